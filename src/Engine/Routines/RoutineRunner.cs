using System.Collections;

namespace Ramparts.Engine.Routines;

/// <summary>
/// Owns every running routine and resumes them at the frame's two routine points. Routines nobody holds
/// (<see cref="Run"/>, <see cref="RunAfter(Component, RoutineWait, Action)"/>) come from a pool, with their
/// wait-then-call bodies, and go back to it when they are done.
/// </summary>
public sealed class RoutineRunner
{
    readonly List<Routine> routines = new();
    readonly Stack<Routine> idle = new();
    readonly Stack<WaitThen> idleWaits = new();
    readonly GameEngine engine;
    RoutinePhase currentPhase = RoutinePhase.Update;

    internal RoutineRunner(GameEngine engine) => this.engine = engine;

    public int Count => routines.Count;

    internal Routine Start(Component host, IEnumerator body) => Begin(new Routine(host, body));

    /// <summary>Runs <paramref name="body"/> on a pooled routine that no caller holds.</summary>
    internal void Run(Component host, IEnumerator body)
    {
        Routine r;
        if (idle.Count > 0)
        {
            r = idle.Pop();
            r.Reuse(host, body);
        }
        else r = new Routine(host, body) { pooled = true };
        Begin(r);
    }

    internal void RunAfter(Component host, RoutineWait wait, Action action) => Run(host, IdleWait().Begin(wait, action));

    internal void RunAfter(Component host, float seconds, Action action) => Run(host, IdleWait().Begin(seconds, action));

    WaitThen IdleWait() => idleWaits.Count > 0 ? idleWaits.Pop() : new WaitThen();

    /// <summary>Stops <paramref name="routine"/> and runs <paramref name="body"/> on it when it is the host's own; else on a new routine.</summary>
    internal Routine Restart(Component host, Routine? routine, IEnumerator body)
    {
        if (routine == null || routine.pooled || routine.Host != host) return Start(host, body);
        routine.Stop();
        routine.Reuse(host, body);
        return Begin(routine);
    }

    Routine Begin(Routine r)
    {
        var host = r.Host;
        if (!host.Exists || !host.GameObject.ActiveInHierarchy)
        {
            engine.Log.Warning($"A routine cannot start on the inactive object \"{host.GameObject?.Name}\".");
            r.Stop();
            Recycle(r);
            return r;
        }
        if (!r.listed)
        {
            r.listed = true;
            routines.Add(r);
        }
        r.Advance(currentPhase, engine);
        return r;
    }

    internal void Run(RoutinePhase phase)
    {
        currentPhase = phase;
        var n = routines.Count;
        for (var i = 0; i < n && i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.IsDone && r.IsReady(phase, engine.Time)) r.Advance(phase, engine);
        }
        RemoveDone();
        currentPhase = RoutinePhase.Update;
    }

    /// <summary>Drops the routines that are done, keeping the order of the rest; pooled ones go back to the pool.</summary>
    void RemoveDone()
    {
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.IsDone)
            {
                routines[kept++] = r;
                continue;
            }
            r.listed = false;
            Recycle(r);
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    void Recycle(Routine r)
    {
        if (!r.pooled || r.listed) return;
        if (r.body is WaitThen wait && !wait.IsRunning) idleWaits.Push(wait);
        r.body = null;
        idle.Push(r);
    }

    internal void StopAll(Component host)
    {
        foreach (var r in routines) if (r.Host == host) r.Stop();
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var r in routines) if (r.Host.GameObject == go) r.Stop();
    }

    internal void Clear()
    {
        foreach (var r in routines) r.Stop();
        routines.Clear();
        idle.Clear();
        idleWaits.Clear();
    }
}
