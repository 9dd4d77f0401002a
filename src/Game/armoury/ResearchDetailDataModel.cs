namespace BaseGame;

/// <summary>One level of a research node, as the research catalogue holds it.</summary>
public sealed class ResearchDetailDataModel
{
    public readonly ResearchType researchType;
    /// <summary>The level this row gives.</summary>
    public readonly int level;
    /// <summary>Seconds of research with no speed bonus.</summary>
    public readonly int researchTime;
    /// <summary>The cost in research points.</summary>
    public readonly int researchPoint;
    /// <summary>The bonus this level adds, in percent points.</summary>
    public readonly float researchValue;
}
