using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>One wall in the change-wall list: its list picture at its level, "Lv.n", its grade, a lock while not owned, the equipped mark, and an equip button for an owned wall that is not equipped.</summary>
public sealed class WallItemCellUI : Component
{
    public ItemGradeUI? itemGradeUI;
    public Image? imgWall;
    public Text? lblLevel;
    public GameObject? lockObj, equipObj;
    /// <summary>The selection frame of the cell the popup shows.</summary>
    public GameObject? selectObj;
    public Button? btnEquip;
    /// <summary>The popup the cell belongs to.</summary>
    public PopupListWallUI? popup;

    WallDataModel? wallDataModel;
    WallDBModel? dBModel;

    public WallDataModel? WallDataModel => wallDataModel;
    public WallDBModel? WallDBModel => dBModel;

    /// <summary>Fills the cell with <paramref name="wall"/> and its saved <paramref name="record"/>.</summary>
    public void SelectWallItem(WallDataModel wall, WallDBModel record)
    {
        wallDataModel = wall;
        dBModel = record;
        var icon = wall.GetWallIconWithLevel(record.level);
        if (imgWall != null && icon != null) SpriteLooks.Shared.Apply(imgWall, null, icon.sprWallItem);
        if (lblLevel != null) lblLevel.Value = "Lv." + record.level.ToString(CultureInfo.InvariantCulture);
        ReloadUI();
        itemGradeUI?.ShowItemGrade(wall.itemGrade);
    }

    /// <summary>The lock, the equipped mark and whether the cell's equip button can be pressed.</summary>
    public void ReloadUI()
    {
        if (wallDataModel == null || dBModel == null) return;
        var equipped = wallDataModel.id == WallManager.Instance!.wallSaveModel.equipWallID;
        lockObj?.SetActive(!dBModel.unlock);
        equipObj?.SetActive(equipped);
        if (btnEquip != null) btnEquip.Interactable = dBModel.unlock && !equipped;
    }

    /// <summary>Shows or hides the selection frame.</summary>
    public void ShowSelect(bool show) => selectObj?.SetActive(show);

    /// <summary>The cell's tap: the popup shows its wall.</summary>
    public void SelectAction() => popup?.SelectWallItem(this);

    /// <summary>The cell's equip button: the popup shows its wall and equips it.</summary>
    public void EquipAction()
    {
        if (popup == null) return;
        popup.SelectWallItem(this);
        popup.EquipAction();
    }
}
