using Ramparts.Engine;

namespace Utils;

/// <summary>
/// Base of every manager and screen controller: one instance per type, found among the active
/// objects of the loaded scenes or created on a new object that survives scene loads.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? _instance;
    static readonly object _lock = new();
    static bool applicationIsQuitting;

    // A new process starts with no instance; the reset stands for that between launches in one process.
    static Singleton() => StaticReset.Register(static () =>
    {
        _instance = null;
        applicationIsQuitting = false;
    });

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting) return null;
            lock (_lock)
            {
                if (!Alive(_instance))
                {
                    var engine = GameEngine.Current;
                    _instance = engine.Find.FirstActive<T>();
                    if (engine.Find.CountActive<T>() <= 1 && _instance == null)
                    {
                        var go = new GameObject("(singleton) " + typeof(T).FullName);
                        _instance = go.AddComponent<T>();
                        GameObject.DontDestroyOnLoad(go);
                    }
                }
                return _instance;
            }
        }
    }

    /// <summary>True when a live instance exists, without creating one.</summary>
    public static bool HasInstance => Alive(_instance);

    /// <summary>The live instance of the loaded scenes, or null when there is none; never creates one.</summary>
    public static T? InScene => HasInstance || GameEngine.Current.Find.FirstActive<T>() != null ? Instance : null;

    protected override void Awake() => OnCreated();

    protected override void OnDestroy() => OnDestroyed();

    /// <summary>Runs when the instance is created (inside the add of the component).</summary>
    public virtual void OnCreated() { }

    /// <summary>Runs when the instance's object is destroyed.</summary>
    public virtual void OnDestroyed() => applicationIsQuitting = false;
}
