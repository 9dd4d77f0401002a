using Game.Skill.Structs;

namespace Game.Logic.Behaviour;

/// <summary>
/// The boss fires one of its guns: armed by the launcher with its shooting skill, the gun fires a volley at
/// every execution (and by itself on its cooldown when the skill shoots automatically) and stops firing when
/// the behaviour pauses or finishes. A laser's bullets live exactly as long as the behaviour runs.
/// </summary>
public sealed class ShootingBehaviour : BaseBehaviour
{
    public ProjectileGun? projectileGun;

    public override BehaviourType GetBehaviourType() => BehaviourType.Shoot;

    /// <summary>Arms the skill's gun with the skill's formation, path kind, templates and aim, and the data given.</summary>
    public void SetGun(ShootingCombatModel combatModel, SkillRequestSimpleData skillRequest, Transform? target)
    {
        if (combatModel._bulletType == BulletMovementType.Laser)
        {
            skillRequest.RangeAtk = DurationTimeActive;
            skillRequest.Speed = 1f;
        }
        projectileGun = combatModel.projectileGun;
        if (projectileGun == null) return;
        projectileGun.FollowTarget = combatModel.followTarget;
        projectileGun.FollowTargetFirstTime = combatModel.followTargetFirstTime;
        projectileGun.CanBouncyn = combatModel.CanBouncyn;
        projectileGun.CanCollisonWall = combatModel.CanCollisonWall;
        projectileGun.Shooting(combatModel.bulletFormation, skillRequest, combatModel._bulletType, combatModel.autoShooting);
        projectileGun.SetGraphic(combatModel.bulletInfo);
        projectileGun.SetTarget(target, combatModel.CanExplosionEndTime, combatModel.canLookatTarget);
    }

    /// <summary>A volley now, the gun firing.</summary>
    public override void OnExecuteAction()
    {
        base.OnExecuteAction();
        if (projectileGun == null) return;
        projectileGun.StartFire();
        projectileGun.SpamBullet();
    }

    public override void OnPauseAction()
    {
        base.OnPauseAction();
        projectileGun?.PauseFire();
    }

    public override void OnFinishAction()
    {
        base.OnFinishAction();
        projectileGun?.PauseFire();
    }

    /// <summary>A destroyed shot (its boss has died) leaves its gun silent as well.</summary>
    public override void OnDestroyAction()
    {
        base.OnDestroyAction();
        if (projectileGun != null && projectileGun.Exists) projectileGun.PauseFire();
    }
}
