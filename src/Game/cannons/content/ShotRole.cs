namespace Game.Skill;

/// <summary>What a shot template is, as the template sets name it.</summary>
public enum ShotRole
{
    Projectile,
    Muzzle,
    Impact,
    Explosion,
}
