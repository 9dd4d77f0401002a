using System.Collections;

namespace Ramparts.Engine.Routines;

/// <summary>
/// A routine body made once and run again and again, for routines started often (a death, a poison
/// tick, a shot's delay): unlike an iterator method's body, running it again allocates nothing.
/// <see cref="Step"/> runs the part of the body between two waits and answers what to wait for next
/// (as an iterator would yield it), or <see cref="End"/>. <see cref="Rewind"/> makes it ready to run from
/// its first step; it is running from then until it ends or its routine is stopped.
/// </summary>
public abstract class RoutineSteps : IEnumerator
{
    /// <summary>What <see cref="Step"/> answers when the body is done.</summary>
    protected static readonly object End = new();
    int next;
    object? current;

    /// <summary>Started and not yet ended or stopped: not free to run again.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Makes the body ready to run from its first step.</summary>
    protected void Rewind()
    {
        if (IsRunning) throw new InvalidOperationException($"{GetType().Name} is still running.");
        next = 0;
        current = null;
        IsRunning = true;
    }

    /// <summary>Runs step <paramref name="index"/> (0 first); answers what to wait for, or <see cref="End"/>.</summary>
    protected abstract object? Step(int index);

    /// <summary>The routine running this body was stopped.</summary>
    internal void Stopped() => IsRunning = false;

    object? IEnumerator.Current => current;

    bool IEnumerator.MoveNext()
    {
        if (!IsRunning) return false;
        var wait = Step(next++);
        if (ReferenceEquals(wait, End))
        {
            IsRunning = false;
            current = null;
            return false;
        }
        current = wait;
        return true;
    }

    void IEnumerator.Reset() => next = 0;
}
