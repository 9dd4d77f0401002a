/*
 * Validates a TutorialConfig by passing each of its values to a ContentChecker together with the
 * name of the field it came from. Check walks the single stages first, then the paired unlock
 * lists through Slots, then the feature stages with their shared upper bound. Stage holds the one
 * lower-bound rule that all these paths use. Nothing is returned or changed in the configuration;
 * the outcome lies entirely with the checker.
 */
using Utils;

namespace GameBase;

/// <summary>
/// Rules of the tutorial configuration: every stage is a global stage of 1 or more (the chained tutorials' may
/// lie in any order: the chain walk starts the first due one, whatever comes before it); one stage and one
/// gem price (0 or more) per board position (17) and per cannon and tech-part equip slot (4 each); the
/// seven-day event's stage is the highest of the battle-screen feature stages, since the battle screen
/// reveals those features only up to it.
/// </summary>
static class TutorialConfigCheck
{
    /// <summary>
    /// Required lengths of the unlock lists: 17 stages and 17 prices for the board, 4 of each for
    /// either kind of equip slot. A change here demands lists of the new length in the
    /// configuration.
    /// </summary>
    public const int BoardPositions = 17, EquipSlots = 4;

    public static void Check(TutorialConfig c, ContentChecker k)
    {
        // Pairs each stage with its field name through nameof, so a renamed field keeps its
        // message correct. A new trigger field has to be added here by hand, or it goes unchecked.
        var chain = new (string name, int stage)[]
        {
            (nameof(c.stageTriggerTutSpawnCannon), c.stageTriggerTutSpawnCannon),
            (nameof(c.stageTriggerTutClaimQuest), c.stageTriggerTutClaimQuest),
            (nameof(c.stageTriggerTutMergeCannon), c.stageTriggerTutMergeCannon),
            (nameof(c.stageTriggerTutUpgradeWall), c.stageTriggerTutUpgradeWall),
            (nameof(c.stageTriggerTutUnlockSlotEquipCannon), c.stageTriggerTutUnlockSlotEquipCannon),
            (nameof(c.stageTriggerTutEquipCannon), c.stageTriggerTutEquipCannon),
            (nameof(c.stageTriggerTutUnlockPosSpawnCannon), c.stageTriggerTutUnlockPosSpawnCannon),
            (nameof(c.stageTriggerTutSummonCannon), c.stageTriggerTutSummonCannon),
            (nameof(c.stageTriggerTutUpgradeCannon), c.stageTriggerTutUpgradeCannon),
            (nameof(c.stageTriggerTutBlessing), c.stageTriggerTutBlessing),
            (nameof(c.stageTriggerTutSummonTechPart), c.stageTriggerTutSummonTechPart),
            (nameof(c.stageTriggerTutUpgradeTechPart), c.stageTriggerTutUpgradeTechPart),
            (nameof(c.stageTriggerTutUnlockSlotEquipTechPart), c.stageTriggerTutUnlockSlotEquipTechPart),
            (nameof(c.stageTriggerTutEquipTechPart), c.stageTriggerTutEquipTechPart),
            (nameof(c.stageTriggerTutAutoProduction), c.stageTriggerTutAutoProduction),
            (nameof(c.stageTriggerTutSummonGear), c.stageTriggerTutSummonGear),
            (nameof(c.stageTriggerTutUpgradeGearAtk), c.stageTriggerTutUpgradeGearAtk),
            (nameof(c.stageTriggerTutUpgradeGearHp), c.stageTriggerTutUpgradeGearHp),
            (nameof(c.stageTriggerTutPlayBossRush), c.stageTriggerTutPlayBossRush),
            (nameof(c.stageTriggerTutPlayCraft), c.stageTriggerTutPlayCraft),
        };
        foreach (var (name, stage) in chain) Stage(k, stage, name);
        // Checked apart from the chain array, but under the same rule of 1 or more.
        Stage(k, c.stageTriggerTutEnhanceFortress, nameof(c.stageTriggerTutEnhanceFortress));

        Slots(k, c.stageUnlockPosSpawnCannon, c.priceUnlockPosSpawnCannon, nameof(c.stageUnlockPosSpawnCannon), nameof(c.priceUnlockPosSpawnCannon), BoardPositions);
        Slots(k, c.stageUnlockSlotEquipCannon, c.priceUnlockSlotEquipCannon, nameof(c.stageUnlockSlotEquipCannon), nameof(c.priceUnlockSlotEquipCannon), EquipSlots);
        Slots(k, c.stageUnlockSlotEquipTechPart, c.priceUnlockSlotEquipTechPart, nameof(c.stageUnlockSlotEquipTechPart), nameof(c.priceUnlockSlotEquipTechPart), EquipSlots);

        // These stages get a second rule besides the lower bound, which is why the seven-day
        // stage, being the bound itself, is not in the array.
        var features = new (string name, int stage)[]
        {
            (nameof(c.stageUnlockFirstIAP), c.stageUnlockFirstIAP),
            (nameof(c.stageUnlockMailbox), c.stageUnlockMailbox),
            (nameof(c.stageUnlockDailyGift), c.stageUnlockDailyGift),
            (nameof(c.stageUnlockDailyQuest), c.stageUnlockDailyQuest),
            (nameof(c.stageUnlockSpin), c.stageUnlockSpin),
            (nameof(c.stageUnlockAfkReward), c.stageUnlockAfkReward),
        };
        // The bound is checked before the stages compared with it, so a seven-day stage of 0 is
        // named first, ahead of the features that would then all lie above it.
        Stage(k, c.stageUnlockQuest7Days, nameof(c.stageUnlockQuest7Days));
        foreach (var (name, stage) in features)
        {
            Stage(k, stage, name);
            // Equality passes: with a seven-day stage of 40, a mailbox stage of 40 fits and 41
            // does not.
            k.That(stage <= c.stageUnlockQuest7Days, name, $"must not lie above stageUnlockQuest7Days ({c.stageUnlockQuest7Days})");
        }
    }

    static void Stage(ContentChecker k, int stage, string entry) =>
        k.That(stage >= 1, entry, $"must be a global stage of 1 or more, is {stage}");

    /// <summary>
    /// Checks one pair of lists, stages and prices, where index i in both means the same position
    /// or slot.
    /// </summary>
    static void Slots(ContentChecker k, List<int> stages, List<int> prices, string stageName, string priceName, int count)
    {
        // Both lengths are checked ahead of the loop because it indexes up to count, not up to the
        // lists' own lengths; a shorter list that got past these calls would throw
        // ArgumentOutOfRangeException.
        k.Count(stages, stageName, count);
        k.Count(prices, priceName, count);
        for (var i = 0; i < count; i++)
        {
            // The index goes into the entry name, so a stage of 0 in the third place is reported
            // as stageUnlockPosSpawnCannon[2].
            Stage(k, stages[i], $"{stageName}[{i}]");
            k.NotNegative(prices[i], $"{priceName}[{i}]");
        }
    }
}
