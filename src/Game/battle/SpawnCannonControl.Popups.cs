/*
 * Answers for a locked board position, either with an unlock popup given its index or with a toast
 * worded from the unlock stage.
 */
using TolmarPlugins;

namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>Opens the unlock popup for the locked position <paramref name="index"/>.</summary>
    public void OpenUnlockPopup(int index)
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemUnlockPosSpawnCannon>();
        // The popup must carry both components; `!` checks nothing at run time, so a missing one
        // throws after the instance is created.
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupUnlockPosSpawnCannonControl>()!.Show(index);
    }

    void ShowLockedToast(int unlockStage) => ToastManager.Instance!.Show(LockedToastText(unlockStage));
}
