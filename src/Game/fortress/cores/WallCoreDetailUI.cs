using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The core detail panel: the core's cell, name and rarity, its base attack and hit points, its wall-skill
/// bonus (grey in a wall of another kind), its common skill, one row per bonus skill, and Upgrade with its
/// price in core points, Equip (into the wall of the wall view that opened the list) and Remove.
/// </summary>
public sealed class WallCoreDetailUI : Component
{
    const string EquipTitle = "Equip WallCore";
    const string EquipOtherKind = "This core is not a type of this wall, bonus skills will not affect it.";
    static readonly Color OtherWall = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly string[] rarityNames = { "Common", "Rare", "Epic", "Legendary", "Mythic", "Exotic" };

    public WallCoreAssetData wallCoreAssetData = null!;
    public WallCoreItemUI? itemUI;
    public Text? lblName, lblRarity, lblAtk, lblHP, lblWallSkillDes, lblWallSkillValue, lblCommonSkillDes, lblCommonSkillValue, lblUpgradePrice, lblCorePoint;
    public Image? imgRarity, imgWall;
    public Button? btnUpgrade, btnEquip, btnRemove;
    public GameObject? maxLevelObj;
    /// <summary>The bonus-skill rows; the first stands in the panel, the others are made beside it as a core needs them.</summary>
    public readonly List<WallCoreSkillUI> listWallCoreBonusSkill = new();
    public string skillRowTemplate = WallCoreTemplates.SkillRowName;
    public GridLayoutGroup? skillLayout;

    WallCoreItemDBModel? wallCoreItemDBModel;
    WallCoreEXPModel? levelUpData;
    WallDetailUI? wallDetailUI;
    WallCoreItemUI? selectWallCoreItemUI;

    public WallCoreItemDBModel? Shown => wallCoreItemDBModel;

    static WallCoreManager Manager => WallCoreManager.Instance!;

    protected override void Awake() => wallCoreAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.WallCores);

    public void SetWallDetail(WallDetailUI? view) => wallDetailUI = view;

    /// <summary>Shows <paramref name="core"/>, which <paramref name="cell"/> of the list shows (none outside the list), with one row per bonus skill.</summary>
    public void SetWallCoreData(WallCoreItemDBModel core, WallCoreItemUI? cell)
    {
        wallCoreItemDBModel = core;
        selectWallCoreItemUI = cell;
        LoadUI();
        if (listWallCoreBonusSkill.Count == 0) return;
        var parent = listWallCoreBonusSkill[0].Transform.Parent;
        var i = 0;
        foreach (var (rarity, skillId) in core.listBonusRaritySkill)
        {
            var skill = wallCoreAssetData.GetWallCoreSkill(skillId);
            if (skill == null) continue;
            if (listWallCoreBonusSkill.Count <= i)
                listWallCoreBonusSkill.Add(Engine.Templates.Instantiate(skillRowTemplate, parent).GetComponent<WallCoreSkillUI>()!);
            var row = listWallCoreBonusSkill[i++];
            row.SetWallCoreSkill(skill, rarity, core);
            row.GameObject.SetActive(true);
        }
        for (; i < listWallCoreBonusSkill.Count; i++) listWallCoreBonusSkill[i].GameObject.SetActive(false);
        skillLayout?.Rebuild();
    }

    /// <summary>Fills every text and button of the shown core.</summary>
    public void LoadUI()
    {
        var core = wallCoreItemDBModel;
        if (core == null) return;
        var catalogue = wallCoreAssetData;
        var kind = catalogue.GetWallCoreItem(core.id);
        var rarity = catalogue.GetRarity(core.itemRarity);
        var config = GameConfig.Instance!.itemConfig;
        itemUI?.ShowWallCoreUI(core);
        if (lblName != null) lblName.Value = kind?.name ?? "";
        if (imgRarity != null) SpriteLooks.Shared.Apply(imgRarity, null, ItemLevels.At(config.rarityFrameLevel, (int)core.itemRarity, config.rarityFrameLevelEmpty));
        if (lblRarity != null) lblRarity.Value = RarityName(core.itemRarity);

        if (rarity != null && core.level > rarity.maxLevel) core.level = rarity.maxLevel;
        var baseRow = rarity?.GetBase(core.level);
        if (lblAtk != null) lblAtk.Value = WallCoreTexts.Percent(baseRow?.dmg ?? 0f);
        if (lblHP != null) lblHP.Value = WallCoreTexts.Percent(baseRow?.hp ?? 0f);

        if (kind != null)
        {
            var wall = WallManager.Instance!.wallAssetData.GetWallWithID(kind.wallId)?.GetWallIconWithLevel(100);
            if (imgWall != null && wall != null) SpriteLooks.Shared.Apply(imgWall, null, wall.sprWallItem);
            var otherWall = wallDetailUI?.GetCurWallData != null && kind.wallId != wallDetailUI.GetCurWallData.id;
            WallSkillText(lblWallSkillDes, WallCoreTexts.SkillDamage(kind.wallName), otherWall, core.itemRarity);
            WallSkillText(lblWallSkillValue, WallCoreTexts.Percent(WallCoreRules.WallBonus(kind, core.itemRarity)), otherWall, core.itemRarity);
        }
        var common = catalogue.GetWallCoreSkill(core.commonSkill);
        if (lblCommonSkillDes != null) lblCommonSkillDes.Value = common == null ? "" : Helper.GetWallCoreSkillShortDes(common.researchType);
        if (lblCommonSkillValue != null) lblCommonSkillValue.Value = WallCoreTexts.Percent(common?.CommonValue(core.level) ?? 0f);

        var price = WallCoreRules.UpgradePrice(core, catalogue);
        btnUpgrade?.GameObject.SetActive(price != null);
        maxLevelObj?.SetActive(price == null);
        levelUpData = price == null ? null : catalogue.GetLevelPrice(core.level + 1);
        if (price != null)
        {
            if (lblUpgradePrice != null) lblUpgradePrice.Value = price.Value.ToString(CultureInfo.InvariantCulture);
            if (btnUpgrade != null) btnUpgrade.Interactable = Manager.WallCoreDBModel.corePoint >= price.Value;
        }

        // Equip and remove act on the wall of the view that opened the list; without one neither is offered.
        var equippedHere = wallDetailUI?.GetCurWallData != null && core.isEquip && core.wallID == wallDetailUI.GetCurWallData.id;
        btnRemove?.GameObject.SetActive(wallDetailUI != null && equippedHere);
        btnEquip?.GameObject.SetActive(wallDetailUI != null && !equippedHere);
        if (lblCorePoint != null) lblCorePoint.Value = Manager.WallCoreDBModel.corePoint.ToString(CultureInfo.InvariantCulture);
    }

    static string RarityName(ItemRarity rarity) => (int)rarity >= 0 && (int)rarity < rarityNames.Length ? rarityNames[(int)rarity] : "";

    static void WallSkillText(Text? label, string text, bool otherWall, ItemRarity rarity)
    {
        if (label == null) return;
        label.Value = text;
        if (otherWall) label.Color = OtherWall;
        else Helper.SetTextColorFromHex(label, Helper.GetHexColorRarity(rarity));
    }

    /// <summary>Upgrade: one level for the price in core points, when they cover it.</summary>
    public void UpgradeAction()
    {
        var core = wallCoreItemDBModel;
        var price = levelUpData;
        if (core == null || price == null || Manager.WallCoreDBModel.corePoint < price.exp) return;
        if (btnUpgrade != null) btnUpgrade.Interactable = false;
        core.level = SavedCount.Add(core.level, 1);
        Manager.AddCorePoint(-price.exp);
        if (itemUI != null) CannonUpgradeEffectManager.Instance!.ShowUI(itemUI.Transform.Position);
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
        LoadUI();
        wallDetailUI?.ReloadWallCoreLevel(false);
        Manager.ReloadBuffSkillData();
        selectWallCoreItemUI?.ReloadUI();
    }

    /// <summary>Equip into the opening view's wall: at once for a core of that wall's kind, else after a confirm.</summary>
    public void EquipCoreAction()
    {
        var core = wallCoreItemDBModel;
        var wall = wallDetailUI?.GetCurWallData;
        if (core == null || wall == null) return;
        var kind = wallCoreAssetData.GetWallCoreItem(core.id);
        if (kind != null && kind.wallId == wall.id) EquipCore(core, wall.id);
        else Helper.ShowPopupConfirm(EquipTitle, EquipOtherKind, "Equip", () => EquipCore(core, wall.id), null, "Close", true);
    }

    /// <summary>Puts <paramref name="core"/> in the wall <paramref name="wallId"/>; the core that sat there leaves it, and a core equipped elsewhere moves.</summary>
    void EquipCore(WallCoreItemDBModel core, int wallId)
    {
        var previous = Manager.GetWallCoreEquip(wallId);
        if (previous != null && previous != core)
        {
            previous.isEquip = false;
            previous.wallID = 0;
            PopupWallCoreUI.InScene?.ReloadWallCoreCell(previous);
        }
        core.isEquip = true;
        core.wallID = wallId;
        AfterChange();
    }

    /// <summary>Remove: the core leaves the wall it sits in.</summary>
    public void RemoveCoreAction()
    {
        var core = wallCoreItemDBModel;
        if (core == null) return;
        core.isEquip = false;
        core.wallID = 0;
        AfterChange();
    }

    void AfterChange()
    {
        Manager.Save();
        LoadUI();
        wallDetailUI?.ReloadWallCoreLevel(true);
        Manager.GetBuffSkillData();
        selectWallCoreItemUI?.ReloadUI();
    }
}
