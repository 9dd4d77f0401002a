using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The reset-data confirmation's logic: wipes the player's data and starts the app over from its splash screen.</summary>
public sealed class PopupResetDataControl : Singleton<PopupResetDataControl>
{
    public void ClearData()
    {
        DataManager.Instance!.ClearData();
        Engine.Scenes.LoadScene(GameBoot.SplashScene);
    }
}
