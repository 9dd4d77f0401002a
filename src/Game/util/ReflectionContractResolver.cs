using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Utils;

/// <summary>
/// The serializer's contracts as its default resolver makes them (the same members, names and order), made
/// cheaper to start: members are set and objects made through plain reflection rather than a method emitted
/// per member and type, and a class or struct of our own is taken for an object without asking the type
/// descriptor whether it converts to a text (a slow lookup behind one lock). Content and saved records are
/// each read once or a few times, and every emitted method cost more to compile at start-up than reflection
/// costs over all of them.
/// </summary>
class ReflectionContractResolver : DefaultContractResolver
{
    protected override JsonContract CreateContract(Type objectType)
    {
        var plain = !objectType.IsPrimitive && !objectType.IsEnum && !objectType.IsInterface && objectType.Namespace != nameof(System)
            && Nullable.GetUnderlyingType(objectType) == null && !typeof(IEnumerable).IsAssignableFrom(objectType);
        return plain ? CreateObjectContract(objectType) : base.CreateContract(objectType);
    }

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override JsonObjectContract CreateObjectContract(Type objectType) => ByReflection(base.CreateObjectContract(objectType));

    protected override JsonArrayContract CreateArrayContract(Type objectType) => ByReflection(base.CreateArrayContract(objectType));

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType) => ByReflection(base.CreateDictionaryContract(objectType));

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
