namespace BaseGame;

/// <summary>The three families a summon deals pieces of, each with its own summon level and advert summons.</summary>
public enum SummonFamily
{
    Cannon = 0,
    Gear = 1,
    TechPart = 2,
}
