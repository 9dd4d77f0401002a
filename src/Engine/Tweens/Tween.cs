namespace Ramparts.Engine.Tweens;

/// <summary>
/// A change of some value over a duration, advanced by the <see cref="TweenSystem"/> each frame on
/// scaled game time (the default) or on real time. Start values are taken when the tween first runs,
/// on the frame after it was made. A tween linked to an object dies with it, silently: its completion
/// callbacks do not run. A pooled tween (started by the system's fire-and-forget forms) is taken back
/// by the system once it has ended and made anew for a later start.
/// </summary>
public abstract class Tween
{
    const double Epsilon = 1e-6;
    float duration;
    Action? onComplete;
    bool begun;
    double elapsed;

    protected Tween(float duration, GameObject? link) => Restart(duration, link);

    /// <summary>Makes the tween as new: its length, its link, and nothing run, set or called back yet.</summary>
    protected void Restart(float length, GameObject? link)
    {
        duration = Math.Max(0f, length);
        Link = link;
        onComplete = null;
        begun = false;
        elapsed = 0;
        Ease = Ease.OutQuad;
        RealTime = false;
        IsComplete = false;
        IsKilled = false;
        Parent = null;
        scheduled = false;
    }

    public virtual float Duration => duration;
    public float Elapsed => (float)elapsed;
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public bool RealTime { get; private set; }
    /// <summary>The object whose end also ends this tween, if any.</summary>
    public GameObject? Link { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsActive => !IsComplete && !IsKilled;
    /// <summary>The sequence that runs this tween, if any; such a tween is not advanced on its own.</summary>
    public Sequence? Parent { get; internal set; }
    internal int createdFrame;
    /// <summary>Whether the tween system runs this tween itself.</summary>
    internal bool scheduled;
    /// <summary>Whether the tween system takes this tween back into its pool once it has ended.</summary>
    internal bool pooled;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    /// <summary>Runs on real time (true) or on scaled game time (false).</summary>
    public Tween SetRealTime(bool realTime = true) { RealTime = realTime; return this; }

    public Tween SetLink(GameObject? link) { Link = link; return this; }

    /// <summary>Adds a callback for when the tween reaches its end; callbacks run in the order added.</summary>
    public Tween OnComplete(Action callback) { onComplete += callback; return this; }

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end and runs its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Advance(double.MaxValue / 4);
            if (!IsActive) return;
        }
        IsKilled = true;
    }

    internal bool LinkAlive => Link == null || GameObject.Alive(Link);

    /// <summary>Moves the tween on by <paramref name="dt"/> seconds; answers the time left over after its end.</summary>
    internal virtual double Advance(double dt)
    {
        if (!IsActive) return dt;
        if (!LinkAlive || !TargetAlive)
        {
            IsKilled = true;
            return 0;
        }
        if (!begun)
        {
            begun = true;
            Begin();
        }
        elapsed += dt;
        var done = elapsed >= duration - Epsilon;
        var progress = done || duration <= 0f ? 1f : (float)(elapsed / duration);
        Apply(Easing.Evaluate(Ease, progress));
        if (!IsActive || !done) return 0;
        var over = Math.Max(0, elapsed - duration);
        elapsed = duration;
        return Complete(over);
    }

    /// <summary>Marks the tween complete and runs its callbacks; answers <paramref name="leftOver"/>.</summary>
    protected double Complete(double leftOver)
    {
        IsComplete = true;
        onComplete?.Invoke();
        return leftOver;
    }

    protected void MarkKilled() => IsKilled = true;

    /// <summary>Whether the thing this tween changes still exists.</summary>
    protected virtual bool TargetAlive => true;

    /// <summary>Takes the start values (runs once, on the first advance).</summary>
    protected virtual void Begin() { }

    /// <summary>Applies eased progress 0..1 (may overshoot for some eases).</summary>
    protected abstract void Apply(float eased);
}
