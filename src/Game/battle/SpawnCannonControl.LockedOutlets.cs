/*
 * Reports locked board positions through the engine's info log alone.
 */
namespace GameBase;

public sealed partial class SpawnCannonControl
{
    /// <summary>
    /// Leaves the position locked.
    /// </summary>
    void OpenUnlockPopup(int index) => Engine.Log.Info($"SpawnCannonControl: unlock position {index}");

    void ShowLockedToast(int unlockStage) => Engine.Log.Info(LockedToastText(unlockStage));
}
