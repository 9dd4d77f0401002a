using TolmarPlugins;

namespace GameBase;

/// <summary>
/// A press on a locked position of the merge board: the unlock popup when the player may unlock it
/// (positions 0 to 5, or the highest stage has reached its unlock stage), otherwise the toast naming that
/// stage. Position 5 keeps the toast until its unlock tutorial has begun.
/// </summary>
public static class LockedPositionPress
{
    public static void Press(UserData data, int index)
    {
        var unlockStage = GameConfig.Instance!.tutorialConfig.stageUnlockPosSpawnCannon[index];
        if (OffersUnlock(index, unlockStage, data.Campaign.StageHighest, data.Tutorial.TutUnlockPosSpawnCannon))
            OpenUnlockPopup(index);
        else
            ToastManager.Instance!.Show(LockedToastText(unlockStage));
    }

    /// <summary>Whether a press on the locked position opens the unlock popup rather than the toast.</summary>
    public static bool OffersUnlock(int index, int unlockStage, int stageHighest, bool unlockTutorialBegun)
    {
        if (index == 5 && !unlockTutorialBegun && stageHighest < unlockStage) return false;
        return index <= 5 || stageHighest >= unlockStage;
    }

    /// <summary>The toast of a locked position: its unlock stage as chapter and stage in the chapter.</summary>
    public static string LockedToastText(int unlockStage) => StageGate.LockMessage(unlockStage) + "!";

    /// <summary>Opens the unlock popup for the locked position <paramref name="index"/>.</summary>
    public static void OpenUnlockPopup(int index)
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemUnlockPosSpawnCannon>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupUnlockPosSpawnCannonControl>()!.Show(index);
    }
}
