using System.Collections;

namespace Ramparts.Engine.Routines;

/// <summary>
/// A running routine: a stack of enumerators (nested routines run inline) and its current wait. The
/// runner may run another body on the same routine object: a pooled routine (one nobody holds) once it
/// is done, or an owner's routine restarted through <see cref="Component.RestartRoutine"/>.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object? wait;
    internal int yieldFrame;
    internal RoutinePhase yieldPhase;
    internal double waitStartScaled, waitStartReal;
    /// <summary>Handed to no caller: the runner takes it back once it is done.</summary>
    internal bool pooled;
    /// <summary>In the runner's list (which drops done routines only at the end of a pass).</summary>
    internal bool listed;
    /// <summary>The body the routine was started with.</summary>
    internal IEnumerator? body;
    // Counts the bodies run on this object, so a step that restarts its own routine ends its old run.
    int generation;

    public Component Host { get; private set; }
    public bool IsDone { get; private set; }

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        Reuse(host, body);
    }

    /// <summary>Makes the routine as new, for <paramref name="newBody"/> on <paramref name="host"/>.</summary>
    internal void Reuse(Component host, IEnumerator newBody)
    {
        Host = host;
        IsDone = false;
        wait = null;
        stack.Clear();
        stack.Push(newBody);
        body = newBody;
        generation++;
    }

    public void Stop()
    {
        IsDone = true;
        foreach (var e in stack)
            if (e is RoutineSteps steps) steps.Stopped();
        stack.Clear();
    }

    internal bool IsReady(RoutinePhase phase, GameTime time) => wait switch
    {
        null => phase == RoutinePhase.Update && time.FrameCount > yieldFrame,
        RoutineWait w => w.IsReady(this, phase, time),
        Routine other => other.IsDone,
        _ => phase == RoutinePhase.Update && time.FrameCount > yieldFrame,
    };

    /// <summary>Runs the routine up to its next wait or its end.</summary>
    internal void Advance(RoutinePhase phase, GameEngine engine)
    {
        while (!IsDone && stack.Count > 0)
        {
            var top = stack.Peek();
            var run = generation;
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                engine.Log.Exception(e);
                Stop();
                return;
            }
            if (IsDone || run != generation) return;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            var y = top.Current;
            if (y is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            wait = y;
            yieldFrame = engine.Time.FrameCount;
            yieldPhase = phase;
            waitStartScaled = engine.Time.TimeAsDouble;
            waitStartReal = engine.Time.RealtimeSinceStartup;
            return;
        }
        IsDone = true;
    }
}
