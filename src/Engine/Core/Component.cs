using System.Collections;
using Ramparts.Engine.Routines;

namespace Ramparts.Engine;

/// <summary>
/// Base of every behaviour attached to a <see cref="GameObject"/>. Hooks run in this order:
/// Awake (when the object is first active), OnEnable, Start (before the component's first frame),
/// then FixedUpdate / Update / LateUpdate each step, OnDisable, OnDestroy.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool running;
    internal readonly int[] hookIndex = { -1, -1, -1 };

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public RectTransform RectTransform => (RectTransform)GameObject.Transform;
    public GameEngine Engine => GameObject.Engine;
    public bool IsDestroyed { get; internal set; }
    public bool Exists => !IsDestroyed && GameObject is { IsDestroyed: false };
    public static bool Alive(Component? c) => c != null && c.Exists;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (GameObject != null && !IsDestroyed) Engine.Lifecycle.RefreshRunning(this);
        }
    }

    public bool IsActiveAndEnabled => running;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool focus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Starts a routine hosted by this component; its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator body) => Engine.Routines.Start(this, body);
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Starts a routine that no one keeps a handle to; its routine object comes from a pool.</summary>
    public void RunRoutine(IEnumerator body) => Engine.Routines.Run(this, body);

    /// <summary>
    /// Stops <paramref name="routine"/> (this component's own) and runs <paramref name="body"/> on the same
    /// routine object, so a routine started again and again allocates nothing; a new one when there is none.
    /// </summary>
    public Routine RestartRoutine(Routine? routine, IEnumerator body) => Engine.Routines.Restart(this, routine, body);

    /// <summary>A pooled routine that waits for <paramref name="wait"/>, then calls <paramref name="action"/>; it stops with this component like any routine.</summary>
    public void RunAfter(RoutineWait wait, Action action) => Engine.Routines.RunAfter(this, wait, action);

    /// <summary>As <see cref="RunAfter(RoutineWait, Action)"/>, after <paramref name="seconds"/> of game time.</summary>
    public void RunAfter(float seconds, Action action) => Engine.Routines.RunAfter(this, seconds, action);
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action action, float delay, string? name = null) => Engine.TimedCalls.Schedule(this, action, delay, name);
    public void CancelInvoke(string? name = null) => Engine.TimedCalls.Cancel(this, name);
    public bool IsInvoking(string? name = null) => Engine.TimedCalls.IsPending(this, name);

    public override string ToString() => $"{GameObject?.Name}:{GetType().Name}";
}
