using Ramparts.Engine;

namespace Utils;

/// <summary>
/// Base of every manager and screen controller: one instance per type, found among the active
/// objects of the loaded scenes or created on a new object that survives scene loads.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>What one engine holds for T: the instance, the per-type lock and the quitting flag.</summary>
    sealed class State
    {
        public T? _instance;
        public readonly object _lock = new();
        public bool applicationIsQuitting;
    }

    // Each engine holds its own instance: a fresh engine starts with none, as a new process does.
    static readonly EngineLocal<State> state = new(static _ => new State());

    public static T? Instance
    {
        get
        {
            var s = state.Value;
            if (s.applicationIsQuitting) return null;
            // A live instance is answered at once; the lock guards only the search and the creation.
            if (Alive(s._instance)) return s._instance;
            lock (s._lock)
            {
                if (!Alive(s._instance))
                {
                    var engine = GameEngine.Current;
                    s._instance = engine.Find.FirstActive<T>();
                    if (engine.Find.CountActive<T>() <= 1 && s._instance == null)
                    {
                        var go = new GameObject("(singleton) " + typeof(T).FullName);
                        s._instance = go.AddComponent<T>();
                        GameObject.DontDestroyOnLoad(go);
                    }
                }
                return s._instance;
            }
        }
    }

    /// <summary>True when a live instance exists, without creating one.</summary>
    public static bool HasInstance => Alive(state.Value._instance);

    /// <summary>The live instance of the loaded scenes, or null when there is none; never creates one.</summary>
    public static T? InScene => HasInstance || GameEngine.Current.Find.FirstActive<T>() != null ? Instance : null;

    protected override void Awake() => OnCreated();

    protected override void OnDestroy() => OnDestroyed();

    /// <summary>Runs when the instance is created (inside the add of the component).</summary>
    public virtual void OnCreated() { }

    /// <summary>Runs when the instance's object is destroyed.</summary>
    public virtual void OnDestroyed() => state.Of(Engine).applicationIsQuitting = false;
}
