using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The reset-data confirmation's logic: wipes the player's data and starts the app over from its splash
/// screen. When the record files cannot be kept aside first, nothing is wiped and a toast says so.
/// </summary>
public sealed class PopupResetDataControl : Singleton<PopupResetDataControl>
{
    public const string NotReset = "Your progress could not be backed up, so nothing was reset.";

    public void ClearData()
    {
        if (DataManager.Instance!.ClearData()) Engine.Scenes.LoadScene(GameBoot.SplashScene);
        else ToastManager.Instance!.Show(NotReset);
    }
}
