using System.Collections;
using GameBase;

namespace BaseGame;

/// <summary>
/// One node of the research tree: its icon, its levels done (as "n/count" and a bar), a ring filled by the
/// share of its finished prerequisites (gold once the node is finished), the researching and selection
/// marks, and, in the tree, the lines from each prerequisite's cell to it. A tap shows the node in the
/// detail panel. The same cell, without lines, mirrors a node in the detail panel and the finish popup.
/// </summary>
public sealed class ResearchCellUI : Component
{
    public Text? lblProgress;
    /// <summary>The ring, filled by the share of finished prerequisites; its colour marks a finished node.</summary>
    public Image? imgActive;
    public Slider? sldProgress;
    public Image? imgResearch;
    /// <summary>The cell's template line (kept hidden); the lines towards the nodes that depend on this one are made beside it.</summary>
    public GameObject? researchLine;
    public GameObject? researingObj;
    public GameObject? selectOBj;
    /// <summary>The panel a tap fills; none for a mirror cell.</summary>
    public ResearchDetailUI? researchDetail;
    /// <summary>The tree the cell belongs to; none for a mirror cell.</summary>
    public PopupResearchControl? popup;
    /// <summary>The ring's colour for a finished node, and for every other.</summary>
    public Color sprBgFinish, sprBgResearch;
    /// <summary>The name of the template the lines are made from.</summary>
    public string lineTemplate = MapLineTemplate.Name;

    ResearchDBModel? researchDBModel;
    ResearchDataModel? researchDataModel;
    /// <summary>The lines from this node's prerequisites, one per prerequisite, made once and laid again on each rebuild.</summary>
    readonly List<MapLineUI?> prerequisiteLines = new();
    Routine? lineRoutine;

    public ResearchDBModel? ResearchDBModel => researchDBModel;
    public ResearchDataModel? ResearchDataModel => researchDataModel;

    static ListResearchDBModel Progress => ResearchManager.Instance!.ListResearchDBModel;

    /// <summary>Shows <paramref name="node"/> from its saved progress; with <paramref name="showLine"/> its prerequisite lines follow once the tree is built.</summary>
    public void SetResearchData(ResearchDataModel node, bool showLine)
    {
        ShowSelectObj(false);
        researchDataModel = node;
        researchDBModel = Progress.GetEntry(node.researchTree, node.researchID);
        Show();
        if (!showLine || researchDBModel == null) return;
        lineRoutine?.Stop();
        lineRoutine = StartRoutine(IECheckLine());
    }

    /// <summary>Redraws the cell, sets its lines towards its dependants by its finish, and with <paramref name="showLine"/> works its unlock out again.</summary>
    public void ReloadUI(bool showLine)
    {
        Show();
        CheckCurrentLine();
        if (showLine) CheckUnlock();
    }

    void Show()
    {
        var node = researchDataModel;
        var entry = researchDBModel;
        if (node == null || entry == null) return;
        if (imgResearch != null) SpriteLooks.Shared.Apply(imgResearch, null, node.sprResearch);
        if (lblProgress != null) lblProgress.Value = ResearchScreenRules.Progress(node, entry);
        researingObj?.SetActive(entry.isResearch);
        if (sldProgress != null)
        {
            sldProgress.MaxValue = node.listResearchDetail.Count;
            sldProgress.Value = entry.researchCount;
        }
        ShowRing(ResearchScreenRules.RingFill(node, entry));
    }

    void ShowRing(float fill)
    {
        if (imgActive == null || researchDBModel == null) return;
        imgActive.FillAmount = fill;
        imgActive.Color = researchDBModel.isFinish ? sprBgFinish : sprBgResearch;
    }

    /// <summary>Works out from the saved progress whether every prerequisite is finished, into the node's entry (saved with the research's next save), and fills the ring.</summary>
    public void CheckUnlock()
    {
        if (researchDataModel == null || researchDBModel == null) return;
        ShowRing(ResearchScreenRules.CheckUnlock(researchDataModel, researchDBModel, Progress));
        // The research button of the selected node depends on the unlock.
        if (researchDetail != null && researchDetail.selectCellUI == this) researchDetail.ReloadData();
    }

    /// <summary>The lines towards the nodes that depend on this one light up once this node is finished.</summary>
    public void CheckCurrentLine()
    {
        var parent = researchLine?.Transform.Parent;
        if (parent == null) return;
        var finished = researchDBModel is { isFinish: true };
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.ActiveSelf) child.GetComponent<MapLineUI>()?.SetLineState(finished);
        }
    }

    /// <summary>Once the whole tree stands, lays a line from each prerequisite's cell to this one (lit when the prerequisite is finished), then works the unlock out.</summary>
    IEnumerator IECheckLine()
    {
        while (popup != null && popup.isLoadingUI) yield return WaitForEndOfFrame.Instance;
        var needs = researchDataModel!.researchSlotRequests;
        while (prerequisiteLines.Count < needs.Count) prerequisiteLines.Add(null);
        for (var i = 0; i < needs.Count; i++)
        {
            var from = popup?.GetResearchCell(needs[i].researchTree, needs[i].researchID);
            var parent = from?.researchLine?.Transform.Parent;
            if (from == null || parent == null) continue;
            var line = prerequisiteLines[i] ??= Engine.Templates.Instantiate(lineTemplate, parent).GetComponent<MapLineUI>()!;
            line.SetLineState(from.ResearchDBModel is { isFinish: true });
            line.Connect(from.Transform.Position, Transform.Position);
            line.GameObject.SetActive(true);
        }
        CheckUnlock();
        lineRoutine = null;
    }

    /// <summary>The cell's tap: the detail panel shows this node.</summary>
    public void SelectResearch() => researchDetail?.SetResearchData(this);

    public void ShowSelectObj(bool show) => selectOBj?.SetActive(show);
}
