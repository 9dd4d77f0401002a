using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Routines;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The seven-day event: each local date on which the game runs opens the next of seven day tabs; the
/// quest events reported here count towards the quests of every day, future days included; claimed quests
/// pay gems and event points, which open eight chests, the last one a wall. After the seventh day the event
/// is over and nothing of it changes any more.
/// </summary>
public sealed class Quest7DaysManager : Singleton<Quest7DaysManager>
{
    public const int Days = 7;
    /// <summary>The wall the last chest unlocks.</summary>
    public const int WallOfTheLastChest = 2;
    const string DayFormat = "yyyy-MM-dd";
    static readonly WaitForSeconds FirstTimePoll = new(1f);

    /// <summary>Per day tab: something there waits to be claimed.</summary>
    public readonly List<bool> notifyDayRw = new();
    /// <summary>The event's popup while it is open.</summary>
    public PopupQuest7DaysControl? popupControl;

    static DataManager Data => DataManager.Instance!;
    static QuestConfig Config => GameConfig.Instance!.questConfig;
    static UserQuest7Days Record => Data.UserData.Quest7Days;
    static bool UnlockReached => Data.UserData.Campaign.StageHighest >= GameConfig.Instance!.tutorialConfig.stageUnlockQuest7Days;

    public override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < Days; i++) notifyDayRw.Add(false);
        if (!Data.IsLoaded) return;
        CheckNewDay();
        ReloadData();
    }

    /// <summary>Adds <paramref name="value"/> to every quest of the kind; nothing once the event is over.</summary>
    public void ChangeCounter(Const.QuestType questType, int value)
    {
        var days = Config.event7DaysQuest;
        if (Quest7DaysRules.IsOver(Record) || days.Count == 0) return;
        if (Quest7DaysRules.Change(Record, days, questType, value)) Changed();
    }

    /// <summary>Raises every quest of the kind to the level <paramref name="value"/> reached; counters never go down.</summary>
    public void SetCounter(Const.QuestType questType, int value)
    {
        var days = Config.event7DaysQuest;
        if (Quest7DaysRules.IsOver(Record) || days.Count == 0) return;
        if (Quest7DaysRules.Set(Record, days, questType, value)) Changed();
    }

    void Changed()
    {
        Data.SaveQuest7Days();
        ReloadData();
    }

    /// <summary>
    /// Counts a new day when the local date differs from the last one counted: the next tab opens and
    /// its first quest counts 1. The very first check (a new record) also waits to show the popup once.
    /// </summary>
    public void CheckNewDay()
    {
        var record = Record;
        if (Quest7DaysRules.IsOver(record)) return;
        if (record.DayNow.Length == 0) StartRoutine(ShowWhenFree());
        var today = GameClock.Now.ToString(DayFormat, CultureInfo.InvariantCulture);
        if (record.DayNow == today) return;
        record.DayNow = today;
        record.EventDay = SavedCount.Add(record.EventDay, 1);
        if (record.EventDay <= Quest7DaysRules.LastDay && Quest7DaysRules.Entry(record, record.EventDay, 0) is { } first) first.Counter = 1;
        Data.SaveQuest7Days();
        ReloadData();
    }

    /// <summary>
    /// Shows the popup once the unlock stage is reached and nothing else is open, asking once a second of
    /// game time from the first frame on (the screens that open at start have had their turn by then).
    /// </summary>
    IEnumerator ShowWhenFree()
    {
        yield return null;
        // An event without days has nothing to show.
        if (Config.event7DaysQuest.Count == 0) yield break;
        while (!UnlockReached || HomeUIController.Instance!.HasPopupActive()) yield return FirstTimePoll;
        ShowPopup();
    }

    /// <summary>Adds event points (a claimed quest's drop) and redraws.</summary>
    public void AddPoint(int value)
    {
        Record.Point = SavedCount.Add(Record.Point, value);
        Data.SaveQuest7Days();
        ReloadData();
    }

    /// <summary>Opens the event's popup, filled from the record.</summary>
    public void ShowPopup()
    {
        var popup = PopupManager.CreateNewInstance<PopupQuest7DaysSystem>();
        popupControl = popup.GetComponent<PopupQuest7DaysControl>();
        ReloadData();
        popup.GetComponent<PopupController>()!.ShowPopup();
    }

    /// <summary>
    /// Recomputes the feature menu's seven-day dot (a chest or a quest of an open day to claim) and each
    /// day tab's badge, then redraws the open popup. Nothing while the event is over or not yet unlocked.
    /// </summary>
    public void ReloadData()
    {
        var record = Record;
        if (Quest7DaysRules.IsOver(record) || !UnlockReached) return;
        var config = Config;
        var menu = BattleFeatureControl.Instance!;
        var dot = false;
        for (var c = 0; c < config.event7DaysReward.Count && !dot; c++) dot = Quest7DaysRules.ChestReady(record, config.event7DaysReward, c);
        for (var d = 0; d < notifyDayRw.Count; d++)
        {
            notifyDayRw[d] = Quest7DaysRules.DayHasClaim(record, config.event7DaysQuest, d);
            dot |= notifyDayRw[d];
        }
        menu.notifyQuest7Days?.SetActive(dot);
        menu.UpdateNotify();
        if (Alive(popupControl)) popupControl!.ReloadData();
    }
}
