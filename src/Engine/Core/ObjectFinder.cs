namespace Ramparts.Engine;

/// <summary>
/// Searches the loaded scenes (the active scene, then the objects that survive scene loads), depth first
/// in child order, for components of a type (subclasses and interfaces included). Inactive objects and
/// everything under them are skipped; a disabled component on an active object is found.
/// </summary>
public sealed class ObjectFinder
{
    readonly GameEngine engine;
    internal ObjectFinder(GameEngine engine) => this.engine = engine;

    Scene SceneAt(int i) => i == 0 ? engine.Scenes.ActiveScene : engine.Scenes.PersistentScene;

    /// <summary>The first component of type T on an active object (enabled or not), or none.</summary>
    public T? FirstActive<T>() where T : class
    {
        for (var s = 0; s < 2; s++)
        {
            var roots = SceneAt(s).Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                var found = FirstIn<T>(roots[i]);
                if (found != null) return found;
            }
        }
        return null;
    }

    /// <summary>How many components of type T sit on active objects, counted without building a list.</summary>
    public int CountActive<T>() where T : class
    {
        var n = 0;
        for (var s = 0; s < 2; s++)
        {
            var roots = SceneAt(s).Roots;
            for (var i = 0; i < roots.Count; i++) n += CountIn<T>(roots[i]);
        }
        return n;
    }

    public List<T> AllActive<T>() where T : class
    {
        var list = new List<T>();
        for (var s = 0; s < 2; s++)
        {
            var roots = SceneAt(s).Roots;
            for (var i = 0; i < roots.Count; i++) roots[i].CollectInChildren(list, false);
        }
        return list;
    }

    static int CountIn<T>(GameObject go) where T : class
    {
        if (!go.ActiveInHierarchy) return 0;
        var n = 0;
        foreach (var c in go.components)
            if (c is T && !c.IsDestroyed) n++;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++) n += CountIn<T>(t.GetChild(i).GameObject);
        return n;
    }

    /// <summary>The first active object with this name, or none.</summary>
    public GameObject? ByName(string name)
    {
        for (var s = 0; s < 2; s++)
        {
            var roots = SceneAt(s).Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                var found = ByNameIn(roots[i], name);
                if (found != null) return found;
            }
        }
        return null;
    }

    static T? FirstIn<T>(GameObject go) where T : class
    {
        if (!go.ActiveInHierarchy) return null;
        var own = go.GetComponent<T>();
        if (own != null) return own;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = FirstIn<T>(t.GetChild(i).GameObject);
            if (found != null) return found;
        }
        return null;
    }

    static GameObject? ByNameIn(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy) return null;
        if (go.Name == name) return go;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = ByNameIn(t.GetChild(i).GameObject, name);
            if (found != null) return found;
        }
        return null;
    }
}
