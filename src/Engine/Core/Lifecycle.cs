namespace Ramparts.Engine;

/// <summary>Runs components' hooks as objects are created, activated, deactivated and destroyed.</summary>
public sealed class Lifecycle
{
    readonly GameEngine engine;
    readonly List<Component> pendingStart = new();
    readonly List<(GameObject go, double due)> pendingDestroy = new();
    internal readonly HookList update = new(HookSlots.Update);
    internal readonly HookList lateUpdate = new(HookSlots.LateUpdate);
    internal readonly HookList fixedUpdate = new(HookSlots.FixedUpdate);

    internal Lifecycle(GameEngine engine) => this.engine = engine;

    internal void ComponentAdded(Component c)
    {
        if (c.GameObject.ActiveInHierarchy) Awaken(c);
        RefreshRunning(c);
    }

    void Awaken(Component c)
    {
        if (c.awoken) return;
        c.awoken = true;
        try { c.Awake(); }
        catch (Exception e) { engine.Log.Exception(e); }
    }

    /// <summary>Brings the component's running state in line with its flags, calling OnEnable/OnDisable.</summary>
    internal void RefreshRunning(Component c)
    {
        var shouldRun = c.Enabled && !c.IsDestroyed && c.GameObject.ActiveInHierarchy;
        if (shouldRun == c.running) return;
        if (shouldRun)
        {
            if (!c.awoken) Awaken(c);
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy || !c.Enabled) return;
            c.running = true;
            var slots = HookSlots.For(c.GetType());
            if (slots[HookSlots.Update]) update.Add(c);
            if (slots[HookSlots.LateUpdate]) lateUpdate.Add(c);
            if (slots[HookSlots.FixedUpdate]) fixedUpdate.Add(c);
            if (!c.started) pendingStart.Add(c);
            try { c.OnEnable(); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
        else
        {
            c.running = false;
            update.Remove(c);
            lateUpdate.Remove(c);
            fixedUpdate.Remove(c);
            try { c.OnDisable(); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
    }

    internal void PropagateActive(GameObject go, bool active)
    {
        if (go.IsDestroyed) return;
        var was = go.activeInHierarchy;
        go.activeInHierarchy = active;
        if (was == active)
        {
            // Children may still differ when only a parent link changed.
            foreach (var child in go.Transform.Children.ToArray())
                PropagateActive(child.GameObject, active && child.GameObject.ActiveSelf);
            return;
        }
        if (!active) engine.Routines.StopAllOn(go);
        foreach (var c in go.components.ToArray()) RefreshRunning(c);
        foreach (var child in go.Transform.Children.ToArray())
            PropagateActive(child.GameObject, active && child.GameObject.ActiveSelf);
    }

    /// <summary>Calls Start on components enabled since the last call, once each.</summary>
    internal void RunPendingStarts()
    {
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.started || !c.running) continue;
            c.started = true;
            try { c.Start(); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
        pendingStart.Clear();
    }

    internal void ScheduleDestroy(GameObject go, float delay)
    {
        if (delay <= 0f) { go.pendingDestroy = true; pendingDestroy.Add((go, 0)); }
        else pendingDestroy.Add((go, engine.Time.TimeAsDouble + delay));
    }

    internal void RunPendingDestroys()
    {
        if (pendingDestroy.Count == 0) return;
        var now = engine.Time.TimeAsDouble;
        var due = new List<GameObject>();
        for (var i = pendingDestroy.Count - 1; i >= 0; i--)
        {
            var (go, at) = pendingDestroy[i];
            if (at <= now) { due.Add(go); pendingDestroy.RemoveAt(i); }
        }
        for (var i = due.Count - 1; i >= 0; i--) DestroyNow(due[i]);
    }

    internal void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.Transform.Parent?.DetachChild(go.Transform);
        go.Scene.RemoveRoot(go);
        Teardown(go);
        go.Transform.DetachFromParent();
    }

    void Teardown(GameObject go)
    {
        foreach (var child in go.Transform.Children.ToArray()) Teardown(child.GameObject);
        engine.Routines.StopAllOn(go);
        go.activeInHierarchy = false;
        foreach (var c in go.components.ToArray())
        {
            RefreshRunning(c);
            c.IsDestroyed = true;
            engine.TimedCalls.Cancel(c, null);
            if (c.awoken)
            {
                try { c.OnDestroy(); }
                catch (Exception e) { engine.Log.Exception(e); }
            }
        }
        go.IsDestroyed = true;
    }

    internal void DestroyComponent(Component c)
    {
        c.Enabled = false;
        c.IsDestroyed = true;
        engine.Routines.StopAll(c);
        engine.TimedCalls.Cancel(c, null);
        c.GameObject.components.Remove(c);
        if (c.awoken)
        {
            try { c.OnDestroy(); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
    }

    internal void Broadcast(Action<Component> call)
    {
        foreach (var scene in engine.Scenes.LoadedScenes)
            foreach (var root in scene.Roots.ToArray())
                BroadcastTo(root, call);
    }

    void BroadcastTo(GameObject go, Action<Component> call)
    {
        if (!go.ActiveInHierarchy) return;
        foreach (var c in go.components.ToArray())
            if (c.running)
            {
                try { call(c); }
                catch (Exception e) { engine.Log.Exception(e); }
            }
        foreach (var child in go.Transform.Children.ToArray()) BroadcastTo(child.GameObject, call);
    }
}
