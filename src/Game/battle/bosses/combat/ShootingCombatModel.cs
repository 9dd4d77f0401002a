using Game.Skill.Structs;

namespace Game.Logic.Behaviour;

/// <summary>
/// A combat skill that drives one of the boss's guns: the formation, templates and bullet data it hands
/// the gun, the bullets' flight path, and how the gun aims, follows and ends its bullets.
/// </summary>
public sealed class ShootingCombatModel : CombatSkillModel
{
    public BulletFormationModel bulletFormation = new();
    public BulletInfo bulletInfo = new();
    public GunBulletModel skillRequest = new();
    public BulletMovementType _bulletType = BulletMovementType.Line;
    /// <summary>The gun on the boss that this skill drives.</summary>
    public ProjectileGun? projectileGun;
    /// <summary>The gun also fires by itself on its cooldown.</summary>
    public bool autoShooting;
    /// <summary>The bullets' path end follows the target all the time.</summary>
    public bool followTarget;
    /// <summary>The bullets' path end is the target's position when fired.</summary>
    public bool followTargetFirstTime = true;
    /// <summary>The gun turns toward its target when it fires.</summary>
    public bool canLookatTarget = true;
    /// <summary>Bullets bounce off bouncing walls.</summary>
    public bool CanBouncyn;
    /// <summary>Bullets ignore bouncing walls and end on other hits.</summary>
    public bool CanCollisonWall = true;
    public bool CanExplosionEndTime = true;
}
