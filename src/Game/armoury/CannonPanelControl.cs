using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The cannon panel behind the Cannon tab; shown while <see cref="panel"/> is shown.</summary>
public sealed class CannonPanelControl : Singleton<CannonPanelControl>
{
    public GameObject? panel;

    public void Show() => panel?.SetActive(true);
    public void Close() => panel?.SetActive(false);
    public bool IsActive() => panel != null && panel.ActiveSelf;

    /// <summary>Refreshes the panel; the tab's dot shows whether a cannon or tech-part badge does (none yet).</summary>
    public void ReloadData() => MenuBarControl.Instance!.notifyTabCannon?.SetActive(false);
}
