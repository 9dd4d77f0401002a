namespace BaseGame;

/// <summary>How a node of a tree screen (research, mastery) opens: once every prerequisite is finished; its ring shows the share finished.</summary>
public static class TreeUnlockRules
{
    /// <summary>How many of <paramref name="needs"/> name a node that <paramref name="isFinished"/> (floor, id) says is finished.</summary>
    public static int Finished(IReadOnlyList<ResearchSlotRequestModel> needs, Func<int, int, bool> isFinished)
    {
        var finished = 0;
        for (var i = 0; i < needs.Count; i++)
            if (isFinished(needs[i].researchTree, needs[i].researchID)) finished++;
        return finished;
    }

    /// <summary>The share of a node's <paramref name="prerequisites"/> that are finished; full for a node without any.</summary>
    public static float RingFill(int prerequisites, int finished) => prerequisites == 0 ? 1f : (float)finished / prerequisites;
}
