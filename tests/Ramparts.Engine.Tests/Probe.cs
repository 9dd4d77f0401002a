/*
 * Records the hooks a component receives, in the order they arrive, as "object.Hook" lines. Each
 * hook override passes its name to Hit, which logs it and then runs During, so whatever During
 * triggers is logged after the hook that caused it. Probes given the same list interleave their
 * entries there.
 */
namespace Ramparts.Engine.Tests;

/// <summary>Writes "object.Hook" to a shared log for every hook it receives.</summary>
internal sealed class Probe : Component
{
    readonly List<string> log;

    /// <summary>
    /// Gives the probe a list of its own, for AddComponent&lt;Probe&gt;(), which passes no
    /// arguments.
    /// </summary>
    public Probe() : this(new List<string>()) { }
    public Probe(List<string> log) => this.log = log;

    public List<string> Log => log;
    /// <summary>Runs inside the named hook, after it is logged.</summary>
    public Action<string>? During { get; set; }

    void Hit(string hook)
    {
        log.Add($"{GameObject.Name}.{hook}");
        During?.Invoke(hook);
    }

    protected internal override void Awake() => Hit("Awake");
    protected internal override void OnEnable() => Hit("OnEnable");
    protected internal override void Start() => Hit("Start");
    protected internal override void FixedUpdate() => Hit("FixedUpdate");
    protected internal override void Update() => Hit("Update");
    protected internal override void LateUpdate() => Hit("LateUpdate");
    protected internal override void OnDisable() => Hit("OnDisable");
    protected internal override void OnDestroy() => Hit("OnDestroy");
}
