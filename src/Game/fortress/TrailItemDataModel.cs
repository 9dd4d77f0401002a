namespace BaseGame;

/// <summary>One grade of a trail kind: the kind's id, the grade and its bonus in percent points.</summary>
public sealed class TrailItemDataModel
{
    public readonly int trailID;
    public readonly ItemGrade itemGrade;
    public readonly float trailValue;
}
