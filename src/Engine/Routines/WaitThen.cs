/*
 * Begin arms the body, Step(0) hands out the wait, and Step(1) makes the call and ends it.
 */
namespace Ramparts.Engine.Routines;

/// <summary>The routine body of <see cref="Component.RunAfter(RoutineWait, Action)"/>: one wait, then one call.</summary>
internal sealed class WaitThen : RoutineSteps
{
    readonly WaitForSeconds seconds = new(0f);
    RoutineWait? wait;
    Action? action;

    public WaitThen Begin(RoutineWait waitFor, Action call)
    {
        Rewind();
        wait = waitFor;
        action = call;
        return this;
    }

    public WaitThen Begin(float waitSeconds, Action call)
    {
        seconds.Seconds = waitSeconds;
        return Begin(seconds, call);
    }

    protected override object? Step(int index)
    {
        if (index == 0) return wait;
        var call = action;
        // Cleared before the call so the idle body holds neither; it still counts as running, so a
        // Begin from inside the call throws.
        wait = null;
        action = null;
        call?.Invoke();
        return End;
    }
}
