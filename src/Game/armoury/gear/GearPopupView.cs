using GameBase;
using Ramparts.Engine.Tweens;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// What the attack and hit-point gear popups share: the list of the type's thirty cells, the selected item
/// shown at the top with its effects, the type's total, and the equip and upgrade of the selected item.
/// The popups add what differs between the types (the owned-effect badge, the analytics event).
/// </summary>
public sealed class GearPopupView
{
    const float SwellScale = 1.1f, SwellSeconds = 0.1f;

    public Const.GearType gearType;
    /// <summary>The item shown at the top; -1 the empty selection.</summary>
    public int _gearSelected = -1;
    public ItemCellView selected = new();
    public Image? imgRarity;
    public Text? txtName;
    public Text? txtRarity;
    public Text? txtOwnedEffect;
    public Text? txtEquippedEffect;
    public Text? txtTotalOwnedEffect;
    public GameObject? btnEquipActive;
    public GameObject? btnUpgradeActive;
    public GameObject? btnUpgradeAllActive;
    /// <summary>The thirty cells, in index order.</summary>
    public List<GearItemControl> gearItemList = new();
    public PopupController? popupControl;
    /// <summary>The attack popup also wants at least one piece before it upgrades.</summary>
    public bool upgradeNeedsPieces;

    static ItemConfig Config => GameConfig.Instance!.itemConfig;

    Dictionary<int, GearData> Items => GearRules.Items(DataManager.Instance!.UserData.GearData, gearType);

    string Stat => GearRules.Stat(gearType);

    /// <summary>
    /// Reloads every cell, selects the equipped item (or the empty selection), lights the upgrade-all look
    /// when a cell shows an upgrade and writes the type's total. The cells come first, so the selection
    /// shows their fresh effects.
    /// </summary>
    public void UpdateUIData()
    {
        var anyUpgrade = false;
        foreach (var cell in gearItemList)
        {
            cell.ReloadData(gearType);
            anyUpgrade |= cell.ShowsUpgrade;
        }
        _gearSelected = GearRules.Equipped(Items)?.Index ?? -1;
        SelectItem(_gearSelected);
        btnUpgradeAllActive?.SetActive(anyUpgrade);
        if (txtTotalOwnedEffect != null)
            txtTotalOwnedEffect.Value = "Total Effect: <color=green>" + Stat + " +" + Number.Format(GearManager.Instance!.TotalEffect(gearType)) + "%</color>";
    }

    /// <summary>Shows an owned item at the top (an item not owned leaves the selection where it is); -1 shows the empty selection.</summary>
    public void SelectItem(int index)
    {
        var config = Config;
        if (index < 0)
        {
            _gearSelected = -1;
            selected.Look(config.rarityFrameEmpty, config.iconEmpty);
            if (imgRarity != null) SpriteLooks.Shared.Apply(imgRarity, null, config.rarityFrameLevelEmpty);
            SetText(txtName, Stat);
            SetText(txtRarity, ItemLevels.At(config.rarityName, 0, "Common"));
            selected.Level(true, "Lv.{0}", 0);
            selected.Pieces(0, 0);
            SetText(txtEquippedEffect, Stat + " <color=green>+0%</color>");
            SetText(txtOwnedEffect, Stat + " <color=green>+0%</color>");
            btnEquipActive?.SetActive(false);
            btnUpgradeActive?.SetActive(false);
            return;
        }
        var item = GearRules.Item(Items, index);
        if (item.Level < 1) return;
        _gearSelected = index;
        var rarity = GearRules.Rarity(index);
        selected.Look(GearRules.Frame(config, index), GearRules.Icon(config, gearType, index));
        if (imgRarity != null) SpriteLooks.Shared.Apply(imgRarity, null, ItemLevels.At(config.rarityFrameLevel, rarity, config.rarityFrameLevelEmpty));
        SetText(txtRarity, ItemLevels.At(config.rarityName, rarity, ""));
        SetText(txtName, GearRules.Name(config, gearType, index));
        var need = ItemLevels.Need(item.Level);
        selected.Level(true, "Lv.{0}", item.Level);
        selected.Pieces(item.Piece, need);
        var cell = index < gearItemList.Count ? gearItemList[index] : null;
        SetText(txtEquippedEffect, Stat + " <color=green>+" + Number.Format(cell?.equipEffect ?? 0) + "%</color>");
        SetText(txtOwnedEffect, Stat + " <color=green>+" + Number.Format(cell?.ownedEffect ?? 0) + "%</color>");
        btnEquipActive?.SetActive(!item.Selected);
        btnUpgradeActive?.SetActive(item.Piece >= need && (!upgradeNeedsPieces || item.Piece > 0));
    }

    /// <summary>Moves the type's one equipped mark to the selected item; false while the equip button is disabled.</summary>
    public bool EquipSelected()
    {
        if (btnEquipActive is not { ActiveSelf: true } || _gearSelected < 0) return false;
        var items = Items;
        var equipped = GearRules.Equipped(items);
        if (equipped != null) equipped.Selected = false;
        GearRules.Item(items, _gearSelected).Selected = true;
        DataManager.Instance!.SaveGearData();
        RelicManager.EquipmentChanged();
        return true;
    }

    /// <summary>
    /// Spends the selected item's pieces on one level, swells the level label and reports the upgrade to
    /// the quests; false while the upgrade button is disabled.
    /// </summary>
    public bool UpgradeSelected()
    {
        if (btnUpgradeActive is not { ActiveSelf: true } || _gearSelected < 0) return false;
        var item = GearRules.Item(Items, _gearSelected);
        var need = ItemLevels.Need(item.Level);
        item.Level = SavedCount.Add(item.Level, 1);
        item.Piece -= need;
        DataManager.Instance!.SaveGearData();
        if (selected.txtLevel is { } label)
        {
            var engine = label.Engine;
            engine.Tweens().Kill(label.GameObject);
            label.Transform.LocalScale = Vector2.One;
            var swell = engine.Tweens().Sequence(label.GameObject)
                .Append(new ScaleTween(label.Transform, new Vector2(SwellScale), SwellSeconds))
                .Append(new ScaleTween(label.Transform, Vector2.One, SwellSeconds));
            swell.SetRealTime();
        }
        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.UpgradeGear, 1);
        QuestManager.Instance!.ChangeQuestCounter(Const.QuestType.UpgradeGear, 1);
        QuestManager.Instance!.SetQuestCounter(Const.QuestType.ReachGearUpgradeLevel, item.Level);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.UpgradeGear, 1);
        return true;
    }

    /// <summary>The summon shortcut: the shop tab.</summary>
    public static void OpenSummon() => MenuBarControl.Instance!.OpenTabShop();

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
