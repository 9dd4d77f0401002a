using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Utils;

/// <summary>
/// Lets the reader fill the read-only public fields of a definition, so a definition's values are set once,
/// when its file is read, and the compiler keeps every other writer out. A member may be left out but not
/// set to null: its constructor value is what "no value" means. A read-only list is read as the list it is
/// made of, not copied into a wrapper.
/// </summary>
sealed class DefinitionContractResolver : ReflectionContractResolver
{
    protected override JsonContract CreateContract(Type objectType)
    {
        if (objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(IReadOnlyList<>))
            return CreateArrayContract(typeof(List<>).MakeGenericType(objectType.GetGenericArguments()));
        return base.CreateContract(objectType);
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member is FieldInfo { IsInitOnly: true, IsPublic: true }) property.Writable = true;
        property.Required = Required.DisallowNull;
        return property;
    }
}
