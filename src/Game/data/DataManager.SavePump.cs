using VarnLib;

namespace GameBase;

// The dirty flags, their setters and the save pump. On each physics step the pump takes at most one
// flagged record from each of three lanes (user info and currency; the ordinary records; the quest
// records): its text is taken at that step and written by the engine's background file writer. A flag
// is lowered when its record's text is taken; a write that fails raises it again, to be tried again.
// When the game quits, every record still flagged is written, so nothing changed is lost.
public sealed partial class DataManager
{
    public bool _saveInfo, _saveCurrency, _saveWallData, _saveCannonData, _saveCannonSpawn, _saveGearData,
        _saveTechPartData, _saveCampaign, _saveDungeon, _saveMainStageReward, _saveBlessing, _saveQuestRepeat,
        _saveDailyGift, _saveDailyQuest, _saveAchievement, _saveQuest7Days, _saveOfflineReward, _saveRouletteSpin,
        _saveMailbox, _saveBattlePass, _saveShop, _saveSetting, _saveTutorial, _saveUserProperty;

    /// <summary>Set by the wipe until the next load has replaced the records in memory.</summary>
    bool pumpHeld;
    /// <summary>Each lane's records as the writer's failure reports name them.</summary>
    PumpedRecord[][] pumped = null!;

    public override void OnCreated()
    {
        base.OnCreated();
        pumped = new PumpedRecord[LaneSize.Length][];
        for (var lane = 0; lane < pumped.Length; lane++)
        {
            pumped[lane] = new PumpedRecord[LaneSize[lane]];
            for (var i = 0; i < LaneSize[lane]; i++) pumped[lane][i] = new PumpedRecord(this, lane, i);
        }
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
        for (var lane = 0; lane < LaneSize.Length; lane++)
            for (var i = 0; i < LaneSize[lane]; i++)
            {
                ref var flag = ref Flag(lane, i);
                if (flag && Write(lane, i)) flag = false;
            }
    }

    /// <summary>The currency lane: user info, else currency.</summary>
    public void SaveCurrency() => PumpLane(CurrencyLane);

    /// <summary>The lane of the ordinary records: the first flagged one, from wall data to analytics counters.</summary>
    public void SaveNormalData() => PumpLane(NormalLane);

    /// <summary>The quest lane: the first flagged quest record, from the quest line to the seven-day event.</summary>
    public void SaveQuest() => PumpLane(QuestLane);

    /// <summary>A queued write of the record failed: raise its flag again, and let the rest of its lane go first.</summary>
    internal void WriteFailed(int lane, int i)
    {
        Flag(lane, i) = true;
        laneResume[lane] = (i + 1) % LaneSize[lane];
    }

    const int CurrencyLane = 0, NormalLane = 1, QuestLane = 2;
    static readonly int[] LaneSize = { 2, 18, 4 };
    // Where each lane's next search starts: the record after one whose write just failed, so that a
    // record that keeps failing is retried without holding back the rest of its lane; else the start.
    readonly int[] laneResume = new int[3];

    /// <summary>Takes the first flagged record of the lane for writing; a record whose text cannot be taken keeps its flag up.</summary>
    void PumpLane(int lane)
    {
        var size = LaneSize[lane];
        var start = laneResume[lane];
        laneResume[lane] = 0;
        for (var k = 0; k < size; k++)
        {
            var i = (start + k) % size;
            ref var flag = ref Flag(lane, i);
            if (!flag) continue;
            flag = false;
            if (!Write(lane, i))
            {
                flag = true;
                laneResume[lane] = (i + 1) % size;
            }
            return;
        }
    }

    ref bool Flag(int lane, int i)
    {
        switch (lane * 100 + i)
        {
            case 0: return ref _saveInfo;
            case 1: return ref _saveCurrency;
            case 100: return ref _saveWallData;
            case 101: return ref _saveCannonData;
            case 102: return ref _saveCannonSpawn;
            case 103: return ref _saveGearData;
            case 104: return ref _saveTechPartData;
            case 105: return ref _saveCampaign;
            case 106: return ref _saveDungeon;
            case 107: return ref _saveMainStageReward;
            case 108: return ref _saveBlessing;
            case 109: return ref _saveDailyGift;
            case 110: return ref _saveOfflineReward;
            case 111: return ref _saveRouletteSpin;
            case 112: return ref _saveMailbox;
            case 113: return ref _saveBattlePass;
            case 114: return ref _saveShop;
            case 115: return ref _saveSetting;
            case 116: return ref _saveTutorial;
            case 117: return ref _saveUserProperty;
            case 200: return ref _saveQuestRepeat;
            case 201: return ref _saveDailyQuest;
            case 202: return ref _saveAchievement;
            case 203: return ref _saveQuest7Days;
            default: throw new ArgumentOutOfRangeException(nameof(i));
        }
    }

    /// <summary>Takes the record's text for the background writer; answers whether it was taken.</summary>
    bool Write(int lane, int i)
    {
        var d = UserData;
        var r = pumped[lane][i];
        return (lane * 100 + i) switch
        {
            0 => VarnFile.QueueSave(d.UserInfo, r),
            1 => VarnFile.QueueSave(d.Currency, r),
            100 => VarnFile.QueueSave(d.WallData, r),
            101 => VarnFile.QueueSave(d.CannonData, r),
            102 => VarnFile.QueueSave(d.CannonSpawn, r),
            103 => VarnFile.QueueSave(d.GearData, r),
            104 => VarnFile.QueueSave(d.TechPartData, r),
            105 => d.Campaign.QueueSave(r),
            106 => VarnFile.QueueSave(d.Dungeon, r),
            107 => VarnFile.QueueSave(d.MainStageReward, r),
            108 => VarnFile.QueueSave(d.Blessing, r),
            109 => VarnFile.QueueSave(d.DailyGift, r),
            110 => VarnFile.QueueSave(d.OfflineReward, r),
            111 => VarnFile.QueueSave(d.RouletteSpin, r),
            112 => VarnFile.QueueSave(d.Mailbox, r),
            113 => VarnFile.QueueSave(d.BattlePass, r),
            114 => VarnFile.QueueSave(d.Shop, r),
            115 => VarnFile.QueueSave(d.Setting, r),
            116 => VarnFile.QueueSave(d.Tutorial, r),
            117 => VarnFile.QueueSave(d.UserProperty, r),
            200 => VarnFile.QueueSave(d.QuestRepeat, r),
            201 => VarnFile.QueueSave(d.DailyQuest, r),
            202 => VarnFile.QueueSave(d.Achievement, r),
            203 => VarnFile.QueueSave(d.Quest7Days, r),
            _ => throw new ArgumentOutOfRangeException(nameof(i)),
        };
    }

    void DropPendingSaves()
    {
        _saveInfo = _saveCurrency = _saveWallData = _saveCannonData = _saveCannonSpawn = _saveGearData = false;
        _saveTechPartData = _saveCampaign = _saveDungeon = _saveMainStageReward = _saveBlessing = _saveQuestRepeat = false;
        _saveDailyGift = _saveDailyQuest = _saveAchievement = _saveQuest7Days = _saveOfflineReward = _saveRouletteSpin = false;
        _saveMailbox = _saveBattlePass = _saveShop = _saveSetting = _saveTutorial = _saveUserProperty = false;
    }
}
