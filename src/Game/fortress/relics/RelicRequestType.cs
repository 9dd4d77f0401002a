namespace BaseGame;

/// <summary>What a relic's request asks to be equipped.</summary>
public enum RelicRequestType
{
    None = 0,
    Cannon = 1,
    Wall = 2,
    Techpart = 3,
    ItemArmor = 4,
    ItemAttack = 5,
}
