using BaseGame;
using Utils;

namespace GameBase;

/// <summary>
/// The battle screen's folding menu of seven features (first-purchase gift, mailbox, daily gift, daily
/// quests, lucky spin, offline reward, seven-day event). Each feature shows from its unlock stage on;
/// the menu's dot gathers the features' dots. The menu is open exactly while <see cref="btnClose"/> shows.
/// </summary>
public sealed class BattleFeatureControl : Singleton<BattleFeatureControl>
{
    public GameObject? btnOpen, btnClose, notify;
    public GameObject? iconFirstIAP, notifyFirstIAP;
    public GameObject? iconMailbox, notifyMailBox;
    public GameObject? iconDailyGift, notifyDailyGift;
    public GameObject? iconDailyQuest, notifyDailyQuest;
    public GameObject? iconSpin, notifySpin;
    public GameObject? iconOfflineReward, notifyOfflineReward;
    public GameObject? iconQuest7Days, notifyQuest7Days;

    static UserData Data => DataManager.Instance!.UserData;
    static TutorialConfig Stages => GameConfig.Instance!.tutorialConfig;
    static bool Reached(int unlockStage) => Data.Campaign.StageHighest >= unlockStage;

    bool IsMenuOpen => Shown(btnClose);
    bool OpenButtonCondition => Reached(Stages.stageUnlockFirstIAP);
    bool FirstIAPCondition => Reached(Stages.stageUnlockFirstIAP) && !Data.Shop.FirstIapReward;
    bool MailboxCondition => Reached(Stages.stageUnlockMailbox);
    bool DailyGiftCondition => Reached(Stages.stageUnlockDailyGift);
    bool DailyQuestCondition => Reached(Stages.stageUnlockDailyQuest);
    bool SpinCondition => Reached(Stages.stageUnlockSpin);
    bool OfflineRewardCondition => Reached(Stages.stageUnlockAfkReward);
    bool Quest7DaysCondition => Reached(Stages.stageUnlockQuest7Days) && Data.Quest7Days.EventDay < 7;

    protected override void Start() => CloseMenu();

    public void OpenMenu()
    {
        btnClose?.SetActive(true);
        btnOpen?.SetActive(false);
        iconFirstIAP?.SetActive(FirstIAPCondition);
        iconMailbox?.SetActive(MailboxCondition);
        iconDailyGift?.SetActive(DailyGiftCondition);
        iconDailyQuest?.SetActive(DailyQuestCondition);
        iconSpin?.SetActive(SpinCondition);
        iconOfflineReward?.SetActive(OfflineRewardCondition);
        iconQuest7Days?.SetActive(Quest7DaysCondition);
        UpdateNotify();
    }

    public void CloseMenu()
    {
        btnClose?.SetActive(false);
        btnOpen?.SetActive(OpenButtonCondition);
        iconFirstIAP?.SetActive(false);
        iconMailbox?.SetActive(false);
        iconDailyGift?.SetActive(false);
        iconDailyQuest?.SetActive(false);
        iconSpin?.SetActive(false);
        iconOfflineReward?.SetActive(false);
        iconQuest7Days?.SetActive(false);
        UpdateNotify();
    }

    /// <summary>Shows the menu's dot when the first-purchase dot or the dot of an unlocked feature shows.</summary>
    public void UpdateNotify()
    {
        var show = Shown(notifyFirstIAP)
                   || (MailboxCondition && Shown(notifyMailBox))
                   || (DailyGiftCondition && Shown(notifyDailyGift))
                   || (DailyQuestCondition && Shown(notifyDailyQuest))
                   || (SpinCondition && Shown(notifySpin))
                   || (OfflineRewardCondition && Shown(notifyOfflineReward))
                   || (Reached(Stages.stageUnlockQuest7Days) && Shown(notifyQuest7Days));
        notify?.SetActive(show);
    }

    /// <summary>At the first-purchase unlock stage: the dot, then the open button while the menu is closed.</summary>
    public void ShowFeature()
    {
        UpdateNotify();
        if (!IsMenuOpen) btnOpen?.SetActive(OpenButtonCondition);
    }

    public void ShowFirstIAP() => RefreshIcon(iconFirstIAP, FirstIAPCondition);
    public void ShowMailBox() => RefreshIcon(iconMailbox, MailboxCondition);
    public void ShowDailyGift() => RefreshIcon(iconDailyGift, DailyGiftCondition);
    public void ShowDailyQuest() => RefreshIcon(iconDailyQuest, DailyQuestCondition);
    public void ShowSpin() => RefreshIcon(iconSpin, SpinCondition);
    public void ShowOfflineReward() => RefreshIcon(iconOfflineReward, OfflineRewardCondition);

    /// <summary>Only on an open menu whose seven-day icon is hidden: sets the icon, then the dot.</summary>
    public void ShowQuest7Days()
    {
        if (!IsMenuOpen || Shown(iconQuest7Days)) return;
        iconQuest7Days?.SetActive(Quest7DaysCondition);
        UpdateNotify();
    }

    public void OpenPopupFirstIAP() { FirstIAPManager.Instance!.OpenPopup(); UserActionLog.Open("first_iap"); }
    public void OpenPopupMailBox() { MailboxManager.Instance!.OpenPopup(); UserActionLog.Open("mail_box"); }
    public void OpenPopupDailyGift() { DailyGiftManager.Instance!.OpenPopup(); UserActionLog.Open("daily_gift"); }
    public void OpenPopupDailyQuest() { QuestManager.Instance!.OpenPopup(); UserActionLog.Open("daily_quest"); }
    public void OpenPopupSpin() { SpinManager.Instance!.OpenPopup(); UserActionLog.Open("spin"); }
    public void OpenPopupOfflineReward() { OfflineRewardManager.Instance!.OpenPopup(); UserActionLog.Open("afk_reward"); }
    public void OpenPopupQuest7Days() { Quest7DaysManager.Instance!.ShowPopup(); UserActionLog.Open("quest7days"); }

    /// <summary>Refreshes the dot, then, only on an open menu, sets the icon to its condition.</summary>
    void RefreshIcon(GameObject? icon, bool condition)
    {
        UpdateNotify();
        if (IsMenuOpen) icon?.SetActive(condition);
    }

    static bool Shown(GameObject? go) => go != null && go.ActiveSelf;
}
