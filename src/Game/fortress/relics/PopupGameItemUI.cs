/*
 * Fills the popup for one relic request: SetGameItemData starts a routine that names the item,
 * then draws its cells by request type through Cell, which takes them from a list that grows on
 * demand. Cells stay in that list between requests, so a fill ends by hiding those beyond the
 * count it used.
 */
using System.Collections;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The items that meet a relic request, under the requested item's name: a cannon kind's six rarities, a wall, a tech part or a gear item.</summary>
public sealed class PopupGameItemUI : Singleton<PopupGameItemUI>
{
    public Text? lblName;
    public readonly List<GameItemCellUI> listGameItemCellUI = new();
    public Transform? cellParent;
    public GridLayoutGroup? cellLayout;
    public string cellTemplate = RelicTemplates.GameItemCellName;
    public PopupController? controller;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>
    /// Returns before anything is drawn; the name and cells change only after the next frame end.
    /// </summary>
    public void SetGameItemData(RelicRequestType type, int value) => StartRoutine(IESetItemData(type, value));

    IEnumerator IESetItemData(RelicRequestType type, int value)
    {
        yield return WaitForEndOfFrame.Instance;
        var request = new RelicRequestDataModel(type, value);
        if (lblName != null) lblName.Value = RelicManager.Instance!.GetRequestRelicItemName(request);
        var used = 0;
        switch (type)
        {
            case RelicRequestType.Cannon:
                // Kinds count from 1 and cannon ids from 0, one run of rarities per kind: with six
                // rarities, value 2 draws ids 6 to 11. A value out of range draws no cell.
                if (value >= 1 && value <= CannonCollection.Count / CannonCollection.Rarities)
                    for (var rarity = 0; rarity < CannonCollection.Rarities; rarity++) Cell(used++).SetCannonData((value - 1) * CannonCollection.Rarities + rarity);
                break;
            case RelicRequestType.Wall:
                // A wall's value is its id, looked up as it stands, while the tech part and gear
                // values are positions from 1 and are lowered by one.
                var wall = WallManager.Instance!.wallAssetData.GetWallWithID(value);
                if (wall != null) Cell(used++).SetWallData(wall);
                break;
            case RelicRequestType.Techpart:
                if (value >= 1 && value <= GameBase.UserTechPartData.PartCount) Cell(used++).SetTechPart(value - 1);
                break;
            case RelicRequestType.ItemArmor:
                if (value >= 1 && value <= RelicRules.GearCount) Cell(used++).SetItemGear(GameBase.Const.GearType.Hp, value - 1);
                break;
            case RelicRequestType.ItemAttack:
                if (value >= 1 && value <= RelicRules.GearCount) Cell(used++).SetItemGear(GameBase.Const.GearType.Atk, value - 1);
                break;
        }
        // After a value that matched nothing, used is still 0, so every cell left from an earlier
        // request is hidden.
        for (var i = used; i < listGameItemCellUI.Count; i++) listGameItemCellUI[i].GameObject.SetActive(false);
        cellLayout?.Rebuild();
    }

    GameItemCellUI Cell(int i)
    {
        while (listGameItemCellUI.Count <= i)
            listGameItemCellUI.Add(Engine.Templates.Instantiate(cellTemplate, cellParent).GetComponent<GameItemCellUI>()!);
        var cell = listGameItemCellUI[i];
        // An earlier, shorter fill may have hidden this cell.
        cell.GameObject.SetActive(true);
        return cell;
    }
}
