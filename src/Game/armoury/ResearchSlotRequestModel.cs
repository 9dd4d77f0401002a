namespace BaseGame;

/// <summary>A prerequisite of a tree node: the floor and id of a node that must be finished first.</summary>
public sealed class ResearchSlotRequestModel
{
    public readonly int researchTree;
    public readonly int researchID;
}
