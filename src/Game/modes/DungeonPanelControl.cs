using System.Globalization;
using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The dungeon hub behind the Dungeon tab: a card for each of boss rush, gold rush and zombie king with its
/// tries and badge, opening the mode's popup. While a run is on, its gameplay mask stands over the battle;
/// when the run ends the hub spends the key (boss rush and gold rush only when won, zombie king always),
/// raises the saved level when the saved level was won, counts the quests, saves and shows the win popup, or
/// after a loss reopens the mode's popup.
/// </summary>
public sealed class DungeonPanelControl : Singleton<DungeonPanelControl>
{
    const float TabSlideSeconds = 0.25f;

    public GameObject? panel;
    /// <summary>The cards, which slide in when the panel opens.</summary>
    public Transform? tabMiniGame;
    public Transform? activePos, inactivePos;
    public IReadOnlyList<float> bossRushRewardConfig = Array.Empty<float>();
    public IReadOnlyList<float> goldRushRewardConfig = Array.Empty<float>();
    public IReadOnlyList<int> zombieKingItemRwConfig = Array.Empty<int>();
    public IReadOnlyList<int> zombieKingPointRwConfig = Array.Empty<int>();
    public GameObject? notifyBossRush, notifyGoldRush, notifyZombieKing;
    public Text? txtRemainingBossRush, txtRemainingGoldRush, txtRemainingZombieKing;
    public GameObject? iconKeyBossRush, btnPlayBossRush, iconAdBossRush, btnPlayAdBossRush;
    public GameObject? iconKeyGoldRush, btnPlayGoldRush, iconAdGoldRush, btnPlayAdGoldRush;
    public GameObject? iconKeyZombieKing, btnPlayZombieKing, iconAdZombieKing, btnPlayAdZombieKing;
    public PopupBossRushControl? _popupBossRushControl;
    public PopupGoldRushControl? _popupGoldRushControl;
    public PopupZombieKingControl? _popupZombieKingControl;
    public PopupGameplayMaskBossRushControl? _popupGameplayMaskBossRushControl;
    public PopupGameplayMaskGoldRushControl? _popupGameplayMaskGoldRushControl;
    public PopupGameplayMaskZombieKingControl? _popupGameplayMaskZombieKingControl;

    static UserDungeon Dungeon => DataManager.Instance!.UserData.Dungeon;

    public override void OnCreated()
    {
        base.OnCreated();
        var rewards = ContentRegistry.Of(Engine).Get(ContentFiles.Dungeon);
        bossRushRewardConfig = rewards.bossRushRewardConfig;
        goldRushRewardConfig = rewards.goldRushRewardConfig;
        zombieKingItemRwConfig = rewards.zombieKingItemRwConfig;
        zombieKingPointRwConfig = rewards.zombieKingPointRwConfig;
    }

    protected override void Start()
    {
        UpdateNotify();
        Close();
    }

    /// <summary>Opens the panel: the cards slide in and show the tries of today.</summary>
    public void Show()
    {
        panel?.SetActive(true);
        if (tabMiniGame != null && activePos != null) tabMiniGame.MoveTo(activePos.Position, TabSlideSeconds);
        UpdateUIBossRush();
        UpdateUIGoldRush();
        UpdateUIZombieKing();
    }

    public void Close()
    {
        panel?.SetActive(false);
        if (tabMiniGame != null && inactivePos != null) tabMiniGame.MoveTo(inactivePos.Position, TabSlideSeconds);
    }

    bool IsShown => panel != null && panel.ActiveSelf;

    /// <summary>The cards' badges, and the tab's dot once the tab is open and any card has its badge.</summary>
    public void UpdateNotify()
    {
        var bossRush = DungeonTries.HasTry(DungeonKey.BossRush, AdsManager.AdsPos.boss_rush);
        var goldRush = DungeonTries.HasTry(DungeonKey.GoldRush, AdsManager.AdsPos.gold_rush);
        var zombieKing = DungeonTries.HasTry(DungeonKey.ZombieKing, AdsManager.AdsPos.zombie_king);
        notifyBossRush?.SetActive(bossRush);
        notifyGoldRush?.SetActive(goldRush);
        notifyZombieKing?.SetActive(zombieKing);
        var bar = MenuBarControl.Instance!;
        bar.notifyTabDungeon?.SetActive(bar.lockTabDungeon is not { ActiveSelf: true } && (bossRush || goldRush || zombieKing));
    }

    /// <summary>Refreshes the three cards while the panel is shown.</summary>
    public void UpdateUIData()
    {
        if (!IsShown) return;
        UpdateUIBossRush();
        UpdateUIGoldRush();
        UpdateUIZombieKing();
    }

    void UpdateUIBossRush()
    {
        ShowCard(DungeonKey.BossRush, txtRemainingBossRush, iconKeyBossRush, btnPlayBossRush, iconAdBossRush, btnPlayAdBossRush);
        if (Alive(_popupBossRushControl)) _popupBossRushControl!.UpdateUIData();
        UpdateNotify();
    }

    void UpdateUIGoldRush()
    {
        ShowCard(DungeonKey.GoldRush, txtRemainingGoldRush, iconKeyGoldRush, btnPlayGoldRush, iconAdGoldRush, btnPlayAdGoldRush);
        if (Alive(_popupGoldRushControl)) _popupGoldRushControl!.UpdateUIData();
        UpdateNotify();
    }

    void UpdateUIZombieKing()
    {
        ShowCard(DungeonKey.ZombieKing, txtRemainingZombieKing, iconKeyZombieKing, btnPlayZombieKing, iconAdZombieKing, btnPlayAdZombieKing);
        if (Alive(_popupZombieKingControl)) _popupZombieKingControl!.UpdateUIData();
        UpdateNotify();
    }

    static void ShowCard(DungeonKey mode, Text? txt, GameObject? iconKey, GameObject? btnPlay, GameObject? iconAd, GameObject? btnPlayAd) =>
        DungeonTries.Show(mode, txt, iconKey, btnPlay, iconAd, btnPlayAd, DungeonTries.AdTries(mode) > 0);

    public void OpenPopupBossRush()
    {
        if (Alive(_popupBossRushControl)) return;
        _popupBossRushControl = Open<PopupSystemBossRush, PopupBossRushControl>();
        _popupBossRushControl.UpdateUIData();
    }

    public void OpenPopupGoldRush()
    {
        if (Alive(_popupGoldRushControl)) return;
        _popupGoldRushControl = Open<PopupSystemGoldRush, PopupGoldRushControl>();
        _popupGoldRushControl.UpdateUIData();
    }

    public void OpenPopupZombieKing()
    {
        if (Alive(_popupZombieKingControl)) return;
        _popupZombieKingControl = Open<PopupSystemZombieKing, PopupZombieKingControl>();
        _popupZombieKingControl.UpdateUIData();
    }

    /// <summary>A new copy of the popup of key <typeparamref name="TKey"/>, shown, and its logic.</summary>
    static T Open<TKey, T>() where TKey : BasePopup where T : Component
    {
        var popup = PopupManager.CreateNewInstance<TKey>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        return popup.GetComponent<T>()!;
    }

    /// <summary>A boss-rush run begins: its popup and the tabs close and its mask comes up, once per run.</summary>
    public void StartGameplayBossRush(int level)
    {
        ClosePopup(_popupBossRushControl);
        MenuBarControl.Instance!.CloseAllTab();
        if (Alive(_popupGameplayMaskBossRushControl)) return;
        _popupGameplayMaskBossRushControl = Open<PopupSystemGameplayMaskBossRush, PopupGameplayMaskBossRushControl>();
        _popupGameplayMaskBossRushControl.StartGameplay();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.boss_rush, new[] { new AnalyticsParameter("lv", level) });
    }

    public void StartGameplayGoldRush(int level)
    {
        ClosePopup(_popupGoldRushControl);
        MenuBarControl.Instance!.CloseAllTab();
        if (Alive(_popupGameplayMaskGoldRushControl)) return;
        _popupGameplayMaskGoldRushControl = Open<PopupSystemGameplayMaskGoldRush, PopupGameplayMaskGoldRushControl>();
        _popupGameplayMaskGoldRushControl.StartGameplay();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.gold_rush, new[] { new AnalyticsParameter("lv", level) });
    }

    public void StartGameplayZombieKing()
    {
        ClosePopup(_popupZombieKingControl);
        MenuBarControl.Instance!.CloseAllTab();
        if (Alive(_popupGameplayMaskZombieKingControl)) return;
        _popupGameplayMaskZombieKingControl = Open<PopupSystemGameplayMaskZombieKing, PopupGameplayMaskZombieKingControl>();
        _popupGameplayMaskZombieKingControl.StartGameplay();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.zombie_king);
    }

    static void ClosePopup(Component? logic)
    {
        if (Alive(logic)) logic!.GetComponent<PopupController>()!.ClosePopup();
    }

    /// <summary>
    /// A boss-rush run ended: the mask goes and the panel opens again. A win spends the key, counts the quests
    /// and raises the saved level when it was the saved level that was won, in the step in which the win popup
    /// grants the level's gems; a loss costs nothing and reopens the mode's popup.
    /// </summary>
    public void EndGameplayBossRush(bool win, int level)
    {
        if (Alive(_popupGameplayMaskBossRushControl)) _popupGameplayMaskBossRushControl!.EndGameplay();
        MenuBarControl.Instance!.OpenTabDungeon();
        if (win)
        {
            var dungeon = Dungeon;
            Open<PopupSystemWinLoseBossRush, PopupWinLoseBossRushControl>().WinGame(level, () =>
            {
                DungeonTries.SpendKey(DungeonKey.BossRush);
                ReportLevelCleared(Const.QuestType.ClearBossRushLevel, Const.QuestType.ClearBossRushTimes, level);
                if (level == dungeon.BossRushLevel) dungeon.BossRushLevel = SavedCount.Add(dungeon.BossRushLevel, 1);
                dungeon.Save();
            });
        }
        else OpenPopupBossRush();
        UpdateUIBossRush();
    }

    /// <summary>The gold-rush twin of <see cref="EndGameplayBossRush"/>, the win paying the level's gold.</summary>
    public void EndGameplayGoldRush(bool win, int level)
    {
        if (Alive(_popupGameplayMaskGoldRushControl)) _popupGameplayMaskGoldRushControl!.EndGameplay();
        MenuBarControl.Instance!.OpenTabDungeon();
        if (win)
        {
            var dungeon = Dungeon;
            Open<PopupSystemWinLoseGoldRush, PopupWinLoseGoldRushControl>().WinGame(level, () =>
            {
                DungeonTries.SpendKey(DungeonKey.GoldRush);
                ReportLevelCleared(Const.QuestType.ClearGoldRushLevel, Const.QuestType.ClearGoldRushTimes, level);
                if (level == dungeon.GoldRushLevel) dungeon.GoldRushLevel = SavedCount.Add(dungeon.GoldRushLevel, 1);
                dungeon.Save();
            });
        }
        else OpenPopupGoldRush();
        UpdateUIGoldRush();
    }

    /// <summary>The seven-day event and the quest line hear of the level; the daily quests and achievements count the clear and the level.</summary>
    static void ReportLevelCleared(Const.QuestType levelQuest, Const.QuestType timesQuest, int level)
    {
        Quest7DaysManager.Instance!.SetCounter(levelQuest, level);
        QuestTutorialControl.Instance!.SetCounter(levelQuest, level);
        var quests = QuestManager.Instance!;
        quests.ChangeQuestCounter(timesQuest, 1);
        quests.SetQuestCounter(levelQuest, level);
    }

    /// <summary>
    /// A zombie-king run ended with <paramref name="level"/> deaths of the king: every run spends its key and
    /// counts and the best result is kept, in the step in which the win popup grants the result.
    /// </summary>
    public void EndGameplayZombieKing(int level)
    {
        if (Alive(_popupGameplayMaskZombieKingControl)) _popupGameplayMaskZombieKingControl!.EndGameplay();
        MenuBarControl.Instance!.OpenTabDungeon();
        var dungeon = Dungeon;
        Open<PopupSystemWinLoseZombieKing, PopupWinLoseZombieKingControl>().WinGame(level, () =>
        {
            DungeonTries.SpendKey(DungeonKey.ZombieKing);
            QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.ClearZombieKingTimes, 1);
            if (level > dungeon.ZombieKingLevel) dungeon.ZombieKingLevel = level;
            dungeon.Save();
        });
        UpdateUIZombieKing();
    }

    /// <summary>The gold a gold-rush level pays: the gold per hour of its stage times its entry of the reward list.</summary>
    public double GoldRushReward(int level) =>
        GameConfig.Instance!.gameplayConfig.GetGoldPerHour(DungeonRunStage.Of(level)) * DungeonRewardConfig.ForLevel(goldRushRewardConfig, level);

    /// <summary>A float reward in its shortest form ("50", "12.5").</summary>
    public static string ShortText(float value) => value.ToString(CultureInfo.InvariantCulture);
}
