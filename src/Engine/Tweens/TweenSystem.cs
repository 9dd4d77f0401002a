using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tweens;

/// <summary>
/// The engine's tweens. Each frame, after the late hooks, every running tween moves on by the frame's
/// scaled time or, for real-time tweens, by its unscaled time. A tween starts on the frame after the
/// one it was made in, so its length counts from then. The fire-and-forget forms
/// (<see cref="ScaleOnce(Transform, Vector2, float, Action?)"/>, <see cref="MoveOnce"/>, <see cref="RotateOnce"/>) hand out no tween: theirs come from a pool and go
/// back to it when they end, so starting them allocates nothing once the pool has grown.
/// </summary>
public sealed class TweenSystem : IEngineSystem
{
    readonly List<Tween> running = new();
    readonly Stack<ScaleTween> idleScales = new();
    readonly Stack<MoveTween> idleMoves = new();
    readonly Stack<ShakeTween> idleShakes = new();
    readonly Stack<RotateTween> idleRotates = new();
    GameEngine? engine;
    // The room asked for by Reserve: tweens running at once, and as many of each pooled kind waiting.
    int reserved;

    /// <summary>The tween system of <paramref name="engine"/>.</summary>
    public static TweenSystem Of(GameEngine engine)
    {
        var system = engine.System<TweenSystem>();
        system.engine = engine;
        return system;
    }

    public int Count => running.Count;

    /// <summary>Starts <paramref name="tween"/> (sequence steps are run by their sequence instead).</summary>
    public T Add<T>(T tween) where T : Tween
    {
        if (tween.Parent != null || tween.scheduled) throw new InvalidOperationException("The tween already runs.");
        tween.scheduled = true;
        tween.createdFrame = engine?.Time.FrameCount ?? 0;
        running.Add(tween);
        return tween;
    }

    public ScaleTween Scale(Transform target, Vector2 scale, float duration) => Add(new ScaleTween(target, scale, duration));
    public ScaleTween Scale(Transform target, float uniform, float duration) => Scale(target, new Vector2(uniform), duration);
    public MoveTween Move(Transform target, Vector2 worldPosition, float duration) => Add(new MoveTween(target, worldPosition, duration));
    public PathTween Path(Transform target, IReadOnlyList<Vector2> worldPoints, float duration) => Add(new PathTween(target, worldPoints, duration));
    public FadeTween Fade(CanvasGroup target, float alpha, float duration) => Add(new FadeTween(target, alpha, duration));
    public Sequence Sequence(GameObject? link = null) => Add(new Sequence(link));

    /// <summary>Shakes the transform's position about where it stands (see <see cref="ShakeTween"/>), drawing on the engine's random source.</summary>
    public ShakeTween Shake(Transform target, float duration, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Add(new ShakeTween(target, duration, strength, vibrato, randomness, fadeOut, (engine ?? target.GameObject.Engine).Random));

    /// <summary>
    /// Makes room for <paramref name="count"/> more tweens running at once, with as many pooled scales and
    /// moves made and waiting (room too for as many pooled shakes and turns), so an owner that knows its peak
    /// (a battle's damage numbers, its drop icons) makes nothing when the peak is first reached in play.
    /// </summary>
    public void Reserve(int count)
    {
        count = Math.Max(0, count);
        reserved += count;
        running.EnsureCapacity(reserved);
        idleScales.EnsureCapacity(reserved);
        idleMoves.EnsureCapacity(reserved);
        idleShakes.EnsureCapacity(reserved);
        idleRotates.EnsureCapacity(reserved);
        for (var i = 0; i < count; i++)
        {
            idleScales.Push(new ScaleTween());
            idleMoves.Push(new MoveTween());
        }
    }

    /// <summary>As <see cref="Shake"/>, then calls <paramref name="onComplete"/>; a pooled tween, for shakes started often.</summary>
    public void ShakeOnce(Transform target, float duration, Vector2 strength, int vibrato, float randomness, Action? onComplete = null)
    {
        ShakeTween tween;
        if (idleShakes.Count > 0)
        {
            tween = idleShakes.Pop();
            tween.Reuse(target, duration, strength, vibrato, randomness, true);
        }
        else tween = new ShakeTween(target, duration, strength, vibrato, randomness, true, (engine ?? target.GameObject.Engine).Random);
        StartPooled(tween, onComplete);
    }

    /// <summary>Scales <paramref name="target"/> uniformly to <paramref name="uniform"/>, then calls <paramref name="onComplete"/>; a pooled tween.</summary>
    public void ScaleOnce(Transform target, float uniform, float duration, Action? onComplete = null) =>
        ScaleOnce(target, new Vector2(uniform), duration, onComplete);

    /// <summary>Scales <paramref name="target"/> to <paramref name="scale"/> per axis, then calls <paramref name="onComplete"/>; a pooled tween.</summary>
    public void ScaleOnce(Transform target, Vector2 scale, float duration, Action? onComplete = null)
    {
        var tween = idleScales.Count > 0 ? idleScales.Pop() : new ScaleTween(target, Vector2.One, 0f);
        tween.Reuse(target, scale, duration);
        StartPooled(tween, onComplete);
    }

    /// <summary>Turns <paramref name="target"/> by <paramref name="degrees"/>, then calls <paramref name="onComplete"/>; a pooled tween.</summary>
    public void RotateOnce(Transform target, float degrees, float duration, Action? onComplete = null)
    {
        var tween = idleRotates.Count > 0 ? idleRotates.Pop() : new RotateTween(target, 0f, 0f);
        tween.Reuse(target, degrees, duration);
        StartPooled(tween, onComplete);
    }

    /// <summary>Moves <paramref name="target"/> to <paramref name="worldPosition"/>, then calls <paramref name="onComplete"/>; a pooled tween.</summary>
    public void MoveOnce(Transform target, Vector2 worldPosition, float duration, Action? onComplete = null)
    {
        var tween = idleMoves.Count > 0 ? idleMoves.Pop() : new MoveTween(target, worldPosition, 0f);
        tween.Reuse(target, worldPosition, duration);
        StartPooled(tween, onComplete);
    }

    void StartPooled(Tween tween, Action? onComplete)
    {
        if (onComplete != null) tween.OnComplete(onComplete);
        tween.pooled = true;
        Add(tween);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds (game time unless set to real time).</summary>
    public DelayTween DelayedCall(float delay, Action action, GameObject? link = null)
    {
        var t = new DelayTween(delay, link);
        t.OnComplete(action);
        return Add(t);
    }

    /// <summary>Kills every running tween linked to <paramref name="link"/>.</summary>
    public int Kill(GameObject link, bool complete = false)
    {
        var n = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.Link != link || !t.IsActive) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public void Frame(GameEngine engine)
    {
        this.engine = engine;
        if (running.Count == 0) return;
        var frame = engine.Time.FrameCount;
        var scaled = engine.Time.DeltaTime;
        var real = engine.Time.UnscaledDeltaTime;
        var n = running.Count;
        for (var i = 0; i < n; i++)
        {
            var t = running[i];
            if (!t.IsActive || t.createdFrame >= frame) continue;
            try { t.Advance(t.RealTime ? real : scaled); }
            catch (Exception e) { engine.Log.Exception(e); t.Kill(); }
        }
        RemoveEnded();
    }

    /// <summary>Drops the tweens that have ended, keeping the order of the rest; pooled ones go back to their pool.</summary>
    void RemoveEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.IsActive)
            {
                running[kept++] = t;
                continue;
            }
            if (!t.pooled) continue;
            if (t is ScaleTween scale) idleScales.Push(scale);
            else if (t is MoveTween move) idleMoves.Push(move);
            else if (t is ShakeTween shake) idleShakes.Push(shake);
            else if (t is RotateTween rotate) idleRotates.Push(rotate);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    public void Reset()
    {
        running.Clear();
        reserved = 0;
        idleScales.Clear();
        idleMoves.Clear();
        idleShakes.Clear();
        idleRotates.Clear();
    }
}
