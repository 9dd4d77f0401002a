using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// One chest of the seven-day popup: it glows once its points are reached and pays once when pressed;
/// the last chest unlocks a wall instead of its reward. An unready chest shows what it holds.
/// </summary>
public sealed class Quest7DaysRewardControl : Component
{
    public int index;
    public GameObject? lightActive, objClaimed;
    public Text? txtPoint;

    static QuestConfig Config => GameConfig.Instance!.questConfig;
    static DataManager Data => DataManager.Instance!;
    /// <summary>The chest that unlocks the wall.</summary>
    public const int WallChest = 7;

    bool IsWallChest => index == WallChest;

    public void ReloadData()
    {
        var chests = Config.event7DaysReward;
        var record = Data.UserData.Quest7Days;
        if (index >= chests.Count) return;
        objClaimed?.SetActive(record.MainReward.GetValueOrDefault(index));
        lightActive?.SetActive(Quest7DaysRules.ChestReady(record, chests, index));
        if (txtPoint != null) txtPoint.Value = chests[index].pointRequire.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The chest's button: a glowing chest pays and is marked claimed; any other shows its reward (the wall chest nothing).</summary>
    public void ClaimReward()
    {
        var chests = Config.event7DaysReward;
        if (index >= chests.Count) return;
        var record = Data.UserData.Quest7Days;
        if (lightActive is { ActiveSelf: true } && Quest7DaysRules.ChestReady(record, chests, index))
        {
            void Claimed()
            {
                record.MainReward[index] = true;
                Data.SaveQuest7Days();
            }
            if (IsWallChest) SaveStep.Run(() =>
            {
                Claimed();
                ShowWall();
            });
            else Payout.GrantAndShow(new List<RewardItemControl.RewardItem> { chests[index].reward }, Claimed);
            Quest7DaysManager.Instance!.ReloadData();
            return;
        }
        if (!IsWallChest)
            HomeUIController.Instance!.ShowRewardInfo(new List<RewardItemControl.RewardItem> { chests[index].reward }, Transform.Position);
    }

    static void ShowWall()
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemUnlockWall>();
        popup.GetComponent<PopupUnlockWallControl>()!.SetData(Quest7DaysManager.WallOfTheLastChest);
        popup.GetComponent<PopupController>()!.ShowPopup();
    }
}
