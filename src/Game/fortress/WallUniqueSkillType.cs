namespace BaseGame;

/// <summary>The kinds of a wall's unique skill.</summary>
public enum WallUniqueSkillType
{
    FailBack = 0,
    Projectile = 1,
    Slow = 2,
    AOE = 3,
}
