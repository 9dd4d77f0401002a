namespace Game.Skill.Structs;

/// <summary>The events a projectile, bullet or skill logic reports to its owner.</summary>
public enum CollisonType
{
    StartFire = 0,
    EndTime = 1,
    Trigger = 2,
    Collsion = 3,
    TriggerStay = 4,
    CollsionStay = 5,
    TriggerBouncyn = 6,
    CollsionBouncyn = 7,
    Explosion = 8,
    Effect = 9,
}
