using BaseGame;

namespace GameBase;

/// <summary>
/// The root of the player's data: one record per feature, filled by the data load. Every record checks
/// itself once its file is read (<see cref="VarnLib.ICheckedRecord{TSelf}"/>); a new record implements it
/// the same way: null maps, lists and texts put back from a fresh record, then each number brought into
/// its range, member by member.
/// </summary>
public sealed class UserData
{
    public UserInfo UserInfo = null!;
    public UserCurrency Currency = null!;
    public UserWallData WallData = null!;
    public UserCannonData CannonData = null!;
    public UserCannonSpawn CannonSpawn = null!;
    public UserGearData GearData = null!;
    public UserTechPartData TechPartData = null!;
    public UserCampaign Campaign = null!;
    public UserDungeon Dungeon = null!;
    public UserMainStageReward MainStageReward = null!;
    public UserBlessing Blessing = null!;
    public UserQuestRepeat QuestRepeat = null!;
    public UserDailyGift DailyGift = null!;
    public UserDailyQuest DailyQuest = null!;
    public UserAchievement Achievement = null!;
    public UserQuest7Days Quest7Days = null!;
    public UserOfflineReward OfflineReward = null!;
    public UserRouletteSpin RouletteSpin = null!;
    public UserMailbox Mailbox = null!;
    public UserBattlePass BattlePass = null!;
    public UserShop Shop = null!;
    public UserSetting Setting = null!;
    public UserTutorial Tutorial = null!;
    public UserPropertyFirebase UserProperty = null!;
    public TrailDBModel TrailData = null!;
}
