/*
 * Validates a QuestConfig section by section, reporting each broken rule to the ContentChecker
 * with the path of the entry, such as questNormals[2].quests[0].type. Check first collects the
 * kinds listed in questTypes and hands that set to the quest line check; the event, daily and
 * achievement checks do not use it. Each feature has its own set of countable kinds, so a kind
 * that is valid in one may be refused in another. Lengths and nulls are tested before entries are
 * read, which counts on a failed check not returning.
 */
using Utils;

namespace GameBase;

/// <summary>
/// Rules of the quest configuration: every quest kind is a known one and, in the battle quest line, has
/// its kind row (at most one per kind) and is counted while the line plays; the repeating loop has quests, growth tables and a loop step of
/// at least 1; the seven-day event has seven days (day = place + 1) of ten quests (index = place) of the
/// kinds reported to it, and eight chests; daily quests and achievements are keyed by index, which must run 0..count-1, count only
/// the kinds the daily quests hear, and the achievement rewards cover the longest step list.
/// </summary>
static class QuestConfigCheck
{
    /// <summary>
    /// These serve both as required list lengths and as loop bounds, so changing one changes how
    /// much authored data is demanded.
    /// </summary>
    public const int EventDays = 7, EventQuestsPerDay = 10, EventChests = 8;

    /// <summary>
    /// The kinds the game reports to the daily quests and achievements (logins come from the new-day reset);
    /// a quest of another kind could never count.
    /// </summary>
    public static readonly IReadOnlySet<Const.QuestType> DailyKinds = new HashSet<Const.QuestType>
    {
        Const.QuestType.Login, Const.QuestType.PurchaseIAP, Const.QuestType.SpawnCannon, Const.QuestType.MergeCannon,
        Const.QuestType.ReachCannonMergeLevel, Const.QuestType.UpgradeWall, Const.QuestType.UseBooster, Const.QuestType.KillEnemy,
        Const.QuestType.ClearBossRushTimes, Const.QuestType.ClearBossRushLevel, Const.QuestType.ClearGoldRushTimes,
        Const.QuestType.ClearGoldRushLevel, Const.QuestType.ClearZombieKingTimes, Const.QuestType.UpgradeCannon, Const.QuestType.UpgradeGear,
        Const.QuestType.ReachGearUpgradeLevel, Const.QuestType.UpgradeTechPart, Const.QuestType.SummonCannon, Const.QuestType.SummonGear,
        Const.QuestType.SummonTechPart,
    };

    /// <summary>
    /// The kinds the battle quest line hears while it plays; a quest of another kind could never finish (the
    /// reached wall, cannon, tech-part and gear levels are only counted again at the next start).
    /// </summary>
    public static readonly IReadOnlySet<Const.QuestType> QuestLineKinds = new HashSet<Const.QuestType>
    {
        Const.QuestType.SpawnCannon, Const.QuestType.MergeCannon, Const.QuestType.ReachCannonMergeLevel, Const.QuestType.UpgradeWall,
        Const.QuestType.KillEnemy, Const.QuestType.UnlockPosSpawnCannon, Const.QuestType.UnlockSlotEquipCannon,
        Const.QuestType.UnlockSlotEquipTechPart, Const.QuestType.SummonCannon, Const.QuestType.SummonTechPart, Const.QuestType.SummonGear,
        Const.QuestType.UpgradeCannon, Const.QuestType.UpgradeTechPart, Const.QuestType.UpgradeGear, Const.QuestType.ClearStage,
        Const.QuestType.ClearBossRushLevel, Const.QuestType.ClearGoldRushLevel,
    };

    /// <summary>
    /// The kinds the game reports to the seven-day event; a login counts only as the day's first quest,
    /// which the event's day count sets to 1.
    /// </summary>
    public static readonly IReadOnlySet<Const.QuestType> SevenDayKinds = new HashSet<Const.QuestType>
    {
        Const.QuestType.WatchAd, Const.QuestType.SpawnCannon, Const.QuestType.MergeCannon, Const.QuestType.ReachCannonMergeLevel,
        Const.QuestType.UpgradeWall, Const.QuestType.UseBooster, Const.QuestType.KillEnemy, Const.QuestType.UnlockPosSpawnCannon,
        Const.QuestType.UnlockSlotEquipCannon, Const.QuestType.UnlockSlotEquipTechPart, Const.QuestType.UpgradeCannon,
        Const.QuestType.UpgradeTechPart, Const.QuestType.UpgradeGear, Const.QuestType.SummonCannon, Const.QuestType.SummonTechPart,
        Const.QuestType.SummonGear, Const.QuestType.OpenFlyingSupplyCrate, Const.QuestType.ObtainGold, Const.QuestType.ObtainGem,
        Const.QuestType.SpendGem, Const.QuestType.ObtainResearchPoint, Const.QuestType.ReachCraftLevel,
        Const.QuestType.ReachBlessingGoldLevel, Const.QuestType.ReachBlessingAtkLevel, Const.QuestType.ReachBlessingSpeedLevel,
        Const.QuestType.ClearStage, Const.QuestType.ClearBossRushLevel, Const.QuestType.ClearGoldRushLevel, Const.QuestType.ReachFortressLevel,
    };

    /// <summary>
    /// CheckKinds must come before CheckQuestLine, which needs its result; the other three checks
    /// depend on neither and could run in any order.
    /// </summary>
    public static void Check(QuestConfig c, ContentChecker k)
    {
        var kinds = CheckKinds(c, k);
        CheckQuestLine(c, k, kinds);
        CheckSevenDays(c, k);
        CheckDaily(c, k);
        CheckAchievements(c, k);
    }

    /// <summary>
    /// Returns the set of kinds that have a row. The rows are structs, so they need no null test,
    /// unlike the daily quests and achievements.
    /// </summary>
    static HashSet<Const.QuestType> CheckKinds(QuestConfig c, ContentChecker k)
    {
        k.AtLeast(c.questTypes, nameof(c.questTypes), 1);
        var kinds = new HashSet<Const.QuestType>();
        for (var i = 0; i < c.questTypes.Count; i++)
        {
            var row = c.questTypes[i];
            var entry = $"{nameof(c.questTypes)}[{i}]";
            k.Defined(row.type, entry + ".type");
            // The Add inside the condition is also what fills the set: it returns false for a kind
            // already present. Without this call the set would stay empty and each quest of the
            // line would be refused for having no row.
            k.That(kinds.Add(row.type), entry + ".type", $"kind {row.type} is listed twice");
            k.Text(row.name, entry + ".name");
            k.NotNegative(row.reward, entry + ".reward");
        }
        return kinds;
    }

    /// <summary>
    /// The introductory blocks may be an empty list but not null, while the repeating loop needs at
    /// least one quest. A block that does exist must hold a quest.
    /// </summary>
    static void CheckQuestLine(QuestConfig c, ContentChecker k, HashSet<Const.QuestType> kinds)
    {
        k.That(c.questNormals != null, nameof(c.questNormals), "is missing");
        for (var b = 0; b < c.questNormals!.Count; b++)
        {
            var block = $"{nameof(c.questNormals)}[{b}]";
            k.AtLeast(c.questNormals[b].quests, block + ".quests", 1);
            for (var i = 0; i < c.questNormals[b].quests.Count; i++)
            {
                var q = c.questNormals[b].quests[i];
                var entry = $"{block}.quests[{i}]";
                Kind(k, kinds, q.type, entry + ".type");
                k.That(q.target >= 1, entry + ".target", $"must be at least 1, is {q.target}");
                // Zero is allowed because it has a meaning of its own: the quest then takes the
                // reward of its kind's row.
                k.NotNegative(q.reward, entry + ".reward");
            }
        }
        k.AtLeast(c.questRepeats, nameof(c.questRepeats), 1);
        for (var i = 0; i < c.questRepeats.Count; i++)
        {
            var q = c.questRepeats[i];
            var entry = $"{nameof(c.questRepeats)}[{i}]";
            Kind(k, kinds, q.type, entry + ".type");
            k.That(q.targetBegin >= 1, entry + ".targetBegin", $"must be at least 1, is {q.targetBegin}");
            // Both the first target and each entry of the growth table must be at least 1, so
            // neither a zero nor a negative number gets into the table.
            k.AtLeast(q.target, entry + ".target", 1);
            for (var j = 0; j < q.target.Count; j++)
                k.That(q.target[j] >= 1, $"{entry}.target[{j}]", $"must be at least 1, is {q.target[j]}");
        }
        k.That(c.questRepeatLoopNext >= 1, nameof(c.questRepeatLoopNext), $"must be at least 1, is {c.questRepeatLoopNext}");
        k.AtLeast(c.questRepeatLoopReward, nameof(c.questRepeatLoopReward), 1);
    }

    /// <summary>
    /// Tests from general to specific, so the message names the first cause: an undefined value,
    /// then a kind without a row, then one the line does not count. Login, for example, is refused
    /// here even when questTypes has a row for it, because QuestLineKinds lacks it.
    /// </summary>
    static void Kind(ContentChecker k, HashSet<Const.QuestType> kinds, Const.QuestType type, string entry)
    {
        k.Defined(type, entry);
        k.That(kinds.Contains(type), entry, $"kind {type} has no row in questTypes");
        k.That(QuestLineKinds.Contains(type), entry, $"kind {type} is never counted by the battle quest line while it plays");
    }

    /// <summary>
    /// Both lists have fixed lengths, checked with Count before the loops index them up to the
    /// constants. Days are numbered from 1 but quests from 0: the first entry must have day 1, and
    /// its first quest index 0.
    /// </summary>
    static void CheckSevenDays(QuestConfig c, ContentChecker k)
    {
        k.Count(c.event7DaysQuest, nameof(c.event7DaysQuest), EventDays);
        for (var d = 0; d < EventDays; d++)
        {
            var day = c.event7DaysQuest[d];
            var dayEntry = $"{nameof(c.event7DaysQuest)}[{d}]";
            k.That(day.day == d + 1, dayEntry + ".day", $"must be {d + 1} (days run 1..7 in list order), is {day.day}");
            k.Count(day.quests, dayEntry + ".quests", EventQuestsPerDay);
            for (var i = 0; i < EventQuestsPerDay; i++)
            {
                var q = day.quests[i];
                var entry = $"{dayEntry}.quests[{i}]";
                k.IndexesRunInOrder(q.index, i, entry + ".index");
                k.Defined(q.type, entry + ".type");
                // Login is handled apart because it is not in SevenDayKinds. It passes only at
                // place 0 with target 1; the same quest at place 3, or with target 2, fails. This
                // branch comes first, so adding Login to the set would not loosen the rule.
                if (q.type == Const.QuestType.Login)
                    k.That(i == 0 && q.target == 1, entry + ".type", "a login quest counts only as the day's first quest, with target 1");
                else k.That(SevenDayKinds.Contains(q.type), entry + ".type", $"kind {q.type} is never reported to the seven-day event");
                k.Text(q.name, entry + ".name");
                k.That(q.target >= 1, entry + ".target", $"must be at least 1, is {q.target}");
                // Reward and points may each be 0, so a quest can give only one of them, or
                // neither.
                k.NotNegative(q.reward, entry + ".reward");
                k.NotNegative(q.rwPoint, entry + ".rwPoint");
            }
        }
        k.Count(c.event7DaysReward, nameof(c.event7DaysReward), EventChests);
        for (var i = 0; i < EventChests; i++)
        {
            var chest = c.event7DaysReward[i];
            var entry = $"{nameof(c.event7DaysReward)}[{i}]";
            // The required points must rise strictly: after a chest at 20 the next needs at least
            // 21, so two chests never open at the same points. The test for i == 0 also keeps the
            // first chest from reading entry -1.
            k.That(chest.pointRequire >= (i == 0 ? 1 : c.event7DaysReward[i - 1].pointRequire + 1), entry + ".pointRequire",
                "must be at least 1 and rise from chest to chest");
            // Leaves the reward itself to the shared record check, which wants a reward present, a
            // known type and code that fit together, and a positive amount.
            RewardCheck.Record(k, chest.reward, entry + ".reward");
        }
    }

    /// <summary>
    /// There is no fixed number of daily quests, only at least one, so the loop runs to Count. The
    /// rows are class instances and can be null, hence the test before the first field is read.
    /// </summary>
    static void CheckDaily(QuestConfig c, ContentChecker k)
    {
        k.AtLeast(c.dailyQuests, nameof(c.dailyQuests), 1);
        for (var i = 0; i < c.dailyQuests.Count; i++)
        {
            var q = c.dailyQuests[i];
            var entry = $"{nameof(c.dailyQuests)}[{i}]";
            k.That(q != null, entry, "is missing");
            // The index is the row's key and must equal its place, so inserting or removing a row
            // in the middle means renumbering the ones after it.
            k.IndexesRunInOrder(q!.index, i, entry + ".index");
            DailyKind(k, q.type, entry + ".type");
            k.Text(q.name, entry + ".name");
            k.That(q.target >= 1, entry + ".target", $"must be at least 1, is {q.target}");
            k.NotNegative(q.reward, entry + ".reward");
            k.NotNegative(q.rwPoint, entry + ".rwPoint");
        }
    }

    /// <summary>
    /// Shared by daily quests and achievements, and independent of questTypes. ClearStage, for
    /// example, is accepted by the quest line and the event but refused here, while PurchaseIAP is
    /// accepted only here.
    /// </summary>
    static void DailyKind(ContentChecker k, Const.QuestType type, string entry)
    {
        k.Defined(type, entry);
        k.That(DailyKinds.Contains(type), entry, $"kind {type} is never reported to the daily quests and achievements");
    }

    /// <summary>
    /// Checks the achievements first and the reward list last, because the length required of the
    /// rewards is known only after the longest step list has been found.
    /// </summary>
    static void CheckAchievements(QuestConfig c, ContentChecker k)
    {
        k.AtLeast(c.achievements, nameof(c.achievements), 1);
        var longest = 0;
        for (var i = 0; i < c.achievements.Count; i++)
        {
            var a = c.achievements[i];
            var entry = $"{nameof(c.achievements)}[{i}]";
            k.That(a != null, entry, "is missing");
            k.IndexesRunInOrder(a!.index, i, entry + ".index");
            DailyKind(k, a.type, entry + ".type");
            k.Text(a.name, entry + ".name");
            k.AtLeast(a.targets, entry + ".targets", 1);
            // Steps must rise strictly, so targets 10, 50, 50 fail at targets[2]. The test for j
            // == 0 guards the look back at the entry before.
            for (var j = 0; j < a.targets.Count; j++)
                k.That(a.targets[j] >= 1 && (j == 0 || a.targets[j] > a.targets[j - 1]), $"{entry}.targets[{j}]",
                    "steps must be at least 1 and rise from step to step");
            // With step lists of 3 and 5 entries this ends at 5, and achievementRewards then needs
            // at least 5 entries; a longer reward list passes.
            longest = Math.Max(longest, a.targets.Count);
        }
        k.AtLeast(c.achievementRewards, nameof(c.achievementRewards), longest);
        // Covers the whole list, including rewards past the longest step list; a reward of 0 is
        // allowed.
        for (var i = 0; i < c.achievementRewards.Count; i++) k.NotNegative(c.achievementRewards[i], $"{nameof(c.achievementRewards)}[{i}]");
    }
}
