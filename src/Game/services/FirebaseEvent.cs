/*
 * Supplies the event names that FireBaseManager.LogEvent turns into text with ToString, so
 * renaming a value changes the event sent, and renumbering one breaks callers that compute a value
 * by arithmetic.
 */
namespace GameBase;

/// <summary>The analytics event names; the name sent is the value's name. Chapter events are chapter + 33.</summary>
public enum FirebaseEvent
{
    summon_cannon = 0, summon_gear = 1, summon_techpart = 2, boss_rush = 3, gold_rush = 4, upgrade_cannon = 5,
    upgrade_weapon = 6, upgrade_armor = 7, upgrade_techpart = 8, daily_shop = 9, gem_pack = 10, gold_pack = 11,
    starter_pack = 12, chapter_pack = 13, remove_ad_pack = 14, daily_gift = 15, daily_quest = 16, daily_quest_ad = 17,
    achievement = 18, mail_box = 19, spin = 20, afk_reward = 21, auto_merge = 22, auto_spawn = 23, auto_upwall = 24,
    upgrade_auto_merge = 25, upgrade_auto_spawn = 26, upgrade_auto_upwall = 27, blessing_gold = 28, blessing_atk = 29,
    /// <summary>
    /// Chapter 1 gives 1 + 33 = 34, the only chapter value named complete; chapter 20 gives 53, and
    /// 21 would land on engagement_time_5.
    /// </summary>
    blessing_speed = 30, gold_shop = 31, complete_stage = 32, claim_quest_repeat = 33, complete_chapter_01 = 34,
    play_chapter_02 = 35, play_chapter_03 = 36, play_chapter_04 = 37, play_chapter_05 = 38, play_chapter_06 = 39,
    play_chapter_07 = 40, play_chapter_08 = 41, play_chapter_09 = 42, play_chapter_10 = 43, play_chapter_11 = 44,
    play_chapter_12 = 45, play_chapter_13 = 46, play_chapter_14 = 47, play_chapter_15 = 48, play_chapter_16 = 49,
    play_chapter_17 = 50, play_chapter_18 = 51, play_chapter_19 = 52, play_chapter_20 = 53,
    /// <summary>
    /// SaveTimePlay adds a timeEvent index to engagement_time_5, so these five stay consecutive and
    /// in threshold order: index 2, 30 minutes, gives 56.
    /// </summary>
    engagement_time_5 = 54, engagement_time_15 = 55, engagement_time_30 = 56, engagement_time_60 = 57,
    engagement_time_120 = 58, app_close = 59, summon_craft = 60, unlock_research = 61, enhance_fortress = 62,
    unlock_mastery = 63, tutorial_craft = 64, equip_wall = 65, unlock_wall = 66, user_action = 67,
}
