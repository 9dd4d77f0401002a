namespace Ramparts.Engine.Jobs;

/// <summary>
/// The handle of a scheduled job. Jobs run to their end inside the call that schedules them, so a handle
/// is always complete; <see cref="Complete"/> is kept so callers state where they need the results.
/// </summary>
public readonly struct JobHandle
{
    public bool IsCompleted => true;

    public void Complete() { }
}
