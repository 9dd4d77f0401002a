namespace Pelor.Common.Utils;

/// <summary>
/// The allow-list of types that compressed data may name. Loading by type name finds its type here and
/// nowhere else, so a data file can never make the game build a type that was not offered for loading.
/// Each engine keeps its own list.
/// </summary>
public static class LoadableTypes
{
    static readonly EngineLocal<Dictionary<string, Type>> types = new(static _ => new Dictionary<string, Type>(StringComparer.Ordinal));

    /// <summary>Offers <typeparamref name="T"/> for loading under its full name (namespace and class name).</summary>
    public static void Register<T>() where T : class, new()
    {
        var name = typeof(T).FullName ?? throw new ArgumentException("A loadable type needs a full name.");
        types.Value[name] = typeof(T);
    }

    public static bool IsRegistered(string fullName) => types.Value.ContainsKey(fullName);

    /// <summary>The type registered under <paramref name="fullName"/>.</summary>
    /// <exception cref="KeyNotFoundException">No loadable type has that name.</exception>
    public static Type Find(string fullName)
    {
        ArgumentNullException.ThrowIfNull(fullName);
        if (types.Value.TryGetValue(fullName, out var type)) return type;
        throw new KeyNotFoundException($"\"{fullName}\" is not a loadable type; only registered types can be loaded by name.");
    }
}
