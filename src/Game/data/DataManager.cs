using BaseGame;
using Utils;
using VarnLib;

namespace GameBase;

/// <summary>
/// Owner of the player's data while the game runs: loads every record into <see cref="UserData"/>, marks
/// changed records dirty for the save pump, runs the new-day reset, is the only place where gold and gems
/// change, and wipes all saved progress on request.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>The one-time start-up of the service wrappers has run in this process.</summary>
    public static bool SplashInit;
    /// <summary>The developer tools are shown; the log console then stays visible.</summary>
    public static bool ShowCheat;

    static DataManager() => StaticReset.Register(static () =>
    {
        SplashInit = false;
        ShowCheat = false;
    });

    /// <summary>The root of the player's data; none until the first load.</summary>
    public UserData UserData = null!;

    /// <summary>How the last load found the tutorial record; only one read whole may drive the start-over rule.</summary>
    public RecordRead TutorialRead { get; private set; }

    /// <summary>How many record files the last load found damaged (each kept aside and logged).</summary>
    public int DamagedAtLoad { get; private set; }

    /// <summary>Whether the last load found the daily-gift record without its stored day, so that day's refills were skipped.</summary>
    public bool DailyRefillsSkipped { get; private set; }

    // The dirty flags, one per record: raised by the save calls below, lowered by the save pump when it
    // takes the record's text, raised again when that write fails. When the game quits, every record
    // still flagged is written, so nothing changed is lost.
    public bool _saveInfo, _saveCurrency, _saveWallData, _saveCannonData, _saveCannonSpawn, _saveGearData,
        _saveTechPartData, _saveCampaign, _saveDungeon, _saveMainStageReward, _saveBlessing, _saveQuestRepeat,
        _saveDailyGift, _saveDailyQuest, _saveAchievement, _saveQuest7Days, _saveOfflineReward, _saveRouletteSpin,
        _saveMailbox, _saveBattlePass, _saveShop, _saveSetting, _saveTutorial, _saveUserProperty;

    readonly SavePump pump;
    /// <summary>Set by the wipe until the next load has replaced the records in memory.</summary>
    bool pumpHeld;

    public DataManager() => pump = new SavePump(this);

    protected override void Start() => GameObject.DontDestroyOnLoad(GameObject);

    /// <summary>Whether <see cref="UserData"/> holds the saved records: loaded, and not wiped since.</summary>
    public bool IsLoaded => UserData != null && !pumpHeld;

    /// <summary>A hook for loading the data from elsewhere; there is no such source, so it answers false.</summary>
    public bool LoadRemoteData() => false;

    /// <summary>
    /// Loads every record from its file (or fresh), replaces <see cref="UserData"/> and runs the new-day
    /// reset; the writes still queued, and a save step a stop cut short, are on disk before the first file is read.
    /// </summary>
    public void LoadLocalData()
    {
        VarnJobs.Create();
        Engine.Files.Drain();
        SaveStep.Recover();
        var loaded = PlayerRecordFiles.LoadAll();
        UserData = loaded.Data;
        TutorialRead = loaded.TutorialRead;
        DamagedAtLoad = loaded.Damaged;
        DailyRefillsSkipped = NewDayReset.KeepTheDayOfADamagedGift(UserData.DailyGift, loaded.GiftRead);
        pumpHeld = false;
        ResetDataNewDay();
    }

    /// <summary>Adds <paramref name="value"/> gems and reports the gain or the spending to the seven-day event.</summary>
    public void ChangeGem(double value)
    {
        UserData.Currency.Gem += value;
        _saveCurrency = true;
        var (type, amount) = GemReport(value);
        Quest7DaysManager.Instance!.ChangeCounter(type, amount);
    }

    /// <summary>Adds <paramref name="value"/> gold; a gain is reported to the seven-day event.</summary>
    public void ChangeGold(double value)
    {
        UserData.Currency.Gold += value;
        _saveCurrency = true;
        if (value > 0) Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.ObtainGold, ReportAmount(value));
    }

    internal static (Const.QuestType type, int amount) GemReport(double value) =>
        (value > 0 ? Const.QuestType.ObtainGem : Const.QuestType.SpendGem, ReportAmount(value));

    /// <summary>The whole part of the absolute amount, limited to the largest 32-bit value.</summary>
    internal static int ReportAmount(double value)
    {
        var a = Math.Abs(value);
        if (double.IsNaN(a)) return 0;
        return a >= int.MaxValue ? int.MaxValue : (int)a;
    }

    /// <summary>
    /// Writes a fresh record over every player-data file and the feature files that go with them, once the
    /// record files are kept aside (a dated generation in "previous-save"); answers false, wiping nothing, when
    /// they could not be. Pending saves are dropped and the pump holds until the next load, and the save
    /// store refuses any other write of these records until each is read again, so the old records in
    /// memory can never be written back over the fresh files, whatever path writes them.
    /// </summary>
    public bool ClearData()
    {
        // The queued writes reach their files first, so the copy kept aside is the newest.
        Engine.Files.Drain();
        if (!PreviousSave.Keep(VarnJobs.persistentDataPath, GameClock.Now, Engine.Log)) return false;
        SplashInit = false;
        pump.DropAll();
        pumpHeld = true;
        PlayerRecordFiles.ResetAll();
        return true;
    }

    /// <summary>Answers true when a new day was found and everything daily was refilled; false on the stored day.</summary>
    public bool ResetDataNewDay() => NewDayReset.Run(this);

    /// <summary>Sets the research adverts watched today back to 0 in the research record's file.</summary>
    public void ResetCraftNewDay()
    {
        var research = VarnFile.LoadDataLocal<ListResearchDBModel>();
        research.todayAdsResearch = 0;
        VarnFile.SaveLocal(research);
    }

    public void SaveUserInfo() => _saveInfo = true;
    public void SaveUserProperty() => _saveUserProperty = true;
    public void SaveWallData() => _saveWallData = true;
    public void SaveCannonData() => _saveCannonData = true;
    public void SaveCannonSpawn() => _saveCannonSpawn = true;
    public void SaveTechPartData() => _saveTechPartData = true;
    public void SaveGearData() => _saveGearData = true;
    public void SaveQuestRepeat() => _saveQuestRepeat = true;
    public void SaveDailyQuest() => _saveDailyQuest = true;
    public void SaveAchievement() => _saveAchievement = true;
    public void SaveQuest7Days() => _saveQuest7Days = true;
    public void SaveOfflineReward() => _saveOfflineReward = true;
    public void SaveBattlePass() => _saveBattlePass = true;
    public void SaveBlessing() => _saveBlessing = true;
    public void SaveShop() => _saveShop = true;
    public void SaveDailySale() => _saveShop = true;
    public void SaveTutorial() => _saveTutorial = true;

    /// <summary>Stores the day (Unix seconds) of the daily gift and marks it for saving.</summary>
    public void SaveDayNow(long day)
    {
        UserData.DailyGift.DayNow = day;
        _saveDailyGift = true;
    }

    public void SaveSettingSound(bool on)
    {
        UserData.Setting.SettingSound = on;
        _saveSetting = true;
    }

    public void SaveSettingMusic(bool on)
    {
        UserData.Setting.SettingMusic = on;
        _saveSetting = true;
    }

    public void SaveSettingVibration(bool on)
    {
        UserData.Setting.SettingVibration = on;
        _saveSetting = true;
    }

    /// <summary>Each physics step writes at most one flagged record of each lane.</summary>
    protected override void FixedUpdate()
    {
        if (pumpHeld || UserData == null) return;
        SaveCurrency();
        SaveNormalData();
        SaveQuest();
    }

    /// <summary>
    /// Closing the game writes every record still flagged, lane by lane, so the changes of the last physics
    /// steps before a normal close are kept. After a wipe nothing is written until the next load.
    /// </summary>
    protected override void OnApplicationQuit() => SavePendingNow();

    /// <summary>
    /// Hands every record still flagged to the writer at once, lane by lane, so nothing changed is lost when
    /// the game closes or starts over in this process; after a wipe nothing is written until the next load.
    /// </summary>
    public void SavePendingNow()
    {
        if (pumpHeld || UserData == null) return;
        pump.PumpAll();
    }

    /// <summary>The currency lane: user info, else currency.</summary>
    public void SaveCurrency() => pump.PumpLane(SavePump.CurrencyLane);

    /// <summary>The lane of the ordinary records: the first flagged one, from wall data to analytics counters.</summary>
    public void SaveNormalData() => pump.PumpLane(SavePump.NormalLane);

    /// <summary>The quest lane: the first flagged quest record, from the quest line to the seven-day event.</summary>
    public void SaveQuest() => pump.PumpLane(SavePump.QuestLane);
}
