using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The shop panel behind the Shop tab; shown while <see cref="panel"/> is shown.</summary>
public sealed class ShopPanelControl : Singleton<ShopPanelControl>
{
    public GameObject? panel;

    public void Show()
    {
        ReloadData();
        panel?.SetActive(true);
    }

    public void Close() => panel?.SetActive(false);

    /// <summary>Refreshes the shop's contents; the tab's dot shows whether any shop badge does (none yet).</summary>
    public void ReloadData() => MenuBarControl.Instance!.notifyTabShop?.SetActive(false);
}
