using System.Collections;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The change-wall popup: a cell per catalogue wall and a view of the selected one. Opening selects the
/// equipped wall; a cell's equip button equips its wall, and the selection stays.
/// </summary>
public sealed class PopupListWallUI : Singleton<PopupListWallUI>
{
    public WallAssetData wallAssetData = null!;
    /// <summary>The wall cells, made from the cell template as the catalogue needs them.</summary>
    public readonly List<WallItemCellUI> listWallItemCell = new();
    public Transform? cellParent;
    public GridLayoutGroup? cellLayout;
    public string cellTemplate = WallItemCellTemplate.Name;
    public WallDetailUI? wallDetail;
    public PopupController? controller;

    WallItemCellUI? _curWallItemCell;

    public WallDetailUI? GetWallDetailUI => wallDetail;

    public override void OnCreated()
    {
        base.OnCreated();
        wallAssetData = WallManager.Instance!.wallAssetData;
        controller ??= GetComponent<PopupController>();
    }

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>Fills the list afresh at the end of the frame, selecting the equipped wall.</summary>
    public void UpdateUIData()
    {
        _curWallItemCell?.ShowSelect(false);
        _curWallItemCell = null;
        StartRoutine(IEUpdateUIData());
    }

    /// <summary>At the end of the frame, a cell per catalogue wall with its saved record; the equipped wall's cell is selected when none is.</summary>
    public IEnumerator IEUpdateUIData()
    {
        yield return WaitForEndOfFrame.Instance;
        var manager = WallManager.Instance!;
        var walls = wallAssetData.listWallAssetModel;
        for (var i = 0; i < walls.Count; i++)
        {
            if (listWallItemCell.Count <= i) listWallItemCell.Add(NewCell());
            var record = manager.wallSaveModel.GetWallWithID(walls[i].id);
            if (record == null) continue;
            var cell = listWallItemCell[i];
            cell.SelectWallItem(walls[i], record);
            if (walls[i].id == manager.wallSaveModel.equipWallID && _curWallItemCell == null) SelectWallItem(cell);
        }
        cellLayout?.Rebuild();
        _curWallItemCell?.ReloadUI();
    }

    WallItemCellUI NewCell()
    {
        var cell = Engine.Templates.Instantiate(cellTemplate, cellParent).GetComponent<WallItemCellUI>()!;
        cell.popup = this;
        return cell;
    }

    /// <summary>Selects <paramref name="cell"/> and shows its wall in the view, when it is another cell and has a saved record.</summary>
    public void SelectWallItem(WallItemCellUI cell)
    {
        if (cell == _curWallItemCell || cell.WallDBModel == null || cell.WallDataModel == null) return;
        _curWallItemCell?.ShowSelect(false);
        _curWallItemCell = cell;
        cell.ShowSelect(true);
        wallDetail?.SetWallUI(cell.WallDataModel, cell.WallDBModel);
        cell.ReloadUI();
    }

    /// <summary>Equips the selected cell's wall and fills the list again; the selection stays.</summary>
    public void EquipAction()
    {
        if (_curWallItemCell?.WallDataModel == null) return;
        WallManager.Instance!.EquipWall(_curWallItemCell.WallDataModel.id);
        StartRoutine(IEUpdateUIData());
    }
}
