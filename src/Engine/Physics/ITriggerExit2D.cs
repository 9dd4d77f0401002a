namespace Ramparts.Engine.Physics;

/// <summary>Called when a trigger overlap ends, also when either collider is disabled, deactivated or destroyed.</summary>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}
