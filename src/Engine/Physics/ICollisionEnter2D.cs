namespace Ramparts.Engine.Physics;

/// <summary>Called when a solid contact begins (the colliders touch, at least one on a dynamic body).</summary>
public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collision2D collision);
}
