namespace Ramparts.Engine.Physics;

/// <summary>Called each physics step after the entry while a trigger overlap lasts.</summary>
public interface ITriggerStay2D
{
    void OnTriggerStay2D(Collider2D other);
}
