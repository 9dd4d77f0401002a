/*
 * Ties a transform, a list of components and an active state together as one node, and answers
 * component searches up and down the tree. Each object belongs to the engine that is current on
 * the thread building it. Activation, component hooks and destruction are handed to that engine's
 * Lifecycle, after a check here that the request still applies. Searches go through the component
 * list in the order of adding and skip destroyed components.
 */
namespace Ramparts.Engine;

/// <summary>A named node of the scene tree: an active flag, a transform, components.</summary>
public sealed class GameObject
{
    internal readonly List<Component> components = new();
    bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool pendingDestroy;

    public GameEngine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    /// <summary>
    /// Null for an object with a plain transform, whereas the property of the same name on
    /// Component casts and throws.
    /// </summary>
    public RectTransform? RectTransform => Transform as RectTransform;
    public bool IsDestroyed { get; internal set; }
    public Scene Scene { get; internal set; }

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, ui: false) { }

    GameObject(string name, Transform? parent, bool ui)
    {
        // Throws when no engine is current on this thread, so an engine must be built first.
        Engine = GameEngine.Current;
        Name = name;
        Transform = ui ? new RectTransform(this) : new Transform(this);
        Scene = Engine.Scenes.ActiveScene;
        // The object first joins the active scene as an active root and moves under its parent
        // only afterwards, so SetParent works on an object whose engine, transform and scene are
        // set.
        Scene.AddRoot(this);
        activeInHierarchy = true;
        if (parent != null) Transform.SetParent(parent, false);
    }

    /// <summary>Creates an object whose transform is a rect transform (for UI).</summary>
    public static GameObject NewUI(string name, Transform? parent = null) => new(name, parent, ui: true);

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;

    /// <summary>True while the object has not been destroyed. Null-safe through <see cref="Alive"/>.</summary>
    public bool Exists => !IsDestroyed;

    public static bool Alive(GameObject? go) => go != null && !go.IsDestroyed;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        // The object's own flag does not decide alone: switched on under an inactive parent,
        // activeSelf becomes true but false is passed on.
        var parentActive = Transform.Parent == null || Transform.Parent.GameObject.activeInHierarchy;
        Engine.Lifecycle.PropagateActive(this, parentActive && activeSelf);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException("The component already belongs to an object.");
        // The owner is set before Lifecycle hears of the component, because a component reaches
        // its engine and transform through GameObject.
        component.GameObject = this;
        components.Add(component);
        Engine.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        // When nothing is found this is null despite its non-null type, so callers must check the
        // result first.
        component = c!;
        return c != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing the list, which lets CollectInChildren gather a whole subtree
        // into one list.
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, unless inactive ones are
        // included.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        // Depth first: the first child's entire subtree is searched before the second child, so a
        // deep match there wins over a shallower one later.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(list);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself, so its own component wins over an ancestor's; active flags
        // are not looked at.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Destroys the object and its children at the end of the frame (or after a delay in game seconds).
    /// Until then it still exists and takes part in the frame; afterwards <see cref="Alive"/> answers false.
    /// </summary>
    public static void Destroy(GameObject? go, float delay = 0f)
    {
        if (!Alive(go)) return;
        go!.Engine.Lifecycle.ScheduleDestroy(go, delay);
    }

    /// <summary>Destroys a component at once (its disable and destroy hooks run now); its object stays.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        component.GameObject.Engine.Lifecycle.DestroyComponent(component);
    }

    public static void DestroyImmediate(GameObject? go)
    {
        if (!Alive(go)) return;
        go!.Engine.Lifecycle.DestroyNow(go);
    }

    /// <summary>Keeps the object's root alive when another scene is loaded.</summary>
    public static void DontDestroyOnLoad(GameObject go) => go.Engine.Scenes.MakePersistent(go);

    public override string ToString() => Name;
}
