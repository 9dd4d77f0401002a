using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The daily watcher and the daily gift. Once a second of real time, while the home scene runs, it asks the
/// new-day reset whether the local day has changed; on a new day it refreshes every feature with daily
/// state (the quests, the shop, research) and offers the daily-gift popup. Without a new day it keeps the
/// feature menu's daily-gift dot up to date and opens the popup by itself once per run while a gift waits.
/// </summary>
public sealed class DailyGiftManager : Singleton<DailyGiftManager>
{
    static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    bool _firstOpen;
    PopupDailyGiftControl? _popupControl;

    static DataManager Data => DataManager.Instance!;

    /// <summary>The daily-gift popup while it lives.</summary>
    public PopupDailyGiftControl? PopupControl => Alive(_popupControl) ? _popupControl : null;

    protected override void Start()
    {
        _firstOpen = false;
        StartRoutine(IECheckNewDay());
    }

    /// <summary>The watcher: a tick after each second of real time, for as long as the player data is loaded.</summary>
    IEnumerator IECheckNewDay()
    {
        BattleFeatureControl.Instance!.notifyDailyGift?.SetActive(false);
        while (Data.IsLoaded)
        {
            yield return OneRealSecond;
            if (!Data.IsLoaded) yield break;
            Tick();
        }
    }

    /// <summary>
    /// One check of the day. A new day refreshes, in this order, the daily quests, the shop, research's
    /// daily advert count, the seven-day event's day and the battle pass, then offers the popup unless one is
    /// alive or something else covers the battle.
    /// </summary>
    void Tick()
    {
        var home = HomeUIController.Instance!;
        if (Data.ResetDataNewDay())
        {
            QuestManager.Instance!.ReloadData();
            ShopPanelControl.Instance!.ReloadData();
            ResearchManager.Instance!.ResetDaily();
            Quest7DaysManager.Instance!.CheckNewDay();
            // The reset may have started a new battle-pass season; the pass redraws from it.
            BattlePassManager.Instance!.ReloadData();
            if (PopupControl == null && !home.HasPopupActive()) OpenPopup();
            return;
        }
        UpdateData();
        if (!_firstOpen && !home.HasPopupActive() && BattleFeatureControl.Instance!.notifyDailyGift is { ActiveSelf: true }) OpenPopup();
    }

    /// <summary>The dot shows while a reached day of the cycle is unclaimed (online-day gifts light no dot); an open popup is redrawn.</summary>
    public void UpdateData()
    {
        var menu = BattleFeatureControl.Instance!;
        menu.notifyDailyGift?.SetActive(DailyGiftRules.HasCycleGiftWaiting(Data.UserData.DailyGift));
        menu.UpdateNotify();
        PopupControl?.ReloadData();
    }

    /// <summary>From the daily-gift stage on, opens a new daily-gift popup over the battle (closing the battle's hints).</summary>
    public void OpenPopup()
    {
        if (Data.UserData.Campaign.StageHighest < GameConfig.Instance!.tutorialConfig.stageUnlockDailyGift) return;
        _firstOpen = true;
        TutorialInGameControl.Instance!.Close();
        var popup = PopupManager.CreateNewInstance<PopupSystemDailyGift>();
        _popupControl = popup.GetComponent<PopupDailyGiftControl>();
        _popupControl?.ReloadData();
        popup.GetComponent<PopupController>()!.ShowPopup();
    }
}
