using System.Collections;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The relic list of one type: a cell per catalogue relic of the type (grey while not owned) over the detail of
/// the selected one: the equipped one first, else the first owned, else the first. The arrows step through the
/// list, wrapping at its ends.
/// </summary>
public sealed class PopupListRelicUI : Singleton<PopupListRelicUI>
{
    public RelicDetailUI? relicDetailUI;
    public readonly List<RelicItemCellUI> listRelicItemCell = new();
    public Transform? cellParent;
    public GridLayoutGroup? cellLayout;
    public string cellTemplate = RelicTemplates.ListCellName;
    public RelicType relicType;
    /// <summary>The popup's title, naming the type listed.</summary>
    public Text? lblTitle;
    public PopupController? controller;

    RelicItemCellUI? curRelicItemCell;
    RelicItemCellUI? relicItemCell;
    int curItemSelect;
    int shownCount;

    public RelicItemCellUI? Selected => curRelicItemCell;

    static RelicManager Manager => RelicManager.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>Lists the relics of <paramref name="type"/>; <paramref name="slot"/> is the slot cell that opened the list.</summary>
    public void ShowRelicType(RelicType type, RelicItemCellUI? slot)
    {
        relicType = type;
        relicItemCell = slot;
        if (lblTitle != null) lblTitle.Value = type + " Relics";
        StartRoutine(IELoadUI());
    }

    IEnumerator IELoadUI()
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        var i = 0;
        int? equipped = null, owned = null;
        foreach (var relic in Manager.RelicAssetData.listRelicData)
        {
            if (relic.relicType != relicType) continue;
            if (listRelicItemCell.Count <= i) listRelicItemCell.Add(NewCell());
            var cell = listRelicItemCell[i];
            cell.GameObject.SetActive(true);
            var record = Manager.GetOwnedRelic(relic.relicType, relic.id);
            cell.SetRelicData(relic, record);
            if (record is { isEquip: true } && equipped == null) equipped = i;
            if (record is { isUnlock: true } && owned == null) owned = i;
            i++;
        }
        shownCount = i;
        for (var j = i; j < listRelicItemCell.Count; j++) listRelicItemCell[j].GameObject.SetActive(false);
        cellLayout?.Rebuild();
        if (shownCount > 0) SelectRelicCell(listRelicItemCell[equipped ?? owned ?? 0]);
    }

    RelicItemCellUI NewCell()
    {
        var cell = Engine.Templates.Instantiate(cellTemplate, cellParent).GetComponent<RelicItemCellUI>()!;
        cell.loadEquipRelic = false;
        cell.onTap = () => SelectRelicCell(cell);
        return cell;
    }

    /// <summary>Marks <paramref name="cell"/> and shows its relic in the detail.</summary>
    public void SelectRelicCell(RelicItemCellUI cell)
    {
        curRelicItemCell?.SelectItemCell(false);
        curRelicItemCell = cell;
        cell.SelectItemCell(true);
        curItemSelect = Math.Max(0, listRelicItemCell.IndexOf(cell));
        var relic = cell.GetRelicDataModel();
        if (relic != null) relicDetailUI?.SetRelicData(relic, cell.GetRelicItemDBModel(), relicItemCell);
    }

    public void NextAction()
    {
        if (shownCount > 0) SelectRelicCell(listRelicItemCell[(curItemSelect + 1) % shownCount]);
    }

    public void PrevAction()
    {
        if (shownCount > 0) SelectRelicCell(listRelicItemCell[(curItemSelect + shownCount - 1) % shownCount]);
    }
}
