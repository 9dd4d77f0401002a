using System.Collections;

namespace Ramparts.Engine.Routines;

/// <summary>A running routine: a stack of enumerators (nested routines run inline) and its current wait.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object? wait;
    internal int yieldFrame;
    internal RoutinePhase yieldPhase;
    internal double waitStartScaled, waitStartReal;

    public Component Host { get; }
    public bool IsDone { get; private set; }

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        stack.Push(body);
    }

    public void Stop()
    {
        IsDone = true;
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
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                engine.Log.Exception(e);
                Stop();
                return;
            }
            if (IsDone) return;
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
