namespace Ramparts.Engine;

/// <summary>
/// Templates and resources: factories registered by name that build a fresh object tree on request.
/// </summary>
public sealed class TemplateRegistry
{
    readonly Dictionary<string, Func<GameObject>> factories = new();

    public void Register(string name, Func<GameObject> factory) => factories[name] = factory;
    public bool Has(string name) => factories.ContainsKey(name);

    /// <summary>Builds the named template, as the last child of <paramref name="parent"/> when one is given.</summary>
    public GameObject Instantiate(string name, Transform? parent = null)
    {
        if (!factories.TryGetValue(name, out var make)) throw new KeyNotFoundException($"No template is registered as \"{name}\".");
        var go = make();
        if (parent != null) go.Transform.SetParent(parent, false);
        return go;
    }
}
