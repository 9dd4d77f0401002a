using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A pooled skill object (projectile, area, explosion) as its owner sees it: it is given a target point
/// and its numbers, then reports what it touches through <see cref="CollisonAction"/> until it ends.
/// </summary>
public interface ISkillLogic
{
    Transform Transform { get; }
    Vector2 Position { get; set; }
    /// <summary>A stored position, zeroed when the logic starts.</summary>
    Vector3 CollisonPosition { get; set; }
    float Rotation { get; set; }
    int CollisionMask { get; set; }
    bool CanBouncyn { get; set; }
    bool CanCollisonWall { get; set; }
    /// <summary>The owners' handlers; kept across reuse, each owner removes its own at the end.</summary>
    Action<ISkillLogic, CollisonType, Collider2D?>? CollisonAction { get; set; }

    /// <summary>Sets the numbers and starts the logic.</summary>
    void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg);
    void InitTarget(Transform target);
    void InitTargetPosition(Vector2 position);
    void Move();
    void MoveTo(Vector2 position);
}
