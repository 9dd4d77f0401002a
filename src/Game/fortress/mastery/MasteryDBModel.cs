namespace BaseGame;

/// <summary>One mastery node's state, identified by (floor, id).</summary>
public sealed class MasteryDBModel
{
    public int treeFloor { get; set; }
    public int id { get; set; }
    public int upgradeCount { get; set; }
    public bool isUnlock { get; set; }
    public bool isFinish { get; set; }
    public int numbSlotUnlock { get; set; }
}
