using Game.Skill.Structs;

namespace Game.Logic.Behaviour;

/// <summary>
/// A shooting combat skill as authored: the boss's gun it drives, the bullets' path kind and formation,
/// the gun's templates (boss-gun bullet, muzzle and impact), the volley's size, range, speed and automatic
/// cooldown, and how the gun aims and its bullets end. The damage is the boss's attack when the step starts.
/// </summary>
public sealed class ShootingSkillData : CombatSkillData
{
    public readonly string gun = "";
    public readonly BulletMovementType bulletType = BulletMovementType.Line;
    public readonly BulletFormationType formation = BulletFormationType.LineVertical;
    public readonly float formationValue;
    public readonly string projectile = "";
    public readonly string muzzle = "";
    public readonly string impact = "";
    public readonly float count = 1f;
    public readonly float range = 10f;
    public readonly float speed = 3f;
    /// <summary>Seconds between automatic volleys.</summary>
    public readonly float cooldown = 1f;
    public readonly bool autoShooting;
    public readonly bool followTarget;
    public readonly bool followTargetFirstTime;
    public readonly bool canLookatTarget = true;
    public readonly bool canBouncyn;
    public readonly bool canCollisonWall = true;
}
