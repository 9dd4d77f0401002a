namespace GameBase;

/// <summary>Which attack pattern a boss follows (the control class it is built with).</summary>
public enum BossKind
{
    /// <summary>Three volleys of three bullets from one gun at the wall's middle and a unit either side.</summary>
    Boss301,
    /// <summary>Five volleys straight down from every gun.</summary>
    Boss302,
    /// <summary>Ten bullets swept across the wall and back from one gun.</summary>
    Boss303,
    /// <summary>No bullets: three stages ending in one heavy blow on the wall.</summary>
    Boss305,
    /// <summary>An opening, then one bullet from each gun at three points of the wall in turn.</summary>
    Boss006,
    /// <summary>Five rounds of every gun in turn, straight down.</summary>
    Boss313,
    /// <summary>The gold rush's treasure chest: it stands still, never attacks, and throws sham coins when hit.</summary>
    GoldRushChest,
    /// <summary>The zombie king: he stands and fires volleys, rises again at each death with a harder stage's values, and turns big at a set death.</summary>
    ZombieKing,
}
