using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// Blessings, open from the blessing tutorial's stage. The blessing popup comes with the feature; until then
/// opening it says so. The battle reads the current speed from here; no blessing runs yet, so only the speed cheat counts.
/// </summary>
public sealed class BlessingManager : Singleton<BlessingManager>
{
    /// <summary>The developer speed factor, 1 in play.</summary>
    public float cheatSpeed = 1;

    /// <summary>The time scale the battle resumes at.</summary>
    public float CurrentTimeScale() => cheatSpeed;

    /// <summary>Below the blessing stage answers with the lock toast.</summary>
    public void OpenPopup()
    {
        var stage = GameConfig.Instance!.tutorialConfig.stageTriggerTutBlessing;
        if (!StageGate.IsOpen(false, DataManager.Instance!.UserData.Campaign.StageHighest, stage))
        {
            ToastManager.Instance!.Show(StageGate.LockMessage(stage));
            return;
        }
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
    }
}
