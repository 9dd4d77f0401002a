namespace BaseGame;

/// <summary>One research node's progress, identified by (floor, id). Times are local, in "dd-MM-yyyy--HH-mm-ss".</summary>
public sealed class ResearchDBModel
{
    public int treeFloor;
    public int id;
    public string lastimeResearch = "";
    public string? lastimeAdsResearch;
    public int researchCount;
    public bool isResearch;
    public bool isUnlock;
    public bool isFinish;
    public int numbSlotUnlock;
}
