using BaseGame;
using Utils;
using VarnLib;

namespace GameBase;

/// <summary>
/// Owner of the player's data while the game runs: loads every record into <see cref="UserData"/>, writes
/// changed records through the save pump, is the only place where gold and gems change, and wipes all
/// saved progress on request.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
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

    protected override void Start() => GameObject.DontDestroyOnLoad(GameObject);

    /// <summary>Whether <see cref="UserData"/> holds the saved records: loaded, and not wiped since.</summary>
    public bool IsLoaded => UserData != null && !pumpHeld;

    /// <summary>A hook for loading the data from elsewhere; there is no such source, so it answers false.</summary>
    public bool LoadRemoteData() => false;

    /// <summary>
    /// Loads every record from its file (or fresh), replaces <see cref="UserData"/> and runs the new-day
    /// reset; the writes still queued are on disk before the first file is read.
    /// </summary>
    public void LoadLocalData()
    {
        VarnJobs.Create();
        Engine.Files.Drain();
        DamagedAtLoad = 0;
        UserData = new UserData
        {
            UserInfo = Load<UserInfo>(out _),
            Currency = Load<UserCurrency>(out _),
            WallData = Load<UserWallData>(out _),
            CannonData = Load<UserCannonData>(out _),
            CannonSpawn = Load<UserCannonSpawn>(out _),
            GearData = Load<UserGearData>(out _),
            TechPartData = Load<UserTechPartData>(out _),
            Campaign = Load<UserCampaign>(out _),
            Dungeon = Load<UserDungeon>(out _),
            MainStageReward = Load<UserMainStageReward>(out _),
            Blessing = Load<UserBlessing>(out _),
            QuestRepeat = Load<UserQuestRepeat>(out _),
            DailyGift = Load<UserDailyGift>(out var giftRead),
            DailyQuest = Load<UserDailyQuest>(out _),
            Achievement = Load<UserAchievement>(out _),
            Quest7Days = Load<UserQuest7Days>(out _),
            OfflineReward = Load<UserOfflineReward>(out _),
            RouletteSpin = Load<UserRouletteSpin>(out _),
            Mailbox = Load<UserMailbox>(out _),
            BattlePass = Load<UserBattlePass>(out _),
            Shop = Load<UserShop>(out _),
            Setting = Load<UserSetting>(out _),
            Tutorial = Load<UserTutorial>(out var tutorialRead),
            UserProperty = Load<UserPropertyFirebase>(out _),
            TrailData = Load<TrailDBModel>(out _),
        };
        TutorialRead = tutorialRead;
        DailyRefillsSkipped = KeepTheDayOfADamagedGift(UserData.DailyGift, giftRead);
        pumpHeld = false;
        ResetDataNewDay();
    }

    /// <summary>One record of the load, counted when its file was damaged.</summary>
    T Load<T>(out RecordRead read) where T : new()
    {
        var record = VarnFile.LoadDataLocal<T>(out read);
        if (read is RecordRead.Mended or RecordRead.Refused) DamagedAtLoad++;
        return record;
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
        DropPendingSaves();
        pumpHeld = true;
        VarnFile.ResetLocal(NewUserInfo());
        VarnFile.ResetLocal(new UserCurrency());
        VarnFile.ResetLocal(new UserWallData());
        VarnFile.ResetLocal(new UserCannonData());
        VarnFile.ResetLocal(new UserCannonSpawn());
        VarnFile.ResetLocal(new UserGearData());
        VarnFile.ResetLocal(new UserTechPartData());
        VarnFile.ResetLocal(new UserCampaign());
        VarnFile.ResetLocal(new UserDungeon());
        VarnFile.ResetLocal(new UserMainStageReward());
        VarnFile.ResetLocal(new UserBlessing());
        VarnFile.ResetLocal(new UserQuestRepeat());
        VarnFile.ResetLocal(new UserDailyGift());
        VarnFile.ResetLocal(new UserDailyQuest());
        VarnFile.ResetLocal(new UserAchievement());
        VarnFile.ResetLocal(new UserQuest7Days());
        VarnFile.ResetLocal(new UserOfflineReward());
        VarnFile.ResetLocal(new UserRouletteSpin());
        VarnFile.ResetLocal(new UserMailbox());
        VarnFile.ResetLocal(new UserBattlePass());
        VarnFile.ResetLocal(new UserShop());
        VarnFile.ResetLocal(new UserSetting());
        VarnFile.ResetLocal(new UserTutorial());
        VarnFile.ResetLocal(new CraftDBData());
        VarnFile.ResetLocal(new GamePointDBModel());
        VarnFile.ResetLocal(new ListMasteryDBModel());
        VarnFile.ResetLocal(new ListResearchDBModel());
        VarnFile.ResetLocal(new WallSaveModel());
        VarnFile.ResetLocal(new TrailDBModel());
        VarnFile.ResetLocal(new UserPropertyFirebase());
        return true;
    }

    static UserInfo NewUserInfo()
    {
        var info = new UserInfo();
        info.Default();
        return info;
    }
}
