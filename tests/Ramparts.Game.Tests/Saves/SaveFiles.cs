using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Saves;

/// <summary>Every record type the save store keeps a file for, and the file names the data folder holds.</summary>
public static class SaveFiles
{
    public static readonly Type[] RecordTypes =
    {
        typeof(UserInfo), typeof(UserCurrency), typeof(UserWallData), typeof(UserCannonData), typeof(UserCannonSpawn),
        typeof(UserGearData), typeof(UserTechPartData), typeof(UserCampaign), typeof(UserDungeon), typeof(UserMainStageReward),
        typeof(UserBlessing), typeof(UserQuestRepeat), typeof(UserDailyGift), typeof(UserDailyQuest), typeof(UserAchievement),
        typeof(UserQuest7Days), typeof(UserOfflineReward), typeof(UserRouletteSpin), typeof(UserMailbox), typeof(UserBattlePass),
        typeof(UserShop), typeof(UserSetting), typeof(UserTutorial), typeof(UserPropertyFirebase),
        typeof(TrailDBModel), typeof(CraftDBData), typeof(GamePointDBModel), typeof(ListResearchDBModel),
        typeof(ListMasteryDBModel), typeof(WallSaveModel),
        typeof(EventBossGiantDBModel), typeof(PlayerEventBossDBModel), typeof(ShopGiantBossDBData),
        typeof(WallCoreDBModel), typeof(RelicDBModel), typeof(RelicSummonDBModel),
    };

    public const string Settings = "settings.json";

    /// <summary>The file name (no folder) of a record type.</summary>
    public static string FileOf(Type record) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(record.Name)) + ".data";

    /// <summary>The record type of a file name, or none (the settings file, the services' files).</summary>
    public static Type? RecordOf(string file)
    {
        foreach (var t in RecordTypes) if (FileOf(t) == file) return t;
        return null;
    }
}
