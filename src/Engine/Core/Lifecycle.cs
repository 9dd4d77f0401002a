/*
 * Drives components through Awake, OnEnable, Start, OnDisable and OnDestroy, and keeps the
 * per-step hook lists in line with what is running. Activity changes flow from PropagateActive
 * down the tree into RefreshRunning, which compares the wanted state with the running flag and
 * acts only on a difference. Starts and destroys are queued and carried out by RunPendingStarts
 * and RunPendingDestroys. Hooks may re-enter this code, so flags are set before hooks are called,
 * lists are copied before they are walked, and state is checked again afterwards. Exceptions from
 * hooks are logged and do not stop the walk.
 */
using System.Buffers;

namespace Ramparts.Engine;

/// <summary>Runs components' hooks as objects are created, activated, deactivated and destroyed.</summary>
public sealed class Lifecycle
{
    readonly GameEngine engine;
    readonly List<Component> pendingStart = new();
    readonly List<(GameObject go, double due)> pendingDestroy = new();
    readonly List<GameObject> dueDestroys = new();
    internal readonly HookList update = new(HookSlots.Update);
    internal readonly HookList lateUpdate = new(HookSlots.LateUpdate);
    internal readonly HookList fixedUpdate = new(HookSlots.FixedUpdate);

    internal Lifecycle(GameEngine engine) => this.engine = engine;

    internal void ComponentAdded(Component c)
    {
        // On an active object even a disabled component gets Awake here; on an inactive one Awake
        // waits until RefreshRunning first finds that it should run.
        if (c.GameObject.ActiveInHierarchy) Awaken(c);
        RefreshRunning(c);
    }

    void Awaken(Component c)
    {
        if (c.awoken) return;
        // Set before the call, so a hook that leads back here cannot run Awake twice, and an Awake
        // that throws is not retried.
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
            // Awake may have destroyed, disabled or deactivated the component, in which case it
            // must not enter the hook lists.
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy || !c.Enabled) return;
            c.running = true;
            var slots = HookSlots.For(c.GetType());
            if (slots[HookSlots.Update]) update.Add(c);
            if (slots[HookSlots.LateUpdate]) lateUpdate.Add(c);
            if (slots[HookSlots.FixedUpdate]) fixedUpdate.Add(c);
            // Disabling and re-enabling before Start queues the component twice; RunPendingStarts
            // skips the second entry by its started flag.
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

    /// <summary>
    /// Sets the object's active-in-hierarchy state and carries it down to its children. A hook that
    /// changes the object's state again takes over: the walk then stops and goes by the newer state.
    /// </summary>
    internal void PropagateActive(GameObject go, bool active)
    {
        if (go.IsDestroyed) return;
        if (go.activeInHierarchy != active)
        {
            go.activeInHierarchy = active;
            if (!active) engine.Routines.StopAllOn(go);
            var count = go.components.Count;
            // Hooks may add or remove components, so the walk uses a copy. The rented array can be
            // longer than asked for, hence the bound of count and not its length.
            var comps = ArrayPool<Component>.Shared.Rent(count);
            go.components.CopyTo(comps);
            try
            {
                for (var i = 0; i < count && go.activeInHierarchy == active && !go.IsDestroyed; i++)
                    RefreshRunning(comps[i]);
            }
            finally { ArrayPool<Component>.Shared.Return(comps, clearArray: true); }
            if (go.activeInHierarchy != active || go.IsDestroyed) return;
        }
        var children = go.Transform.Children;
        var n = children.Count;
        if (n == 0) return;
        var kids = ArrayPool<Transform>.Shared.Rent(n);
        for (var i = 0; i < n; i++) kids[i] = children[i];
        try
        {
            for (var i = 0; i < n && go.activeInHierarchy == active && !go.IsDestroyed; i++)
            {
                var child = kids[i];
                // A child that a hook has moved to another parent is skipped. A child switched off
                // itself stays inactive under an active parent: true && false passes false down
                // its subtree.
                if (child.Parent == go.Transform) PropagateActive(child.GameObject, active && child.GameObject.ActiveSelf);
            }
        }
        finally { ArrayPool<Transform>.Shared.Return(kids, clearArray: true); }
    }

    /// <summary>Calls Start on components enabled since the last call, once each.</summary>
    internal void RunPendingStarts()
    {
        // Count is read again on each turn, so components enabled by a Start hook get their own
        // Start in this same pass.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            // A component that stopped running before its turn is dropped with started still
            // false, so enabling it later queues it again.
            if (c.started || !c.running) continue;
            c.started = true;
            try { c.Start(); }
            catch (Exception e) { engine.Log.Exception(e); }
        }
        pendingStart.Clear();
    }

    internal void ScheduleDestroy(GameObject go, float delay)
    {
        if (delay <= 0f)
        {
            // A second destroy in the same frame adds nothing.
            if (go.pendingDestroy) return;
            go.pendingDestroy = true;
            pendingDestroy.Add((go, 0));
        }
        else pendingDestroy.Add((go, engine.Time.TimeAsDouble + delay));
    }

    /// <summary>
    /// Destroys the objects whose destroy is due. Objects that destroy hooks mark for destruction
    /// go in the same frame.
    /// </summary>
    internal void RunPendingDestroys()
    {
        var now = engine.Time.TimeAsDouble + TimeTolerance;
        while (pendingDestroy.Count > 0)
        {
            // Compacts in place, keeping the order of later entries: with dues 0, 12, 0 at time
            // 10, the 12 moves to index 0 and the last two slots are removed.
            var kept = 0;
            for (var i = 0; i < pendingDestroy.Count; i++)
            {
                var entry = pendingDestroy[i];
                if (entry.due <= now) dueDestroys.Add(entry.go);
                else pendingDestroy[kept++] = entry;
            }
            pendingDestroy.RemoveRange(kept, pendingDestroy.Count - kept);
            // Only entries for later frames remain; without this return the outer loop would never
            // end.
            if (dueDestroys.Count == 0) return;
            for (var i = 0; i < dueDestroys.Count; i++) DestroyNow(dueDestroys[i]);
            dueDestroys.Clear();
        }
    }

    /// <summary>Slack for comparing accumulated float frame times with a due time.</summary>
    internal const double TimeTolerance = 1e-5;

    /// <summary>Forgets pending starts and destroys (the engine is shutting down).</summary>
    internal void Clear()
    {
        pendingStart.Clear();
        pendingDestroy.Clear();
        dueDestroys.Clear();
    }

    internal void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) { go.Scene.RemoveRoot(go); return; }
        // Takes the object out of the parent's child list but leaves its Parent set, so teardown
        // hooks still read a correct world position. DetachFromParent clears the link afterwards.
        go.Transform.Parent?.DetachChild(go.Transform);
        go.Scene.RemoveRoot(go);
        Teardown(go);
        go.Transform.DetachFromParent();
    }

    void Teardown(GameObject go)
    {
        var children = go.Transform.Children;
        var n = children.Count;
        if (n > 0)
        {
            var kids = ArrayPool<Transform>.Shared.Rent(n);
            for (var i = 0; i < n; i++) kids[i] = children[i];
            // Children go first, so their OnDestroy runs before that of any component on this
            // object.
            try { for (var i = 0; i < n; i++) Teardown(kids[i].GameObject); }
            finally { ArrayPool<Transform>.Shared.Return(kids, clearArray: true); }
        }
        // A child's hook may have destroyed this object already; its components must not be torn
        // down again.
        if (go.IsDestroyed) return;
        engine.Routines.StopAllOn(go);
        go.activeInHierarchy = false;
        var count = go.components.Count;
        var comps = ArrayPool<Component>.Shared.Rent(count);
        go.components.CopyTo(comps);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = comps[i];
                if (c.IsDestroyed) continue;
                // With the object now inactive this calls OnDisable on a running component, and it
                // comes before IsDestroyed is set so that OnDisable precedes OnDestroy.
                RefreshRunning(c);
                c.IsDestroyed = true;
                // A null name matches every timed call of this host.
                engine.TimedCalls.Cancel(c, null);
                // A component that never had Awake gets no OnDestroy either.
                if (c.awoken)
                {
                    try { c.OnDestroy(); }
                    catch (Exception e) { engine.Log.Exception(e); }
                }
            }
        }
        finally { ArrayPool<Component>.Shared.Return(comps, clearArray: true); }
        go.IsDestroyed = true;
    }

    internal void DestroyComponent(Component c)
    {
        c.Enabled = false;
        c.IsDestroyed = true;
        engine.Routines.StopAll(c);
        engine.TimedCalls.Cancel(c, null);
        // Removed before OnDestroy runs, so the hook no longer finds the component in its object's
        // list.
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
        // The copy lets calls change the component list, while running is read just before each
        // call, so a component stopped by an earlier one is passed over.
        foreach (var c in go.components.ToArray())
            if (c.running)
            {
                try { call(c); }
                catch (Exception e) { engine.Log.Exception(e); }
            }
        foreach (var child in go.Transform.Children.ToArray()) BroadcastTo(child.GameObject, call);
    }
}
