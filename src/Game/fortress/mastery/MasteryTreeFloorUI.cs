namespace BaseGame;

/// <summary>One floor of the mastery tree: a row of node cells, made from the cell template as the floor first needs them.</summary>
public sealed class MasteryTreeFloorUI : Component
{
    public readonly List<MasteryCellUI> listMasteryCell = new();
    public int floor;
    public GridLayoutGroup? layout;
    /// <summary>The tree the floor belongs to.</summary>
    public PopupMasteryUI? popup;
    public string cellTemplate = MasteryCellTemplate.Name;

    /// <summary>Fills the floor with its nodes, a cell each with its lines; at the first build the first node of floor 0 is selected.</summary>
    public void SetFloorData(int floor, List<MasteryDataModel> nodes)
    {
        this.floor = floor;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (listMasteryCell.Count <= i) listMasteryCell.Add(NewCell());
            var cell = listMasteryCell[i];
            cell.GameObject.SetActive(true);
            cell.SetResearchData(nodes[i], true);
            if (i == 0 && floor == 0 && popup?.masteryDetailUI is { selectCellUI: null }) cell.SelectResearch();
        }
        layout?.Rebuild();
    }

    MasteryCellUI NewCell()
    {
        var cell = Engine.Templates.Instantiate(cellTemplate, Transform).GetComponent<MasteryCellUI>()!;
        cell.popup = popup;
        return cell;
    }
}
