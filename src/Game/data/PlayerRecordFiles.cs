using BaseGame;
using VarnLib;

namespace GameBase;

/// <summary>Every player-data record as its file: all of them read at a load, all written fresh at a wipe.</summary>
internal static class PlayerRecordFiles
{
    /// <summary>The type of every record file the game keeps: those a load reads or a wipe writes, then the home scene's features' own.</summary>
    public static readonly Type[] RecordTypes =
    [
        typeof(UserInfo), typeof(UserCurrency), typeof(UserWallData), typeof(UserCannonData), typeof(UserCannonSpawn),
        typeof(UserGearData), typeof(UserTechPartData), typeof(UserCampaign), typeof(UserDungeon), typeof(UserMainStageReward),
        typeof(UserBlessing), typeof(UserQuestRepeat), typeof(UserDailyGift), typeof(UserDailyQuest), typeof(UserAchievement),
        typeof(UserQuest7Days), typeof(UserOfflineReward), typeof(UserRouletteSpin), typeof(UserMailbox), typeof(UserBattlePass),
        typeof(UserShop), typeof(UserSetting), typeof(UserTutorial), typeof(UserPropertyFirebase), typeof(TrailDBModel),
        typeof(CraftDBData), typeof(GamePointDBModel), typeof(ListMasteryDBModel), typeof(ListResearchDBModel), typeof(WallSaveModel),
        typeof(WallCoreDBModel), typeof(RelicDBModel), typeof(RelicSummonDBModel), typeof(EventBossGiantDBModel),
        typeof(PlayerEventBossDBModel), typeof(ShopGiantBossDBData),
    ];

    /// <summary>What a load read: the records, how the tutorial and daily-gift files were found, and how many files were damaged.</summary>
    public readonly record struct Loaded(UserData Data, RecordRead TutorialRead, RecordRead GiftRead, int Damaged);

    /// <summary>Reads every record from its file (or fresh), counting the files found damaged.</summary>
    public static Loaded LoadAll()
    {
        var damaged = 0;
        var data = new UserData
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
        return new Loaded(data, tutorialRead, giftRead, damaged);

        // One record of the load, counted when its file was damaged.
        T Load<T>(out RecordRead read) where T : new()
        {
            var record = VarnFile.LoadDataLocal<T>(out read);
            if (read is RecordRead.Mended or RecordRead.Refused) damaged++;
            return record;
        }
    }

    /// <summary>Writes a fresh record over every player-data file and the feature files that go with them.</summary>
    public static void ResetAll()
    {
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
    }

    static UserInfo NewUserInfo()
    {
        var info = new UserInfo();
        info.Default();
        return info;
    }
}
