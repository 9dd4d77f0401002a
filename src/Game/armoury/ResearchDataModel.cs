namespace BaseGame;

/// <summary>One node of the research tree, as the research catalogue holds it: the bonus kind and one row per level, level 1 first.</summary>
public sealed class ResearchDataModel
{
    public ResearchType researchType;
    public List<ResearchDetailDataModel> listResearchDetail = new();

    /// <summary>The node's whole bonus at <paramref name="level"/>: the sum of the rows whose level is at most it.</summary>
    public float GetTotalResearchDataValue(int level)
    {
        var total = 0f;
        foreach (var row in listResearchDetail)
            if (row.level <= level) total += row.researchValue;
        return total;
    }

    /// <summary>The bonus the level <paramref name="level"/> adds: the first row of that level, or 0.</summary>
    public float GetResearchDataValue(int level)
    {
        foreach (var row in listResearchDetail)
            if (row.level == level) return row.researchValue;
        return 0f;
    }
}
