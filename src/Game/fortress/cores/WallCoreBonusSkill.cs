using GameBase;

namespace BaseGame;

/// <summary>A bonus value for one rarity.</summary>
public sealed class WallCoreBonusSkill
{
    public ItemRarity itemRarity;
    public float bonusSkillValue;
}
