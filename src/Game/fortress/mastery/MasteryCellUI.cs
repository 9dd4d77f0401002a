namespace BaseGame;

/// <summary>
/// One node of the mastery tree: the tree screens' cell showing its level as "n/highest", with a star once it
/// is at its highest level, and, in the tree, the lines from its prerequisites. A tap shows the node in the
/// detail panel. The same cell, without lines, mirrors the selected node in the detail panel.
/// </summary>
public sealed class MasteryCellUI : TreeNodeCellUI
{
    /// <summary>The mark of a node at its highest level.</summary>
    public GameObject? maxLevel;
    /// <summary>The tree the cell belongs to; none for the detail panel's mirror.</summary>
    public PopupMasteryUI? popup;

    MasteryDBModel? masteryDBModel;
    MasteryDataModel? masteryDataModel;

    public MasteryDBModel? MasteryDBModel => masteryDBModel;
    public MasteryDataModel? MasteryDataModel => masteryDataModel;
    public override bool IsFinished => masteryDBModel is { isFinish: true };
    protected override IReadOnlyList<ResearchSlotRequestModel> Prerequisites => masteryDataModel!.researchSlotRequests;
    protected override bool TreeBuilding => popup != null && popup.isLoadingUI;

    static ListMasteryDBModel States => MasteryManager.Instance!.ListMasteryDBModel!;
    MasteryDetailUI? Detail => popup?.masteryDetailUI;

    /// <summary>Shows <paramref name="node"/> from its saved state; with <paramref name="showLine"/> its prerequisite lines follow once the tree is built.</summary>
    public void SetResearchData(MasteryDataModel node, bool showLine)
    {
        ShowSelectObj(Detail != null && Detail.selectCellUI == this);
        masteryDataModel = node;
        masteryDBModel = States.GetEntry(node.masteryTree, node.masteryID);
        Show();
        maxLevel?.SetActive(IsFinished);
        if (showLine && masteryDBModel != null) ShowLines();
    }

    protected override void Show()
    {
        var node = masteryDataModel;
        var state = masteryDBModel;
        if (node == null || state == null) return;
        ShowNode(node.sprMastery, MasteryRules.Progress(node, state), node.maxLevel, state.upgradeCount, MasteryRules.RingFill(node, state));
    }

    /// <summary>
    /// Counts the finished prerequisites into the node's state (saved with the next upgrade) and fills the ring;
    /// the detail panel of the selected node follows, since its upgrade button waits for the unlock.
    /// </summary>
    public override void CheckUnlock()
    {
        if (masteryDataModel == null || masteryDBModel == null) return;
        ShowRing(MasteryRules.CheckUnlock(masteryDataModel, masteryDBModel, States));
        if (Detail != null && Detail.selectCellUI == this) Detail.ReloadUI();
    }

    protected override TreeNodeCellUI? FindCell(int floor, int id) => popup?.GetMasteryCell(floor, id);

    /// <summary>The cell's tap: the detail panel shows this node.</summary>
    public override void SelectResearch() => popup?.SelectMasteryCell(this);
}
