using System.Collections;
using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The fusion popup: three cores of one rarity, the first chosen the main core, become the main core one
/// rarity up; the two materials are consumed. The list shows every core, then, once a main core is chosen,
/// only cores of its rarity; the preview shows the result, its wall-skill bonus and highest level before and
/// after, and the bonus skill the next rarity unlocks. Exotic cores never enter.
/// </summary>
public sealed class PopupWallCoreFusionUI : Singleton<PopupWallCoreFusionUI>
{
    const float MoveSeconds = 1f;
    static readonly Color NextValue = new(0f, 1f, 0f, 1f);

    public WallCoreAssetData wallCoreAssetData = null!;
    public Button? btnFuse, btnClose;
    public GameObject? selectItemFuseObj, itemFuseSkillDetailOBj;
    public WallCoreItemUI? itemNextFusion, itemFusion, itemMaterial1, itemMaterial2;
    public Text? lblWallSkillDes, lblWallSkillValue, lblWallSkillNextValue, lblMaxLevelValue, lblMaxLevelNextValue;
    public WallCoreSkillUI? unlockCoreSkillUI;
    public readonly List<WallCoreItemFuseCellUI> listWallCoreItemUI = new();
    public Transform? cellParent;
    public GridLayoutGroup? cellLayout;
    public string cellTemplate = WallCoreTemplates.FuseCellName;
    public PopupController? controller;

    /// <summary>The chosen cells by slot: 1 the main core, 2 and 3 the materials.</summary>
    readonly Dictionary<int, WallCoreItemFuseCellUI> listCoreItemSelect = new();
    WallCoreItemDBModel? nextRarityDB;
    /// <summary>From Fuse until the fused core is shown: the inputs move and the choice stands as it is.</summary>
    bool fusing;

    public bool IsChosen(int slot) => listCoreItemSelect.ContainsKey(slot);

    static WallCoreManager Manager => WallCoreManager.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        wallCoreAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.WallCores);
        controller ??= GetComponent<PopupController>();
    }

    protected override void Start()
    {
        StartRoutine(IELoadUI(null));
        ResetUI();
    }

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>Clears the choice (a fusion is over): the hint again, no preview or inputs, Fuse off and Close on.</summary>
    public void ResetUI()
    {
        fusing = false;
        listCoreItemSelect.Clear();
        selectItemFuseObj?.SetActive(true);
        itemFuseSkillDetailOBj?.SetActive(false);
        itemNextFusion?.GameObject.SetActive(false);
        foreach (var input in Inputs())
        {
            if (input == null) continue;
            input.GameObject.SetActive(false);
            input.Transform.LocalPosition = Vector2.Zero;
        }
        if (btnFuse != null) btnFuse.Interactable = false;
        if (btnClose != null) btnClose.Interactable = true;
    }

    WallCoreItemUI?[] Inputs() => new[] { itemFusion, itemMaterial1, itemMaterial2 };

    /// <summary>Two frame ends on, a cell per owned core; with a main core only cores of its rarity stay shown, and the main core's cell is marked chosen.</summary>
    public IEnumerator IELoadUI(WallCoreItemDBModel? main)
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        var cores = Manager.WallCoreDBModel.listWallCoreItem;
        for (var i = 0; i < cores.Count; i++)
        {
            if (listWallCoreItemUI.Count <= i) listWallCoreItemUI.Add(NewCell());
            var cell = listWallCoreItemUI[i];
            cell.GameObject.SetActive(true);
            cell.ShowWallCoreUI(cores[i], main);
            if (main != null) cell.GameObject.SetActive(cell.canSelect);
        }
        for (var i = cores.Count; i < listWallCoreItemUI.Count; i++) listWallCoreItemUI[i].GameObject.SetActive(false);
        // Cells chosen as materials keep their mark after a refill.
        foreach (var (_, chosen) in listCoreItemSelect) chosen.SelectItemFuse(true);
        cellLayout?.Rebuild();
    }

    WallCoreItemFuseCellUI NewCell()
    {
        var cell = Engine.Templates.Instantiate(cellTemplate, cellParent).GetComponent<WallCoreItemFuseCellUI>()!;
        cell.popup = this;
        return cell;
    }

    /// <summary>A list cell's tap: opens the core's detail with Select, unless the core cannot enter this fusion.</summary>
    public void SelectItemFusicon(WallCoreItemFuseCellUI cell)
    {
        var core = cell.GetWallCoreItemDBModel();
        if (core == null || listCoreItemSelect.Count >= 3 || !cell.canSelect || !WallCoreRules.CanFuse(core.itemRarity)) return;
        foreach (var (_, chosen) in listCoreItemSelect)
            if (chosen == cell) return;
        var popup = PopupManager.CreateNewInstance<PopupSystemWallDetailUI>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupWallCoreDetailUI>()!.SetWallDetail(core, () => Choose(cell));
    }

    /// <summary>The detail's Select: the first choice becomes the main core, the next ones fill the lowest free material slot.</summary>
    void Choose(WallCoreItemFuseCellUI cell)
    {
        var core = cell.GetWallCoreItemDBModel();
        if (core == null || listCoreItemSelect.Count >= 3) return;
        if (!listCoreItemSelect.ContainsKey(1)) ChooseMain(cell, core);
        else
        {
            var slot = !listCoreItemSelect.ContainsKey(2) ? 2 : !listCoreItemSelect.ContainsKey(3) ? 3 : 0;
            if (slot == 0) return;
            listCoreItemSelect[slot] = cell;
            var view = slot == 2 ? itemMaterial1 : itemMaterial2;
            view?.GameObject.SetActive(true);
            view?.ShowWallCoreUI(core);
            cell.SelectItemFuse(true);
        }
        if (btnFuse != null) btnFuse.Interactable = listCoreItemSelect.Count == 3;
    }

    void ChooseMain(WallCoreItemFuseCellUI cell, WallCoreItemDBModel core)
    {
        itemFusion?.GameObject.SetActive(true);
        itemFusion?.ShowWallCoreUI(core);
        selectItemFuseObj?.SetActive(false);
        itemFuseSkillDetailOBj?.SetActive(true);
        listCoreItemSelect[1] = cell;
        cell.SelectItemFuse(true);

        nextRarityDB ??= new WallCoreItemDBModel();
        nextRarityDB.CopyFromOther(core);
        nextRarityDB.itemRarity = core.itemRarity + 1;
        itemNextFusion?.GameObject.SetActive(true);
        itemNextFusion?.ShowWallCoreUI(nextRarityDB);

        var kind = wallCoreAssetData.GetWallCoreItem(core.id);
        if (lblWallSkillDes != null)
        {
            lblWallSkillDes.Value = WallCoreTexts.SkillDamage(kind?.wallName);
            Helper.SetTextColorFromHex(lblWallSkillDes, Helper.GetHexColorRarity(core.itemRarity));
        }
        if (lblWallSkillValue != null)
        {
            lblWallSkillValue.Value = WallCoreTexts.Percent(kind == null ? 0f : WallCoreRules.WallBonus(kind, core.itemRarity));
            lblWallSkillValue.Color = Color.White;
        }
        if (lblWallSkillNextValue != null)
        {
            lblWallSkillNextValue.Value = WallCoreTexts.Percent(kind == null ? 0f : WallCoreRules.WallBonus(kind, nextRarityDB.itemRarity));
            lblWallSkillNextValue.Color = NextValue;
        }
        if (lblMaxLevelValue != null) lblMaxLevelValue.Value = WallCoreTexts.Level(wallCoreAssetData.GetRarity(core.itemRarity)?.maxLevel ?? 0);
        if (lblMaxLevelNextValue != null) lblMaxLevelNextValue.Value = WallCoreTexts.Level(wallCoreAssetData.GetRarity(nextRarityDB.itemRarity)?.maxLevel ?? 0);
        if (unlockCoreSkillUI != null)
        {
            var unlocked = core.listBonusRaritySkill.TryGetValue(nextRarityDB.itemRarity, out var skillId) ? wallCoreAssetData.GetWallCoreSkill(skillId) : null;
            unlockCoreSkillUI.GameObject.SetActive(unlocked != null);
            if (unlocked != null) unlockCoreSkillUI.ShowWallCoreSkill(unlocked, nextRarityDB.itemRarity, core);
        }
        StartRoutine(IELoadUI(core));
    }

    /// <summary>A slot's tap: the main core's clears every choice; a material's empties its slot. During a fusion the slots take no tap.</summary>
    public void RemoveItemFuse(int slot)
    {
        if (fusing) return;
        if (slot == 1)
        {
            listCoreItemSelect.Clear();
            StartRoutine(IELoadUI(null));
            ResetUI();
        }
        else if (slot is 2 or 3)
        {
            if (listCoreItemSelect.Remove(slot, out var cell)) cell.SelectItemFuse(false);
            (slot == 2 ? itemMaterial1 : itemMaterial2)?.GameObject.SetActive(false);
        }
        if (btnFuse != null) btnFuse.Interactable = false;
    }

    /// <summary>Fuse: the three inputs move onto the result in a second each, then the fusion.</summary>
    public void FuseAction()
    {
        if (fusing || listCoreItemSelect.Count < 3 || itemNextFusion == null) return;
        fusing = true;
        if (btnClose != null) btnClose.Interactable = false;
        if (btnFuse != null) btnFuse.Interactable = false;
        var target = itemNextFusion.Transform.Position;
        itemFusion?.Transform.MoveTo(target, MoveSeconds);
        itemMaterial1?.Transform.MoveTo(target, MoveSeconds);
        itemMaterial2?.Transform.MoveTo(target, MoveSeconds).OnComplete(() => StartRoutine(IEFuseCore()));
    }

    /// <summary>The fusion: the main core one rarity up, the materials gone, saved once; then the fused core's detail and the lists afresh.</summary>
    public IEnumerator IEFuseCore()
    {
        yield return WaitForEndOfFrame.Instance;
        var main = listCoreItemSelect[1].GetWallCoreItemDBModel()!;
        WallCoreRules.Fuse(Manager.WallCoreDBModel.listWallCoreItem, main, listCoreItemSelect[2].GetWallCoreItemDBModel()!,
            listCoreItemSelect[3].GetWallCoreItemDBModel()!);
        Manager.Save();
        yield return WaitForEndOfFrame.Instance;
        var detail = PopupManager.CreateNewInstance<PopupSystemWallDetailUI>();
        detail.GetComponent<PopupController>()!.ShowPopup();
        detail.GetComponent<PopupWallCoreDetailUI>()!.SetWallDetail(main, null);
        ResetUI();
        yield return WaitForEndOfFrame.Instance;
        StartRoutine(IELoadUI(null));
        var list = PopupWallCoreUI.InScene;
        if (list != null) list.ReloadUIFusion();
        else Manager.GetBuffSkillData();
    }
}
