namespace GameBase;

public sealed partial class AdsManager
{
    /// <summary>
    /// The twenty advert placements. Their names go out as the analytics parameter "ads_pos" exactly as
    /// written (<see cref="giant_bosss"/> included).
    /// </summary>
    public enum AdsPos
    {
        summon_cannon = 0,
        summon_techpart = 1,
        summon_gear = 2,
        daily_shop = 3,
        booster = 4,
        blessing = 5,
        auto_merge = 6,
        spin = 7,
        mailbox = 8,
        daily_quest = 9,
        afk_reward = 10,
        lose_reward = 11,
        boss_rush = 12,
        gold_rush = 13,
        craft_energy = 14,
        wall_exp = 15,
        research_time = 16,
        giant_bosss = 17,
        zombie_king = 18,
        zombie_village = 19,
    }
}
