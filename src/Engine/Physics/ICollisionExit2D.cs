namespace Ramparts.Engine.Physics;

/// <summary>Called when a solid contact ends, also when either collider is disabled, deactivated or destroyed.</summary>
public interface ICollisionExit2D
{
    void OnCollisionExit2D(Collision2D collision);
}
