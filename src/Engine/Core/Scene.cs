namespace Ramparts.Engine;

/// <summary>A loaded scene: its name and its root objects in creation order.</summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();

    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => roots;
    public bool IsLoaded { get; internal set; } = true;

    internal Scene(string name) => Name = name;

    internal void AddRoot(GameObject go) { if (!roots.Contains(go)) roots.Add(go); }
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    public override string ToString() => Name;
}
