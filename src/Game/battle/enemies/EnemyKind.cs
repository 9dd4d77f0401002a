namespace GameBase;

/// <summary>How an authored enemy behaves beyond the plain zig-zag walk onto the wall.</summary>
public enum EnemyKind
{
    /// <summary>Walks onto the wall and strikes it.</summary>
    Walker,
    /// <summary>Also fires bullets straight down at the wall.</summary>
    Shooter,
    /// <summary>Dashes straight down for the last second of every cycle.</summary>
    Sprinter,
    /// <summary>Arrives in a special form at half its hit points and turns transparent when that form ends.</summary>
    TwoForm,
    /// <summary>The gold-rush enemy: drops nothing and counts no kill.</summary>
    GoldRush,
}
