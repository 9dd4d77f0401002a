using TolmarPlugins;

namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>Opens the unlock popup for the locked position <paramref name="index"/>.</summary>
    void OpenUnlockPopup(int index)
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemUnlockPosSpawnCannon>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupUnlockPosSpawnCannonControl>()!.Show(index);
    }

    void ShowLockedToast(int unlockStage) => BoardToast.Show(LockedToastText(unlockStage));

    /// <summary>True while a popup is up: the board then ignores presses and holds its hint countdown.</summary>
    static bool PopupOpen
    {
        get
        {
            var parent = PopupManager.Preload()?.parent;
            if (parent == null) return false;
            for (var i = 0; i < parent.ChildCount; i++)
                if (parent.GetChild(i).GameObject.ActiveSelf) return true;
            return false;
        }
    }
}
