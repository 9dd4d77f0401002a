namespace BaseGame;

/// <summary>One level of a research node, as the research catalogue holds it.</summary>
public sealed class ResearchDetailDataModel
{
    public ResearchType researchType;
    /// <summary>The level this row gives.</summary>
    public int level;
    /// <summary>The bonus this level adds, in percent points.</summary>
    public float researchValue;
}
