using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The fortress panel behind the Fortress tab; shown while <see cref="fortressPanel"/> is shown.</summary>
public sealed class FortressPanelControl : Singleton<FortressPanelControl>
{
    public GameObject? fortressPanel;

    public void Show()
    {
        fortressPanel?.SetActive(true);
        ReloadData();
    }

    public void Close() => fortressPanel?.SetActive(false);

    /// <summary>Refreshes the panel; the tab's dot shows while a cell of the equipped gear shows its upgrade notice.</summary>
    public void ReloadData()
    {
        var gear = GearManager.InScene;
        var notice = gear != null && (gear.gearAtkEquipped is { ShowsUpgrade: true } || gear.gearHpEquipped is { ShowsUpgrade: true });
        MenuBarControl.InScene?.notifyTabFortress?.SetActive(notice);
    }
}
