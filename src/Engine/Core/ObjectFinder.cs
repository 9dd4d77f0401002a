namespace Ramparts.Engine;

/// <summary>
/// Searches the loaded scenes (the active scene, then the objects that survive scene loads), depth first
/// in child order, for components of a type (subclasses included).
/// </summary>
public sealed class ObjectFinder
{
    readonly GameEngine engine;
    internal ObjectFinder(GameEngine engine) => this.engine = engine;

    /// <summary>The first component of type T on an active object (enabled or not), or none.</summary>
    public T? FirstActive<T>() where T : class
    {
        foreach (var scene in engine.Scenes.LoadedScenes)
            foreach (var root in scene.Roots)
            {
                var found = FirstIn<T>(root);
                if (found != null) return found;
            }
        return null;
    }

    public int CountActive<T>() where T : class => AllActive<T>().Count;

    public List<T> AllActive<T>() where T : class
    {
        var list = new List<T>();
        foreach (var scene in engine.Scenes.LoadedScenes)
            foreach (var root in scene.Roots)
                list.AddRange(root.GetComponentsInChildren<T>());
        return list;
    }

    /// <summary>The first active object with this name, or none.</summary>
    public GameObject? ByName(string name)
    {
        foreach (var scene in engine.Scenes.LoadedScenes)
            foreach (var root in scene.Roots)
            {
                var found = ByNameIn(root, name);
                if (found != null) return found;
            }
        return null;
    }

    static T? FirstIn<T>(GameObject go) where T : class
    {
        if (!go.ActiveInHierarchy) return null;
        var own = go.GetComponent<T>();
        if (own != null) return own;
        foreach (var child in go.Transform.Children)
        {
            var found = FirstIn<T>(child.GameObject);
            if (found != null) return found;
        }
        return null;
    }

    static GameObject? ByNameIn(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy) return null;
        if (go.Name == name) return go;
        foreach (var child in go.Transform.Children)
        {
            var found = ByNameIn(child.GameObject, name);
            if (found != null) return found;
        }
        return null;
    }
}
