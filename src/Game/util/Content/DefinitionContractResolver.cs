using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Utils;

/// <summary>
/// Lets the reader fill the read-only public fields of a definition, so a definition's values are set once,
/// when its file is read, and the compiler keeps every other writer out. A member may be left out but not
/// set to null: its constructor value is what "no value" means.
/// <para>
/// Members are set and definitions made through plain reflection rather than the serializer's default of
/// a method emitted per member and type: content is read once, and each emitted method cost more to
/// compile at start-up than reflection costs over every file. For the same reason a definition's class is
/// taken for an object without asking the type descriptor whether it converts to a text (a slow lookup
/// behind one lock), and a read-only list is read as the list it is made of, not copied into a wrapper.
/// </para>
/// </summary>
sealed class DefinitionContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member is FieldInfo { IsInitOnly: true, IsPublic: true }) property.Writable = true;
        property.Required = Required.DisallowNull;
        return property;
    }

    protected override JsonContract CreateContract(Type objectType)
    {
        if (objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(IReadOnlyList<>))
            return CreateArrayContract(typeof(List<>).MakeGenericType(objectType.GetGenericArguments()));
        var plain = !objectType.IsPrimitive && !objectType.IsEnum && !objectType.IsInterface && objectType.Namespace != nameof(System)
            && Nullable.GetUnderlyingType(objectType) == null && !typeof(IEnumerable).IsAssignableFrom(objectType);
        return plain ? CreateObjectContract(objectType) : base.CreateContract(objectType);
    }

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override JsonObjectContract CreateObjectContract(Type objectType) => ByReflection(base.CreateObjectContract(objectType));

    protected override JsonArrayContract CreateArrayContract(Type objectType) => ByReflection(base.CreateArrayContract(objectType));

    static T ByReflection<T>(T contract) where T : JsonContract
    {
        if (contract.DefaultCreator != null)
        {
            var made = contract.CreatedType;
            contract.DefaultCreator = () => Activator.CreateInstance(made)!;
        }
        return contract;
    }
}
