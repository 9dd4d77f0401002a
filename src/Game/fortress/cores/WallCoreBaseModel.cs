using GameBase;

namespace BaseGame;

/// <summary>The attack and wall hit-point bonus, in percent, of a core of one rarity at one level.</summary>
public sealed class WallCoreBaseModel
{
    public readonly int level = 1;
    public readonly ItemRarity itemRarity;
    public readonly float hp;
    public readonly float dmg;
}
