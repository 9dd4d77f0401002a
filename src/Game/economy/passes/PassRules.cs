using System.Globalization;

namespace BaseGame;

/// <summary>The numbers of the two passes: battle-pass levels and the rows they reach, and the stage-pass rows the highest stage opens.</summary>
public static class PassRules
{
    /// <summary>The battle-pass level reached: whole levels of points.</summary>
    public static int Level(int point, int pointNextLevel) => point / pointNextLevel;

    /// <summary>The points gathered inside the current level.</summary>
    public static int Progress(int point, int pointNextLevel) => point % pointNextLevel;

    /// <summary>Whether battle-pass row <paramref name="index"/> (labelled index + 1) is reached at <paramref name="level"/>.</summary>
    public static bool Reached(int level, int index) => level >= index + 1;

    /// <summary>
    /// The battle-pass badge: a reached row (the first 30 at most) whose free reward is unclaimed, or whose
    /// paid reward is unclaimed while the pass is bought.
    /// </summary>
    public static bool BattlePassBadge(GameBase.UserBattlePass pass, int level)
    {
        for (var k = 0; k < level && k < BattlePassSettings.Levels; k++)
            if (!pass.FreeRewardStatus.GetValueOrDefault(k) || (pass.PurchasePass && !pass.PaidRewardStatus.GetValueOrDefault(k))) return true;
        return false;
    }

    /// <summary>Whether a stage-pass row on <paramref name="stageRequire"/> is open: that stage is passed, so the highest stage lies beyond it.</summary>
    public static bool StageRowReached(int stageRequire, int stageHighest) => stageRequire < stageHighest;

    /// <summary>A global stage as chapter and stage in the chapter, "1-50" for 50 and "2-1" for 51.</summary>
    public static string StageText(int stage) =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1}", (stage - 1) / GameBase.StageGate.StagesPerChapter + 1,
            (stage - 1) % GameBase.StageGate.StagesPerChapter + 1);

    /// <summary>What a pass button says below its unlock stage.</summary>
    public static string LockMessage(int stage) => "Unlock at stage " + StageText(stage);
}
