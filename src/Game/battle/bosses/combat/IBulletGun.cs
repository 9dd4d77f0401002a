using Game.Skill.Structs;
using Ramparts.Engine;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// A boss-gun bullet as its gun drives it: its pose and the point it reports collisions at, its bounce and
/// wall rules, its event callback (a multicast), its data and path, and its warning and flight.
/// </summary>
public interface IBulletGun
{
    Transform Transform { get; }
    Vector2 Position { get; set; }
    Vector2 CollisonPosition { get; set; }
    float Rotation { get; set; }
    bool CanBouncyn { get; set; }
    bool CanCollisonWall { get; set; }
    Action<IBulletGun, CollisonType, Collider2D?>? Collison { get; set; }
    void InitData(int indexSpam, SkillRequestSimpleData data, bool followTarget, bool followTargetFirstTime);
    void InitPositions(BulletMovementType _bulletType, Transform? target, Vector2[] points);
    void InitTransforms(BulletMovementType _bulletType, Transform? target, Transform[] transforms);
    /// <summary>Shows the warning template where the bullet will strike.</summary>
    void SpamWarning(string warningPrefab);
    void Move();
    void MoveTo(Vector2 position);
}
