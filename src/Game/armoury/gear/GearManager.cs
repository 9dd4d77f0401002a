using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// Keeps the two gear totals (attack and hit points, in percent points) and the fortress tab's cells of the
/// equipped items, refreshes them after every change of gear, and opens the two gear popups.
/// </summary>
public sealed class GearManager : Singleton<GearManager>
{
    public GearItemControl? gearAtkEquipped;
    public GearItemControl? gearHpEquipped;
    /// <summary>The equipped item's equip effect plus the owned effects of every owned item, per type.</summary>
    public double gearAtkTotalEffect;
    public double gearHpTotalEffect;
    public PopupGearAtkControl? _popupGearAtkControl;
    public PopupGearHpControl? _popupGearHpControl;

    public override void OnCreated()
    {
        base.OnCreated();
        UpdateGearAtkData();
        UpdateGearHpData();
    }

    public GearItemControl? EquippedCell(Const.GearType type) => type == Const.GearType.Hp ? gearHpEquipped : gearAtkEquipped;

    public double TotalEffect(Const.GearType type) => type == Const.GearType.Hp ? gearHpTotalEffect : gearAtkTotalEffect;

    public void UpdateGearAtkData()
    {
        gearAtkTotalEffect = Refresh(Const.GearType.Atk);
        if (_popupGearAtkControl is { Exists: true }) _popupGearAtkControl.UpdateUIData();
        GameBuffManager.InScene?.ApplyItemEffects();
    }

    public void UpdateGearHpData()
    {
        gearHpTotalEffect = Refresh(Const.GearType.Hp);
        if (_popupGearHpControl is { Exists: true }) _popupGearHpControl.UpdateUIData();
        GameBuffManager.InScene?.ApplyItemEffects();
    }

    /// <summary>Refreshes the type after its gear changed (a grant of pieces, an equip, an upgrade).</summary>
    public void UpdateGearData(Const.GearType type)
    {
        if (type == Const.GearType.Hp) UpdateGearHpData();
        else UpdateGearAtkData();
    }

    /// <summary>
    /// The type's total: the equipped cell is reloaded and gives its equip effect; every owned item (an item
    /// with pieces becomes owned here) adds its owned effect, and lights the equipped cell's notice when it
    /// can be upgraded or would beat the equipped item. Then the fortress tab refreshes its badges.
    /// </summary>
    double Refresh(Const.GearType type)
    {
        var data = DataManager.Instance!;
        var config = GameConfig.Instance!.itemConfig;
        var cell = EquippedCell(type);
        cell?.ReloadEquippedData(type);
        var total = cell?.equipEffect ?? 0;
        var equippedIndex = cell?.index ?? -1;
        var equippedLevel = cell?.level ?? 0;
        var notice = false;
        foreach (var item in GearRules.Items(data.UserData.GearData, type).Values)
        {
            if (GearRules.TakeOwnership(item)) data.SaveGearData();
            if (item.Level == 0) continue;
            total += GearRules.OwnedEffect(config, item.Index, item.Level);
            notice |= ItemLevels.CanUpgrade(item.Piece, item.Level) || GearRules.Beats(item.Index, item.Level, equippedIndex, equippedLevel);
        }
        cell?.notifyUpgrade?.SetActive(notice);
        FortressPanelControl.InScene?.ReloadData();
        return total;
    }

    public void OpenPopupGearAtk()
    {
        _popupGearAtkControl = PopupOpener.Open<PopupSystemGearAtk, PopupGearAtkControl>();
        _popupGearAtkControl.UpdateUIData();
    }

    public void OpenPopupGearHp()
    {
        _popupGearHpControl = PopupOpener.Open<PopupSystemGearHp, PopupGearHpControl>();
        _popupGearHpControl.UpdateUIData();
    }
}
