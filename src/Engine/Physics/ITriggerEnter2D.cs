namespace Ramparts.Engine.Physics;

/// <summary>Called on the components of a collider's object (and of its body's object) when another collider starts to overlap it and one of the two is a trigger.</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}
