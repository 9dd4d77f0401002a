namespace BaseGame;

/// <summary>The stat bonuses a wall's owner effects give.</summary>
public enum WallOwnerEffectBuff
{
    ATK = 0,
    HP_Wall = 1,
    Dmg_Skill = 2,
    ASPD = 3,
    Earn_Gold = 4,
    Skill_Effect = 5,
    Crit_Dmg = 6,
}
