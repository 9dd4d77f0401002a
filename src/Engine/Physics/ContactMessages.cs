/*
 * Turns one contact pair into interface calls on components, keeping no state of its own. Enter,
 * Exit and Stay take the trigger or solid path and send once per side with the roles swapped. Each
 * side is served by its collider's own object first, then by its body's object, and the On methods
 * scan that object's component list for the matching interface. ContactSet calls in after updating
 * its live contacts, so callbacks may change colliders in the middle of a delivery.
 */
namespace Ramparts.Engine.Physics;

/// <summary>
/// Delivers contact callbacks to the enabled components of a collider's object, and of its rigid body's
/// object when that is another one. Components of an object that is inactive (or being deactivated or
/// destroyed) receive nothing. A failing callback is logged and the others still run.
/// </summary>
internal static class ContactMessages
{
    /// <summary>
    /// The pair is already live when this runs, so a callback that disables one of its colliders
    /// triggers the exits nested inside this call.
    /// </summary>
    public static void Enter(in ContactPair p)
    {
        if (p.Trigger)
        {
            TriggerEnter(p.A, p.B);
            TriggerEnter(p.B, p.A);
        }
        else
        {
            // The stored normal points toward A, so B gets it negated: A resting on B sees (0, 1)
            // and B sees (0, -1).
            CollisionEnter(p.A, new Collision2D(p.B, p.A, p.Normal));
            CollisionEnter(p.B, new Collision2D(p.A, p.B, -p.Normal));
        }
    }

    /// <summary>
    /// The pair is the one stored when the contact began, so the exit kind matches the enter kind
    /// even if IsTrigger changed since, and the normal is the old one.
    /// </summary>
    public static void Exit(in ContactPair p)
    {
        if (p.Trigger)
        {
            TriggerExit(p.A, p.B);
            TriggerExit(p.B, p.A);
        }
        else
        {
            CollisionExit(p.A, new Collision2D(p.B, p.A, p.Normal));
            CollisionExit(p.B, new Collision2D(p.A, p.B, -p.Normal));
        }
    }

    public static void Stay(in ContactPair p)
    {
        if (!p.Trigger) return;
        TriggerStay(p.A, p.B);
        TriggerStay(p.B, p.A);
    }

    static void TriggerEnter(Collider2D self, Collider2D other)
    {
        TriggerEnterOn(self.GameObject, other);
        var body = BodyObject(self);
        if (body != null) TriggerEnterOn(body, other);
    }

    static void TriggerStay(Collider2D self, Collider2D other)
    {
        TriggerStayOn(self.GameObject, other);
        var body = BodyObject(self);
        if (body != null) TriggerStayOn(body, other);
    }

    static void TriggerExit(Collider2D self, Collider2D other)
    {
        TriggerExitOn(self.GameObject, other);
        var body = BodyObject(self);
        if (body != null) TriggerExitOn(body, other);
    }

    static void CollisionEnter(Collider2D self, Collision2D collision)
    {
        CollisionEnterOn(self.GameObject, collision);
        var body = BodyObject(self);
        if (body != null) CollisionEnterOn(body, collision);
    }

    static void CollisionExit(Collider2D self, Collision2D collision)
    {
        CollisionExitOn(self.GameObject, collision);
        var body = BodyObject(self);
        if (body != null) CollisionExitOn(body, collision);
    }

    /// <summary>The body's object when it is another object than the collider's.</summary>
    static GameObject? BodyObject(Collider2D c)
    {
        // Reads the linked body rather than AttachedRigidbody, so the object of a static or
        // disabled body still counts. Null for a shared object keeps its components from being
        // called twice.
        var b = c.body;
        return b != null && b.GameObject != c.GameObject ? b.GameObject : null;
    }

    /// <summary>
    /// Asked just before each call, so a handler that disables a later component silences it.
    /// </summary>
    static bool Receives(Component c) => c.IsActiveAndEnabled && c.GameObject.ActiveInHierarchy;

    static void TriggerEnterOn(GameObject go, Collider2D other)
    {
        var list = go.components;
        // Count is read on each turn, so a component appended by a callback is reached in this
        // pass.
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ITriggerEnter2D h && Receives(list[i]))
            {
                try { h.OnTriggerEnter2D(other); }
                catch (Exception e) { go.Engine.Log.Exception(e); }
            }
    }

    static void TriggerStayOn(GameObject go, Collider2D other)
    {
        var list = go.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ITriggerStay2D h && Receives(list[i]))
            {
                try { h.OnTriggerStay2D(other); }
                catch (Exception e) { go.Engine.Log.Exception(e); }
            }
    }

    static void TriggerExitOn(GameObject go, Collider2D other)
    {
        var list = go.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ITriggerExit2D h && Receives(list[i]))
            {
                try { h.OnTriggerExit2D(other); }
                catch (Exception e) { go.Engine.Log.Exception(e); }
            }
    }

    static void CollisionEnterOn(GameObject go, Collision2D collision)
    {
        var list = go.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ICollisionEnter2D h && Receives(list[i]))
            {
                try { h.OnCollisionEnter2D(collision); }
                catch (Exception e) { go.Engine.Log.Exception(e); }
            }
    }

    /// <summary>
    /// When unregistering caused the exit, that collider has already left the registry, so physics
    /// queries made by a handler no longer find it.
    /// </summary>
    static void CollisionExitOn(GameObject go, Collision2D collision)
    {
        var list = go.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ICollisionExit2D h && Receives(list[i]))
            {
                try { h.OnCollisionExit2D(collision); }
                catch (Exception e) { go.Engine.Log.Exception(e); }
            }
    }
}
