using System.Collections;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The core list popup: a cell per owned core (made from the cell template as the list needs them) over the
/// detail panel of the selected one (the first core at first), and Fuse, which opens the fusion popup.
/// </summary>
public sealed class PopupWallCoreUI : Singleton<PopupWallCoreUI>
{
    public WallCoreDetailUI? wallCoreDetailUI;
    public readonly List<WallCoreItemUI> listWallCoreItemUI = new();
    public Transform? cellParent;
    public GridLayoutGroup? cellLayout;
    public string cellTemplate = WallCoreTemplates.CellName;
    /// <summary>The face shown while no core is owned.</summary>
    public GameObject? emptyObj;
    public Text? lblCorePoint;
    public PopupController? controller;

    WallCoreItemUI? curWallCoreItem;
    WallDetailUI? wallDetailUI;

    public WallCoreItemUI? Selected => curWallCoreItem;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    protected override void Start() => StartRoutine(IELoadUI());

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>Hands the wall view that opened the list to the popup and its panel.</summary>
    public void SetWallDetail(WallDetailUI? view)
    {
        wallDetailUI = view;
        wallCoreDetailUI?.SetWallDetail(view);
    }

    /// <summary>Three frame ends on, a shown cell per owned core in list order; the first core is selected when none is.</summary>
    IEnumerator IELoadUI()
    {
        for (var i = 0; i < 3; i++) yield return WaitForEndOfFrame.Instance;
        var cores = WallCoreManager.Instance!.WallCoreDBModel.listWallCoreItem;
        for (var i = 0; i < cores.Count; i++)
        {
            if (listWallCoreItemUI.Count <= i) listWallCoreItemUI.Add(NewCell());
            var cell = listWallCoreItemUI[i];
            cell.GameObject.SetActive(true);
            cell.ShowWallCoreUI(cores[i]);
            if (i == 0 && curWallCoreItem == null) SelectWallCore(cell);
        }
        for (var i = cores.Count; i < listWallCoreItemUI.Count; i++) listWallCoreItemUI[i].GameObject.SetActive(false);
        cellLayout?.Rebuild();
        if (lblCorePoint != null) lblCorePoint.Value = WallCoreManager.Instance!.WallCoreDBModel.corePoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var any = cores.Count > 0;
        emptyObj?.SetActive(!any);
        wallCoreDetailUI?.GameObject.SetActive(any);
        // A selection whose core went (a fusion material) passes to the first core.
        if (curWallCoreItem != null && (!curWallCoreItem.GameObject.ActiveSelf || curWallCoreItem.WallCoreItemDBModel == null)) curWallCoreItem = null;
        if (curWallCoreItem == null && any) SelectWallCore(listWallCoreItemUI[0]);
        else if (curWallCoreItem?.WallCoreItemDBModel != null) wallCoreDetailUI?.SetWallCoreData(curWallCoreItem.WallCoreItemDBModel, curWallCoreItem);
    }

    WallCoreItemUI NewCell()
    {
        var cell = Engine.Templates.Instantiate(cellTemplate, cellParent).GetComponent<WallCoreItemUI>()!;
        cell.onTap = () => SelectWallCore(cell);
        return cell;
    }

    /// <summary>Selects <paramref name="cell"/> and shows its core in the panel, when it is another cell.</summary>
    public void SelectWallCore(WallCoreItemUI cell)
    {
        if (cell == curWallCoreItem || cell.WallCoreItemDBModel == null) return;
        curWallCoreItem?.ShowSelectItem(false);
        curWallCoreItem = cell;
        cell.ShowSelectItem(true);
        wallCoreDetailUI?.SetWallCoreData(cell.WallCoreItemDBModel, cell);
    }

    /// <summary>Fuse: opens the fusion popup over the list.</summary>
    public void FuseAction()
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemWallCoreFuse>();
        popup.GetComponent<PopupController>()!.ShowPopup();
    }

    /// <summary>Redraws the cell that shows that very core.</summary>
    public void ReloadWallCoreCell(WallCoreItemDBModel core)
    {
        for (var i = 0; i < listWallCoreItemUI.Count; i++)
            if (ReferenceEquals(listWallCoreItemUI[i].WallCoreItemDBModel, core)) listWallCoreItemUI[i].ReloadUI();
    }

    /// <summary>After a fusion: the list again, the bonus afresh and the wall card's core cell.</summary>
    public void ReloadUIFusion()
    {
        StartRoutine(IELoadUI());
        WallCoreManager.Instance!.GetBuffSkillData();
        wallDetailUI?.ReloadWallCoreLevel(true);
    }
}
