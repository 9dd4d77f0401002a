namespace BaseGame;

/// <summary>
/// One node of the research tree, as the research catalogue holds it: the bonus kind, its place (floor and
/// id), its icon, one row per level (level 1 first), its prerequisites, its description (with one
/// placeholder for the bonus) and its name.
/// </summary>
public sealed class ResearchDataModel
{
    public readonly ResearchType researchType;
    /// <summary>The floor, from 0.</summary>
    public readonly int researchTree;
    /// <summary>The id within the floor.</summary>
    public readonly int researchID;
    /// <summary>The icon, a sprite of the art file.</summary>
    public readonly string sprResearch = "";
    public readonly IReadOnlyList<ResearchDetailDataModel> listResearchDetail = Array.Empty<ResearchDetailDataModel>();
    /// <summary>The nodes that must be finished first; none for a root node.</summary>
    public readonly IReadOnlyList<ResearchSlotRequestModel> researchSlotRequests = Array.Empty<ResearchSlotRequestModel>();
    public readonly string description = "";
    public readonly string name = "";

    /// <summary>The row of the next level of a node with <paramref name="researchCount"/> levels done: its time and cost.</summary>
    public ResearchDetailDataModel NextLevel(int researchCount) => listResearchDetail[researchCount % listResearchDetail.Count];

    /// <summary>The node's whole bonus at <paramref name="level"/>: the sum of the rows whose level is at most it.</summary>
    public float GetTotalResearchDataValue(int level)
    {
        var total = 0f;
        for (var i = 0; i < listResearchDetail.Count; i++)
            if (listResearchDetail[i].level <= level) total += listResearchDetail[i].researchValue;
        return total;
    }

    /// <summary>The bonus the level <paramref name="level"/> adds: the first row of that level, or 0.</summary>
    public float GetResearchDataValue(int level)
    {
        for (var i = 0; i < listResearchDetail.Count; i++)
            if (listResearchDetail[i].level == level) return listResearchDetail[i].researchValue;
        return 0f;
    }
}
