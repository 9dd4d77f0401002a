using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The cheat panel's three rewrites of saved records, each written to its file at once; the panel then
/// starts the game over from the splash scene, which reads them back.
/// </summary>
public static class CheatRewrites
{
    /// <summary>The offline reward's stored moment moves back by this much: one day, in milliseconds.</summary>
    public const long OneDayMs = 86_400_000;

    /// <summary>
    /// Marks every tutorial done but the trail's (which waits for its own game event), and opens every
    /// locked cannon slot, board position and tech-part slot as empty.
    /// </summary>
    public static void PassTutorial(UserData d)
    {
        var t = d.Tutorial;
        t.TutSpawnCannon = t.TutClaimQuest = t.TutMergeCannon = t.TutUpgradeWall = true;
        t.TutUnlockSlotEquipCannon = t.TutEquipCannon = t.TutUnlockPosSpawnCannon = true;
        t.TutSummonCannon = t.TutUpgradeCannon = t.TutBlessing = true;
        t.TutSummonTechPart = t.TutUpgradeTechPart = t.TutUnlockSlotEquipTechPart = t.TutEquipTechPart = true;
        t.TutAutoProduction = t.TutSummonGear = t.TutUpgradeGearAtk = t.TutUpgradeGearHp = true;
        t.TutPlayBossRush = t.TutPlayCraft = t.TutUpgradeResearch = t.TutFortressMastery = true;
        t.Save();

        Unlock(d.CannonData.CannonSelected);
        d.CannonData.Save();
        var positions = d.CannonSpawn.CannonPos;
        for (var k = 0; k < positions.Count; k++)
            if (positions.TryGetValue(k, out var open) && !open) positions[k] = true;
        d.CannonSpawn.Save();
        Unlock(d.TechPartData.TechPartEquipped);
        d.TechPartData.Save();
    }

    /// <summary>A locked slot (-2) of keys 0 .. count - 1 becomes an empty one (-1).</summary>
    static void Unlock(Dictionary<int, int> slots)
    {
        for (var k = 0; k < slots.Count; k++)
            if (slots.TryGetValue(k, out var id) && id == -2) slots[k] = -1;
    }

    /// <summary>
    /// Makes the next start a new day: the daily gift's stored day becomes yesterday, the offline reward's
    /// last moment one day ago, and the seven-day event's day unknown, so it counts the start as a new day.
    /// </summary>
    public static void NextDay(DataManager data)
    {
        var d = data.UserData;
        data.SaveDayNow(DateTimeConvert.ToUnixTimestamp(GameClock.Now.AddDays(-1)));
        d.DailyGift.Save();
        d.OfflineReward.OfflineRewardTime = GameClock.UtcNow.ToUnixTimeMilliseconds() - OneDayMs;
        d.OfflineReward.Save();
        d.Quest7Days.DayNow = "";
        d.Quest7Days.Save();
    }
}
