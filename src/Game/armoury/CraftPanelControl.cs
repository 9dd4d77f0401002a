using Utils;

namespace BaseGame;

/// <summary>The craft panel behind the Craft tab; shown while <see cref="panel"/> is shown.</summary>
public sealed class CraftPanelControl : Singleton<CraftPanelControl>
{
    public GameObject? panel;

    public void Show() => panel?.SetActive(true);
    public void Close() => panel?.SetActive(false);
}
