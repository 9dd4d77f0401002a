using System.Linq.Expressions;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace VarnLib;

/// <summary>
/// Builds the writing plans of record types from the contracts that the save JSON's serializer resolves,
/// so the members, their names and their order are exactly the serializer's. A type with anything the
/// plans do not cover (another kind of member type, a converter, a conditional or ignored-when-null
/// member, serialization callbacks, a reference to itself) gets no plan, and its records are written by
/// the serializer itself.
/// </summary>
internal sealed class PlanBuilder
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    readonly IContractResolver contracts;
    readonly Dictionary<Type, object?> made = new();
    readonly HashSet<Type> building = new();

    public PlanBuilder(IContractResolver contracts) => this.contracts = contracts;

    /// <summary>The plan of <paramref name="type"/> (a <see cref="ValuePlan{T}"/> of it), or null when it has none.</summary>
    public object? For(Type type)
    {
        if (made.TryGetValue(type, out var known)) return known;
        if (!building.Add(type)) return null;
        var plan = Make(type);
        building.Remove(type);
        made[type] = plan;
        return plan;
    }

    object? Make(Type type)
    {
        if (type == typeof(int)) return new IntegerPlan<int>();
        if (type == typeof(long)) return new IntegerPlan<long>();
        if (type == typeof(bool)) return new BoolPlan();
        if (type == typeof(double)) return new DoublePlan();
        if (type == typeof(float)) return new FloatPlan();
        if (type == typeof(string)) return new StringPlan();
        if (type.IsEnum) return Enum.GetUnderlyingType(type) == typeof(int) ? Create(typeof(EnumPlan<>), [type]) : null;
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return For(inner) is { } innerPlan ? Create(typeof(NullablePlan<>), [inner], innerPlan) : null;
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            return type.GetArrayRank() == 1 && For(element) is { } item ? Create(typeof(ArrayPlan<>), [element], item) : null;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            return For(element) is { } item ? Create(typeof(ListPlan<>), [element], item) : null;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var args = type.GetGenericArguments();
            return Key(args[0]) is { } key && For(args[1]) is { } value ? Create(typeof(DictionaryPlan<,>), args, key, value) : null;
        }
        return type.IsClass && type.IsSealed ? Object(type) : null;
    }

    static object? Key(Type type)
    {
        if (type == typeof(int)) return new IntegerKeyPlan<int>();
        if (type == typeof(long)) return new IntegerKeyPlan<long>();
        if (type == typeof(string)) return new StringKeyPlan();
        return type.IsEnum ? Create(typeof(EnumKeyPlan<>), [type]) : null;
    }

    object? Object(Type type)
    {
        if (contracts.ResolveContract(type) is not JsonObjectContract contract || contract.Converter != null
            || contract.ExtensionDataGetter != null || contract.OnSerializingCallbacks.Count > 0
            || contract.OnSerializedCallbacks.Count > 0)
            return null;
        var members = new List<object>();
        foreach (var p in contract.Properties)
        {
            if (p.Ignored || !p.Readable) continue;
            if (p.ShouldSerialize != null || p.GetIsSpecified != null || p.Converter != null || p.ItemConverter != null
                || p.TypeNameHandling != null || p.NullValueHandling is NullValueHandling.Ignore
                || p.DefaultValueHandling is { } d && d != DefaultValueHandling.Include
                || p.PropertyType == null || p.UnderlyingName == null || p.PropertyName == null)
                return null;
            if (For(p.PropertyType) is not { } value) return null;
            members.Add(Create(typeof(MemberPlan<,>), [type, p.PropertyType], p.PropertyName, Getter(type, p), value));
        }
        var planned = Array.CreateInstance(typeof(MemberPlan<>).MakeGenericType(type), members.Count);
        for (var i = 0; i < members.Count; i++) planned.SetValue(members[i], i);
        return Create(typeof(ObjectPlan<>), [type], planned);
    }

    /// <summary>
    /// A typed reader of the member: a property's own getter bound as a delegate, or for a field a small
    /// compiled reader (the slower kind to make, so only where there is no getter to bind).
    /// </summary>
    static Delegate Getter(Type type, JsonProperty p)
    {
        var funcType = typeof(Func<,>).MakeGenericType(type, p.PropertyType!);
        if (type.GetProperty(p.UnderlyingName!, AnyInstance)?.GetGetMethod(nonPublic: true) is { IsStatic: false } get)
            return Delegate.CreateDelegate(funcType, get);
        var owner = Expression.Parameter(type, "record");
        return Expression.Lambda(funcType, Expression.Field(owner, p.UnderlyingName!), owner).Compile();
    }

    static object Create(Type generic, Type[] args, params object[] values) =>
        Activator.CreateInstance(generic.MakeGenericType(args), AnyInstance, null, values, null)!;
}
