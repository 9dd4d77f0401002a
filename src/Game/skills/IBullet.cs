using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>A projectile as its owner sees it.</summary>
public interface IBullet
{
    /// <summary>The owners' handlers; kept across reuse, each owner removes its own at the end of a flight.</summary>
    Action<IBullet, CollisonType, Collider2D?>? CollisonAction { get; set; }
    Transform Transform { get; }
    Vector2 Position { get; set; }
    float Rotation { get; set; }

    void Respawn(double atk, int crit, int through, Transform pos);
    void SetTarget(Transform target);
    /// <summary>Ends the flight: reports the end to its owners and goes back to its pool.</summary>
    void Despam();
    void MoveTo(Vector2 target, float speed);
    void SetBouncy(int numberTarget);
}
