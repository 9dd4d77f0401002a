namespace GameBase;

// The dirty flags, their setters and the save pump. On each physics step the pump writes at most one
// flagged record from each of three lanes (user info and currency; the ordinary records; the quest
// records). A flag is lowered when its record is written; a failed write keeps it up for the next step.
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

    /// <summary>The currency lane: user info, else currency.</summary>
    public void SaveCurrency()
    {
        if (_saveInfo) _saveInfo = !UserData.UserInfo.Save();
        else if (_saveCurrency) _saveCurrency = !UserData.Currency.Save();
    }

    /// <summary>The lane of the ordinary records: the first flagged one, in this order.</summary>
    public void SaveNormalData()
    {
        var d = UserData;
        if (_saveWallData) _saveWallData = !d.WallData.Save();
        else if (_saveCannonData) _saveCannonData = !d.CannonData.Save();
        else if (_saveCannonSpawn) _saveCannonSpawn = !d.CannonSpawn.Save();
        else if (_saveGearData) _saveGearData = !d.GearData.Save();
        else if (_saveTechPartData) _saveTechPartData = !d.TechPartData.Save();
        else if (_saveCampaign) _saveCampaign = !d.Campaign.Save();
        else if (_saveDungeon) _saveDungeon = !d.Dungeon.Save();
        else if (_saveMainStageReward) _saveMainStageReward = !d.MainStageReward.Save();
        else if (_saveBlessing) _saveBlessing = !d.Blessing.Save();
        else if (_saveDailyGift) _saveDailyGift = !d.DailyGift.Save();
        else if (_saveOfflineReward) _saveOfflineReward = !d.OfflineReward.Save();
        else if (_saveRouletteSpin) _saveRouletteSpin = !d.RouletteSpin.Save();
        else if (_saveMailbox) _saveMailbox = !d.Mailbox.Save();
        else if (_saveBattlePass) _saveBattlePass = !d.BattlePass.Save();
        else if (_saveShop) _saveShop = !d.Shop.Save();
        else if (_saveSetting) _saveSetting = !d.Setting.Save();
        else if (_saveTutorial) _saveTutorial = !d.Tutorial.Save();
        else if (_saveUserProperty) _saveUserProperty = !d.UserProperty.Save();
    }

    /// <summary>The quest lane: the first flagged quest record, in this order.</summary>
    public void SaveQuest()
    {
        var d = UserData;
        if (_saveQuestRepeat) _saveQuestRepeat = !d.QuestRepeat.Save();
        else if (_saveDailyQuest) _saveDailyQuest = !d.DailyQuest.Save();
        else if (_saveAchievement) _saveAchievement = !d.Achievement.Save();
        else if (_saveQuest7Days) _saveQuest7Days = !d.Quest7Days.Save();
    }

    void DropPendingSaves()
    {
        _saveInfo = _saveCurrency = _saveWallData = _saveCannonData = _saveCannonSpawn = _saveGearData = false;
        _saveTechPartData = _saveCampaign = _saveDungeon = _saveMainStageReward = _saveBlessing = _saveQuestRepeat = false;
        _saveDailyGift = _saveDailyQuest = _saveAchievement = _saveQuest7Days = _saveOfflineReward = _saveRouletteSpin = false;
        _saveMailbox = _saveBattlePass = _saveShop = _saveSetting = _saveTutorial = _saveUserProperty = false;
    }
}
