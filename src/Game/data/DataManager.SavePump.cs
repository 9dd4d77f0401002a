namespace GameBase;

// The dirty flags, their setters and the save pump. On each physics step the pump writes at most one
// flagged record from each of three lanes (user info and currency; the ordinary records; the quest
// records). A flag is lowered when its record is written; a failed write keeps it up, to be tried again.
public sealed partial class DataManager
{
    public bool _saveInfo, _saveCurrency, _saveWallData, _saveCannonData, _saveCannonSpawn, _saveGearData,
        _saveTechPartData, _saveCampaign, _saveDungeon, _saveMainStageReward, _saveBlessing, _saveQuestRepeat,
        _saveDailyGift, _saveDailyQuest, _saveAchievement, _saveQuest7Days, _saveOfflineReward, _saveRouletteSpin,
        _saveMailbox, _saveBattlePass, _saveShop, _saveSetting, _saveTutorial, _saveUserProperty;

    /// <summary>Set by the wipe until the next load has replaced the records in memory.</summary>
    bool pumpHeld;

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
    public void SaveDayNow(int day)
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
    protected override void OnApplicationQuit()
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

    const int CurrencyLane = 0, NormalLane = 1, QuestLane = 2;
    static readonly int[] LaneSize = { 2, 18, 4 };
    // Where each lane's next search starts: the record after one whose write just failed, so that a
    // record that keeps failing is retried without holding back the rest of its lane; else the start.
    readonly int[] laneResume = new int[3];

    /// <summary>Writes the first flagged record of the lane; a failed write keeps its flag up.</summary>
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

    bool Write(int lane, int i)
    {
        var d = UserData;
        return (lane * 100 + i) switch
        {
            0 => d.UserInfo.Save(),
            1 => d.Currency.Save(),
            100 => d.WallData.Save(),
            101 => d.CannonData.Save(),
            102 => d.CannonSpawn.Save(),
            103 => d.GearData.Save(),
            104 => d.TechPartData.Save(),
            105 => d.Campaign.Save(),
            106 => d.Dungeon.Save(),
            107 => d.MainStageReward.Save(),
            108 => d.Blessing.Save(),
            109 => d.DailyGift.Save(),
            110 => d.OfflineReward.Save(),
            111 => d.RouletteSpin.Save(),
            112 => d.Mailbox.Save(),
            113 => d.BattlePass.Save(),
            114 => d.Shop.Save(),
            115 => d.Setting.Save(),
            116 => d.Tutorial.Save(),
            117 => d.UserProperty.Save(),
            200 => d.QuestRepeat.Save(),
            201 => d.DailyQuest.Save(),
            202 => d.Achievement.Save(),
            203 => d.Quest7Days.Save(),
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
