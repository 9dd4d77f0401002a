namespace Ramparts.Engine;

/// <summary>
/// Scenes are builders in code registered by name. Loading one replaces the current scene at the
/// end of the frame: every object not marked to survive scene loads is destroyed, then the builder runs.
/// A scene loaded alone also takes away what was marked to survive while the scene it replaces ran.
/// </summary>
public sealed class SceneManager
{
    readonly GameEngine engine;
    readonly Dictionary<string, Action<Scene>> builders = new();
    readonly List<SceneLoadOperation> asyncLoads = new();
    string? pendingLoad;
    bool pendingAlone;
    /// <summary>The objects that survived into the current scene: those marked to survive before it was loaded.</summary>
    readonly HashSet<GameObject> survivedInto = new();

    /// <summary>Frames an asynchronous load takes from 0 to 1.</summary>
    public int AsyncLoadFrames { get; set; } = 10;
    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }
    public IEnumerable<Scene> LoadedScenes { get { yield return ActiveScene; yield return PersistentScene; } }
    public event Action<Scene>? SceneLoaded;

    internal SceneManager(GameEngine engine)
    {
        this.engine = engine;
        ActiveScene = new Scene("(empty)");
        PersistentScene = new Scene("DontDestroyOnLoad");
    }

    public void Register(string name, Action<Scene> builder) => builders[name] = builder;
    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene is registered as \"{name}\".");
        pendingLoad = name;
        pendingAlone = false;
    }

    /// <summary>
    /// Replaces the current scene at the end of this frame, and with it every object marked to survive scene
    /// loads while the current scene ran (those that survived into it from earlier scenes stay), so the new
    /// scene runs beside nothing the old one left behind.
    /// </summary>
    public void LoadSceneAlone(string name)
    {
        LoadScene(name);
        pendingAlone = true;
    }

    /// <summary>Replaces the current scene now (used by hosts and tests to start).</summary>
    public void LoadSceneNow(string name) => Load(name, alone: false);

    void Load(string name, bool alone)
    {
        if (!builders.TryGetValue(name, out var build)) throw new ArgumentException($"No scene is registered as \"{name}\".");
        DestroyAll(ActiveScene);
        if (alone) DestroyMarkedSince();
        ActiveScene.IsLoaded = false;
        ActiveScene = new Scene(name);
        survivedInto.Clear();
        foreach (var root in PersistentScene.Roots) survivedInto.Add(root);
        build(ActiveScene);
        SceneLoaded?.Invoke(ActiveScene);
    }

    /// <summary>Most passes over the surviving objects; a destroy hook may mark a new object to survive, which the next pass takes.</summary>
    const int MarkedSincePasses = 16;

    /// <summary>Destroys the surviving objects that did not survive into the current scene, and those their destroy hooks mark meanwhile.</summary>
    void DestroyMarkedSince()
    {
        var doomed = new List<GameObject>();
        for (var pass = 0; pass < MarkedSincePasses; pass++)
        {
            doomed.Clear();
            foreach (var root in PersistentScene.Roots)
                if (!survivedInto.Contains(root)) doomed.Add(root);
            if (doomed.Count == 0) return;
            foreach (var root in doomed) engine.Lifecycle.DestroyNow(root);
        }
    }

    public SceneLoadOperation LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene is registered as \"{name}\".");
        var op = new SceneLoadOperation(name, AsyncLoadFrames);
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>End-of-frame work: advance asynchronous loads and perform a requested load.</summary>
    internal void EndOfFrame()
    {
        for (var i = 0; i < asyncLoads.Count; i++)
        {
            var op = asyncLoads[i];
            op.framesLeft--;
            op.Progress = Math.Clamp(1f - op.framesLeft / (float)op.frames, 0f, 1f);
            if (op.framesLeft <= 0)
            {
                asyncLoads.RemoveAt(i--);
                op.IsDone = true;
                pendingLoad = op.SceneName;
                pendingAlone = false;
            }
        }
        if (pendingLoad != null)
        {
            var name = pendingLoad;
            pendingLoad = null;
            Load(name, pendingAlone);
        }
    }

    internal void MakePersistent(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent != null) root = root.Parent;
        MoveTree(root.GameObject, PersistentScene);
    }

    static void MoveTree(GameObject go, Scene scene)
    {
        if (go.Transform.Parent == null)
        {
            go.Scene.RemoveRoot(go);
            scene.AddRoot(go);
        }
        go.Scene = scene;
        // By index: the children come as a read-only list, whose enumerator would be boxed on every move.
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) MoveTree(children[i].GameObject, scene);
    }

    internal void ParentChanged(GameObject go, Transform? oldParent, Transform? newParent)
    {
        if (oldParent == null) go.Scene.RemoveRoot(go);
        if (newParent != null) MoveTree(go, newParent.GameObject.Scene);
        else go.Scene.AddRoot(go);
    }

    internal void Reset()
    {
        pendingLoad = null;
        survivedInto.Clear();
        asyncLoads.Clear();
        DestroyAll(ActiveScene);
        DestroyAll(PersistentScene);
        ActiveScene.IsLoaded = false;
        ActiveScene = new Scene("(empty)");
    }

    /// <summary>Destroys every root of the scene, including roots that destroy hooks create meanwhile.</summary>
    void DestroyAll(Scene scene)
    {
        while (scene.Roots.Count > 0) engine.Lifecycle.DestroyNow(scene.Roots[0]);
    }
}
