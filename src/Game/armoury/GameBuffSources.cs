namespace BaseGame;

/// <summary>
/// Where the bonus sum finds its six sources, in summing order (<see cref="GameBuffSource"/>).
/// <para>
/// Feeding the sum from a feature: give the feature's manager a <see cref="ResearchBuffModel"/> built from
/// its saved progress and a loaded flag it raises once that record is complete, implement
/// <see cref="IGameBuffSource"/> over the two, and return the manager for its place in <see cref="Find"/>.
/// After each change of its record the manager asks for a new sum:
/// <see cref="GameBuffManager.ReloadBuffAll"/> for research, the wall and mastery,
/// <see cref="GameBuffManager.ReloadBuffWallCore"/>, <see cref="GameBuffManager.ReloadBuffRelic"/> or
/// <see cref="GameBuffManager.ReloadBuffTrail"/> for the others. A feature whose items carry an owned
/// effect adds its total to <see cref="GameBuffManager.GetOwnedEffectAtkFromItem"/> or
/// <see cref="GameBuffManager.GetOwnedEffectHpFromItem"/>.
/// </para>
/// </summary>
public static class GameBuffSources
{
    /// <summary>The class name of each source's manager, as the sum's log lines give it.</summary>
    static readonly string[] managerNames =
        { "ResearchManager", "WallManager", "MasteryManager", "WallCoreManager", "RelicManager", "TrailManager" };

    public const int Count = 6;

    public static string ManagerName(GameBuffSource source) => managerNames[(int)source];

    /// <summary>The source of each <see cref="GameBuffSource"/>, by its number.</summary>
    public static IGameBuffSource[] Find() => new IGameBuffSource[]
    {
        ResearchManager.Instance!,  // Research: the research tree's levels
        WallManager.Instance!,      // Wall: the owner effects of the wall levels
        MasteryManager.Instance!,   // Mastery: the mastery tree's levels
        WallCoreManager.Instance!,  // WallCore: the core that sits in the equipped wall
        RelicManager.Instance!,     // Relic: the equipped relics
        TrailManager.Instance!,     // Trail: the rolled trail slots and the roll count
    };
}
