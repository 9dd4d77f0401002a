namespace BaseGame;

/// <summary>One level of a relic: the cards that raise it to the next, its skill value, and its owned attack and wall hit-point bonus, in percent points.</summary>
public sealed class RelicLevelUpModel
{
    public readonly int level = 1;
    public readonly int exp;
    public readonly float levelValue;
    public readonly float baseAtk;
    public readonly float baseHP;
}
