namespace Ramparts.Engine.Routines;

/// <summary>
/// What a routine yields to wait. Instances hold no per-use state (the start of the wait lives on the
/// routine), so a wait can be cached and yielded again. Yielding null waits for the next frame;
/// yielding another enumerator runs it as a nested routine; yielding a <see cref="Routine"/> waits for it.
/// </summary>
public abstract class RoutineWait
{
    internal abstract bool IsReady(Routine r, RoutinePhase phase, GameTime time);
}

public sealed class WaitForEndOfFrame : RoutineWait
{
    public static readonly WaitForEndOfFrame Instance = new();
    internal override bool IsReady(Routine r, RoutinePhase phase, GameTime time) =>
        phase == RoutinePhase.EndOfFrame && (time.FrameCount > r.yieldFrame || r.yieldPhase == RoutinePhase.Update);
}

/// <summary>Waits until at least this many seconds of scaled game time have passed since the wait began.</summary>
public sealed class WaitForSeconds : RoutineWait
{
    /// <summary>Settable within the engine only, for a body that owns its wait and reuses it.</summary>
    public float Seconds { get; internal set; }
    public WaitForSeconds(float seconds) => Seconds = seconds;
    internal override bool IsReady(Routine r, RoutinePhase phase, GameTime time) =>
        phase == RoutinePhase.Update && time.FrameCount > r.yieldFrame && time.TimeAsDouble - r.waitStartScaled >= Seconds - Lifecycle.TimeTolerance;
}

/// <summary>Waits for seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : RoutineWait
{
    public float Seconds { get; }
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    internal override bool IsReady(Routine r, RoutinePhase phase, GameTime time) =>
        phase == RoutinePhase.Update && time.FrameCount > r.yieldFrame && time.RealtimeSinceStartup - r.waitStartReal >= Seconds - Lifecycle.TimeTolerance;
}

/// <summary>Waits until the condition holds; tested once per frame after the updates.</summary>
public sealed class WaitUntil : RoutineWait
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    internal override bool IsReady(Routine r, RoutinePhase phase, GameTime time) =>
        phase == RoutinePhase.Update && time.FrameCount > r.yieldFrame && condition();
}

public sealed class WaitWhile : RoutineWait
{
    readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) => this.condition = condition;
    internal override bool IsReady(Routine r, RoutinePhase phase, GameTime time) =>
        phase == RoutinePhase.Update && time.FrameCount > r.yieldFrame && !condition();
}
