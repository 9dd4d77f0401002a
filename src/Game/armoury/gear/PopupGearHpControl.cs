/*
 * Passes the popup's button actions to a shared view set to the Hp gear type, and refreshes the
 * hit-point data only when that view answers true to an equip or upgrade.
 */
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The hit-point gear popup: the shared gear list and selection; its changes raise the wall's hit points.</summary>
public sealed class PopupGearHpControl : Singleton<PopupGearHpControl>
{
    public GearPopupView view = new() { gearType = Const.GearType.Hp };

    static GearManager Manager => GearManager.Instance!;

    public void UpdateUIData() => view.UpdateUIData();

    public void SelectItem(int index) => view.SelectItem(index);

    public void EquipItem()
    {
        if (view.EquipSelected()) Manager.UpdateGearHpData();
    }

    public void UpgradeItem()
    {
        if (!view.UpgradeSelected()) return;
        Manager.UpdateGearHpData();
        ItemQuests.LogUpgrade(FirebaseEvent.upgrade_armor, 1);
    }

    /// <summary>
    /// The popup opened here refreshes the hit-point data and logs the levels gained itself, so no
    /// follow-up is needed.
    /// </summary>
    public void UpgradeAll() => PopupUpgradeAllGearControl.Open(Const.GearType.Hp);

    public void OpenSummonGear()
    {
        GearPopupView.OpenSummon();
        Close();
    }

    /// <summary>
    /// Without a popup controller on the view this does nothing.
    /// </summary>
    public void Close() => view.popupControl?.ClosePopup();
}
