using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The dungeon hub's panel behind the Dungeon tab; shown while <see cref="panel"/> is shown.</summary>
public sealed class DungeonPanelControl : Singleton<DungeonPanelControl>
{
    public GameObject? panel;

    public void Show() => panel?.SetActive(true);
    public void Close() => panel?.SetActive(false);

    /// <summary>Sets the tab's dot to whether a mode badge shows (none yet), and never while the tab is locked.</summary>
    public void UpdateNotify() => MenuBarControl.Instance!.notifyTabDungeon?.SetActive(false);
}
