/*
 * Gives fixed numbers to the ids, tiers, rarities and states that game code compares and passes
 * around. The const groups are plain ints, so the compiler won't stop a wall id being passed as a
 * tier; the nested enums are distinct types.
 */
namespace GameBase;

/// <summary>Named constants and the small enumerations every part of the game shares.</summary>
public static class Const
{
    public const int CriticalDamageX1 = 0, CriticalDamageX2 = 1, CriticalDamageX5 = 2;

    public const int WallIdWall0 = 0, WallIdWall1 = 1, WallIdWall2 = 2, WallIdWall3 = 3;

    public const int WallTierD = 0, WallTierC = 1, WallTierB = 2, WallTierA = 3, WallTierS = 4, WallTierSs = 5;

    /// <summary>
    /// The ids run from 0 without gaps, and CannonIdComingSoon takes 10, the number right after the
    /// last named cannon.
    /// </summary>
    public const int CannonIdGatling = 0, CannonIdTesla = 1, CannonIdRocket = 2, CannonIdLaser = 3, CannonIdInferno = 4,
        CannonIdAcid = 5, CannonIdCryogenic = 6, CannonIdFragmentation = 7, CannonIdRail = 8, CannonIdShockwave = 9,
        CannonIdComingSoon = 10;

    /// <summary>
    /// ItemRarityMax is one above Exotic, so it equals the count of the six rarities before it.
    /// </summary>
    public const int ItemRarityCommon = 0, ItemRarityRare = 1, ItemRarityEpic = 2, ItemRarityLegendary = 3,
        ItemRarityMythic = 4, ItemRarityExotic = 5, ItemRarityMax = 6;

    public const int ItemStatusLock = 0, ItemStatusUnlock = 1, ItemStatusSelected = 2;

    public enum BoosterId { Tomahawk = 0, Drone = 1, Drill = 2 }

    public enum GearType { Atk = 0, Hp = 1 }

    /// <summary>
    /// UnRead is 0, so a status field that is never assigned reads as unread.
    /// </summary>
    public enum MailboxStatus { UnRead = 0, Claimed = 1, Deleted = 2 }

    /// <summary>The kinds of event that gameplay reports to the quest counters.</summary>
    public enum QuestType
    {
        /// <summary>
        /// Every number is written out, so moving or inserting a member leaves the others' values
        /// alone.
        /// </summary>
        Login = 0,
        WatchAd = 1,
        PurchaseIAP = 2,
        SpawnCannon = 3,
        MergeCannon = 4,
        UpgradeWall = 5,
        UseBooster = 6,
        KillEnemy = 7,
        KillBoss = 8,
        UnlockPosSpawnCannon = 9,
        UnlockSlotEquipCannon = 10,
        UnlockSlotEquipTechPart = 11,
        SummonCannon = 12,
        UpgradeCannon = 13,
        SummonTechPart = 14,
        UpgradeTechPart = 15,
        SummonGear = 16,
        UpgradeGear = 17,
        ReachCannonMergeLevel = 18,
        ReachWallUpgradeLevel = 19,
        ReachCannonUpgradeLevel = 20,
        ReachTechPartUpgradeLevel = 21,
        ReachGearUpgradeLevel = 22,
        ClearStage = 23,
        ClearBossRushLevel = 24,
        ClearGoldRushLevel = 25,
        OpenFlyingSupplyCrate = 26,
        ReachFortressLevel = 27,
        ReachCraftLevel = 28,
        /// <summary>
        /// DataManager.ChangeGold reports only gains here; spending gold reports nothing.
        /// </summary>
        ObtainGold = 29,
        /// <summary>
        /// ChangeGem reports the whole part of a gain, so 2.7 gems count as 2.
        /// </summary>
        ObtainGem = 30,
        ObtainResearchPoint = 31,
        /// <summary>
        /// The amount is reported as positive: a change of -30 gems counts 30. A change of 0 also
        /// lands here, with amount 0.
        /// </summary>
        SpendGem = 32,
        ReachAutoMergeLevel = 33,
        ReachAutoSpawnLevel = 34,
        ReachBlessingGoldLevel = 35,
        ReachBlessingAtkLevel = 36,
        ReachBlessingSpeedLevel = 37,
        ClearBossRushTimes = 38,
        ClearGoldRushTimes = 39,
        ClearZombieKingTimes = 40,
    }
}
