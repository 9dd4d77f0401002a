namespace BaseGame;

/// <summary>
/// One node of the research tree: the tree screens' cell showing its levels done as "n/count", with the
/// researching mark, and, in the tree, the lines from its prerequisites. A tap shows the node in the detail
/// panel. The same cell, without lines, mirrors a node in the detail panel and the finish popup.
/// </summary>
public sealed class ResearchCellUI : TreeNodeCellUI
{
    public GameObject? researingObj;
    /// <summary>The panel a tap fills; none for a mirror cell.</summary>
    public ResearchDetailUI? researchDetail;
    /// <summary>The tree the cell belongs to; none for a mirror cell.</summary>
    public PopupResearchControl? popup;

    ResearchDBModel? researchDBModel;
    ResearchDataModel? researchDataModel;

    public ResearchDBModel? ResearchDBModel => researchDBModel;
    public ResearchDataModel? ResearchDataModel => researchDataModel;
    public override bool IsFinished => researchDBModel is { isFinish: true };
    protected override IReadOnlyList<ResearchSlotRequestModel> Prerequisites => researchDataModel!.researchSlotRequests;
    protected override bool TreeBuilding => popup != null && popup.isLoadingUI;

    static ListResearchDBModel Progress => ResearchManager.Instance!.ListResearchDBModel;

    /// <summary>Shows <paramref name="node"/> from its saved progress; with <paramref name="showLine"/> its prerequisite lines follow once the tree is built.</summary>
    public void SetResearchData(ResearchDataModel node, bool showLine)
    {
        ShowSelectObj(false);
        researchDataModel = node;
        researchDBModel = Progress.GetEntry(node.researchTree, node.researchID);
        Show();
        if (showLine && researchDBModel != null) ShowLines();
    }

    protected override void Show()
    {
        var node = researchDataModel;
        var entry = researchDBModel;
        if (node == null || entry == null) return;
        researingObj?.SetActive(entry.isResearch);
        ShowNode(node.sprResearch, ResearchScreenRules.Progress(node, entry), node.listResearchDetail.Count, entry.researchCount,
            ResearchScreenRules.RingFill(node, entry));
    }

    /// <summary>Works the unlock out into the node's entry (saved with the research's next save); the research button of the selected node depends on it.</summary>
    public override void CheckUnlock()
    {
        if (researchDataModel == null || researchDBModel == null) return;
        ShowRing(ResearchScreenRules.CheckUnlock(researchDataModel, researchDBModel, Progress));
        if (researchDetail != null && researchDetail.selectCellUI == this) researchDetail.ReloadData();
    }

    protected override TreeNodeCellUI? FindCell(int floor, int id) => popup?.GetResearchCell(floor, id);

    /// <summary>The cell's tap: the detail panel shows this node.</summary>
    public override void SelectResearch() => researchDetail?.SetResearchData(this);
}
