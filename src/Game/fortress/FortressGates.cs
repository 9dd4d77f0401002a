using GameBase;

namespace BaseGame;

/// <summary>
/// The gates of the fortress tab's entries. Change wall, mastery and Enhance open with the fortress tutorial;
/// before it, a player past the tutorial's stage is told where the elixir comes from, any other the stage.
/// Each answers the toast of a closed gate, or none when it is open.
/// </summary>
public static class FortressGates
{
    public const string ElixirToast = "Unlock when collect Fortress Ascendance Elixir from Craft!";

    public static string? Fortress(bool tutFortressMastery, int stageHighest, int triggerStage)
    {
        if (tutFortressMastery) return null;
        return stageHighest >= triggerStage ? ElixirToast : StageGate.LockMessage(triggerStage) + "!";
    }
}
