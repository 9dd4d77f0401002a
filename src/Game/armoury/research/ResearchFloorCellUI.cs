namespace BaseGame;

/// <summary>One floor of the research tree: a row of node cells, made from the cell template as the floor first needs them.</summary>
public sealed class ResearchFloorCellUI : Component
{
    public readonly List<ResearchCellUI> listResearchCell = new();
    public int floor;
    public GridLayoutGroup? layout;
    /// <summary>The tree and the detail panel the floor's cells belong to.</summary>
    public PopupResearchControl? popup;
    public ResearchDetailUI? researchDetail;
    public string cellTemplate = ResearchCellTemplate.Name;

    /// <summary>
    /// Shows the floor's nodes, one cell each, with their lines. The first node of floor 0 is selected when
    /// nothing is selected yet; a selected node keeps its selection across a rebuild.
    /// </summary>
    public void SetFloorData(int floor, List<ResearchDataModel> nodes)
    {
        this.floor = floor;
        for (var k = 0; k < nodes.Count; k++)
        {
            if (listResearchCell.Count < k + 1) listResearchCell.Add(NewCell());
            var cell = listResearchCell[k];
            cell.GameObject.SetActive(true);
            cell.SetResearchData(nodes[k], true);
            if (researchDetail != null && researchDetail.selectCellUI == cell) cell.SelectResearch();
        }
        layout?.Rebuild();
        if (floor == 0 && listResearchCell.Count > 0 && researchDetail is { selectCellUI: null }) listResearchCell[0].SelectResearch();
    }

    ResearchCellUI NewCell()
    {
        var cell = Engine.Templates.Instantiate(cellTemplate, Transform).GetComponent<ResearchCellUI>()!;
        cell.popup = popup;
        cell.researchDetail = researchDetail;
        return cell;
    }
}
