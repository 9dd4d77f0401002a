using System.Globalization;

namespace BaseGame;

/// <summary>The research screens' arithmetic and texts: the gem skip's price, the times shown, a node's unlock over its prerequisites and its bonus text.</summary>
public static class ResearchScreenRules
{
    /// <summary>The gems the gem skip asks: <paramref name="ratePer30Minutes"/> per 30 minutes left, never less than that rate.</summary>
    public static int GemPrice(int remainingSeconds, int ratePer30Minutes) =>
        Math.Max(ratePer30Minutes, (int)(remainingSeconds / 60f * ratePer30Minutes / 30f));

    /// <summary>A level's research time: "hh:mm:ss" from an hour on, else "mm:ss".</summary>
    public static string LevelTime(int seconds)
    {
        if (seconds >= 3600)
            return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds % 3600 / 60, seconds % 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }

    /// <summary>The next level's time under the research speed bonus, in whole seconds.</summary>
    public static int LevelSeconds(ResearchDataModel node, int researchCount, float speedResearch)
    {
        var duration = ResearchRules.Duration(node.NextLevel(researchCount).researchTime, speedResearch);
        return duration >= int.MaxValue ? int.MaxValue : (int)duration;
    }

    /// <summary>The advert skip's wait while its placement cools down: "Wait mm:ss" of the whole seconds left.</summary>
    public static string WaitText(float cooldownSeconds)
    {
        var s = (int)cooldownSeconds;
        return string.Format(CultureInfo.InvariantCulture, "Wait {0:D2}:{1:D2}", s / 60, s % 60);
    }

    /// <summary>The advert skips left today, "(n/4)".</summary>
    public static string AdvertsLeft(int todayAdverts) =>
        string.Format(CultureInfo.InvariantCulture, "({0}/{1})", ResearchRules.DailyAdverts - todayAdverts, ResearchRules.DailyAdverts);

    /// <summary>How many of the node's prerequisites are finished; a prerequisite with no saved entry counts as not finished.</summary>
    public static int FinishedPrerequisites(ResearchDataModel node, ListResearchDBModel progress) =>
        TreeUnlockRules.Finished(node.researchSlotRequests, (floor, id) => progress.GetEntry(floor, id) is { isFinish: true });

    /// <summary>
    /// Works out the node's unlock into its saved entry: the finished prerequisites, and whether all of them
    /// are (always so for a node without prerequisites). Answers the share of the ring to fill.
    /// </summary>
    public static float CheckUnlock(ResearchDataModel node, ResearchDBModel entry, ListResearchDBModel progress)
    {
        entry.numbSlotUnlock = FinishedPrerequisites(node, progress);
        entry.isUnlock = entry.numbSlotUnlock == node.researchSlotRequests.Count;
        return RingFill(node, entry);
    }

    /// <summary>The share of the node's prerequisites that are finished, as last worked out; full for a node without any.</summary>
    public static float RingFill(ResearchDataModel node, ResearchDBModel entry) =>
        TreeUnlockRules.RingFill(node.researchSlotRequests.Count, entry.numbSlotUnlock);

    /// <summary>The node's description with its bonus written in green in place of "{0}".</summary>
    public static string BonusText(ResearchDataModel node, float value) =>
        node.description.Replace("{0}", "<color=green>" + value.ToString("0.##", CultureInfo.InvariantCulture) + "</color>", StringComparison.Ordinal);

    /// <summary>"levels done/level count".</summary>
    public static string Progress(ResearchDataModel node, ResearchDBModel entry) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", entry.researchCount, node.listResearchDetail.Count);
}
