namespace Game.Skill;

/// <summary>Which skill logic a skill template carries.</summary>
public enum SkillLogicKind
{
    Projectile,
    ProjectileNonPhysic,
    Emitter,
    EmitterLaser,
    Aoe,
    BlackHole,
    Explosion,
}
