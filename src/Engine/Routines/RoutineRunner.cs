using System.Collections;

namespace Ramparts.Engine.Routines;

/// <summary>Owns every running routine and resumes them at the frame's two routine points.</summary>
public sealed class RoutineRunner
{
    readonly List<Routine> routines = new();
    readonly GameEngine engine;
    RoutinePhase currentPhase = RoutinePhase.Update;

    internal RoutineRunner(GameEngine engine) => this.engine = engine;

    public int Count => routines.Count;

    internal Routine Start(Component host, IEnumerator body)
    {
        var r = new Routine(host, body);
        if (!host.Exists || !host.GameObject.ActiveInHierarchy)
        {
            engine.Log.Warning($"A routine cannot start on the inactive object \"{host.GameObject?.Name}\".");
            r.Stop();
            return r;
        }
        routines.Add(r);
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
        routines.RemoveAll(static r => r.IsDone);
        currentPhase = RoutinePhase.Update;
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
    }
}
