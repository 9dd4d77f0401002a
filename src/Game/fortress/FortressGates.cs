using GameBase;

namespace BaseGame;

/// <summary>
/// The gates of the fortress tab's entries, each answering the toast of a closed gate, or none when it is open.
/// Change wall, mastery and Enhance open with the fortress tutorial: before it, a player past its stage is
/// told where the elixir comes from, any other the stage. The traits open with the trait tutorial: before
/// it, a player past the zombie king's stage is sent there, any other told the stage. The relics never open:
/// no play grants relic points yet.
/// </summary>
public static class FortressGates
{
    public const string ElixirToast = "Unlock when collect Fortress Ascendance Elixir from Craft!";
    public const string ZombieKingToast = "Unlock when collect item from Zombie King!";
    public const string RelicToast = "Coming soon!";

    public static string? Fortress(bool tutFortressMastery, int stageHighest, int triggerStage)
    {
        if (tutFortressMastery) return null;
        return stageHighest >= triggerStage ? ElixirToast : StageGate.LockMessage(triggerStage) + "!";
    }

    public static string? Trail(bool tutRollTrail, int stageHighest, int triggerStage)
    {
        if (tutRollTrail) return null;
        return stageHighest >= triggerStage ? ZombieKingToast : StageGate.LockMessage(triggerStage);
    }
}
