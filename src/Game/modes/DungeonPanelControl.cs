using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The dungeon hub's panel behind the Dungeon tab, and the last result of each run as the battle driver reports it.</summary>
public sealed class DungeonPanelControl : Singleton<DungeonPanelControl>
{
    public GameObject? panel;
    public bool? lastBossRushWin;
    public int lastBossRushLevel;
    public bool? lastGoldRushWin;
    public int lastGoldRushLevel;
    public int? lastZombieKingLevel;

    public void Show() => panel?.SetActive(true);
    public void Close() => panel?.SetActive(false);

    /// <summary>Sets the tab's dot to whether a mode badge shows (none yet), and never while the tab is locked.</summary>
    public void UpdateNotify() => MenuBarControl.Instance!.notifyTabDungeon?.SetActive(false);

    public void StartGameplayBossRush(int level) { }

    public void StartGameplayGoldRush(int level) { }

    public void StartGameplayZombieKing() { }

    public void EndGameplayBossRush(bool winGame, int level)
    {
        lastBossRushWin = winGame;
        lastBossRushLevel = level;
    }

    public void EndGameplayGoldRush(bool winGame, int level)
    {
        lastGoldRushWin = winGame;
        lastGoldRushLevel = level;
    }

    public void EndGameplayZombieKing(int level) => lastZombieKingLevel = level;
}
