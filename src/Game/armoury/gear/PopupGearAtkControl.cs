using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The attack gear popup: the shared gear list and selection, with the owned-effect badge after an equip or upgrade.</summary>
public sealed class PopupGearAtkControl : Singleton<PopupGearAtkControl>
{
    public GearPopupView view = new() { gearType = Const.GearType.Atk, upgradeNeedsPieces = true };
    /// <summary>The owned-effect badge the popup opened last.</summary>
    public PopupChangeOwnedEffectControl? _popupOeControl;

    static GearManager Manager => GearManager.Instance!;

    public void UpdateUIData() => view.UpdateUIData();

    public void SelectItem(int index) => view.SelectItem(index);

    public void EquipItem()
    {
        if (!view.EquipSelected()) return;
        OwnedEffectStep.Run(Manager.UpdateGearAtkData, PopupChangeOwnedEffectControl.PopupPos.UpgradeGear);
    }

    public void UpgradeItem()
    {
        if (!view.UpgradeSelected()) return;
        _popupOeControl = OwnedEffectStep.Run(Manager.UpdateGearAtkData, PopupChangeOwnedEffectControl.PopupPos.UpgradeGear) ?? _popupOeControl;
        ItemQuests.LogUpgrade(FirebaseEvent.upgrade_weapon, 1);
    }

    public void UpgradeAll() => PopupUpgradeAllGearControl.Open(Const.GearType.Atk);

    public void OpenSummonGear()
    {
        GearPopupView.OpenSummon();
        Close();
    }

    /// <summary>Closes the owned-effect badge it opened, if it is still up, then itself.</summary>
    public void Close()
    {
        if (_popupOeControl is { Exists: true }) _popupOeControl.ClosePopup();
        view.popupControl?.ClosePopup();
    }
}
