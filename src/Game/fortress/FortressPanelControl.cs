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

    /// <summary>Refreshes the panel; the tab's dot shows whether any fortress badge does (none yet).</summary>
    public void ReloadData() => MenuBarControl.Instance!.notifyTabFortress?.SetActive(false);
}
