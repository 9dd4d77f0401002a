using Utils;

namespace GameBase;

/// <summary>
/// How enemies and the wall read the battle driver's flags without bringing a driver into being: with no
/// driver in the scene the battle counts as a running campaign.
/// </summary>
static class BattleDriver
{
    /// <summary>The scene's driver, or none.</summary>
    public static GamePlayController? Current => GamePlayController.InScene;

    public static bool EndGame => Current?.endGame ?? false;

    public static GamePlayController.ModeRunning Mode => Current?.modeRunning ?? GamePlayController.ModeRunning.Campaign;

    /// <summary>The saved stage within the chapter, 0 before the player data is loaded.</summary>
    public static int Stage => DataManager.HasInstance && DataManager.Instance!.UserData is { } data ? data.Campaign.Stage : 0;
}
