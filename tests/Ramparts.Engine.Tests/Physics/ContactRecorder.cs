/*
 * Gives physics tests a component that tallies the contact callbacks reaching its object, so they
 * can assert exact counts on either side of a pair.
 */
using Ramparts.Engine.Physics;

namespace Ramparts.Engine.Tests.Physics;

/// <summary>Counts every contact callback its object receives.</summary>
sealed class ContactRecorder : Component, ICollisionEnter2D, ICollisionExit2D, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public int CollisionEnters, CollisionExits, TriggerEnters, TriggerStays, TriggerExits;
    /// <summary>
    /// Null until a first enter or exit, which overwrite it; stays leave it alone.
    /// </summary>
    public Collider2D? LastOther;

    public void OnCollisionEnter2D(Collision2D collision) { CollisionEnters++; LastOther = collision.Collider; }
    public void OnCollisionExit2D(Collision2D collision) { CollisionExits++; LastOther = collision.Collider; }
    public void OnTriggerEnter2D(Collider2D other) { TriggerEnters++; LastOther = other; }
    public void OnTriggerStay2D(Collider2D other) => TriggerStays++;
    public void OnTriggerExit2D(Collider2D other) { TriggerExits++; LastOther = other; }
}
