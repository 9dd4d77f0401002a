namespace BaseGame;

/// <summary>One bonus of a mastery node, as the mastery catalogue holds it; its value at level n is start + step x n percent points.</summary>
public sealed class MasteryDetailDataModel
{
    public readonly ResearchType researchType;
    public readonly float startLevelValue;
    public readonly float levelUpValue;

    /// <summary>The bonus at <paramref name="level"/>, in single precision.</summary>
    public float ValueAt(int level) => startLevelValue + levelUpValue * level;
}
