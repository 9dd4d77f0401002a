using Utils;

namespace BaseGame;

/// <summary>The dungeon hub as the battle driver reports to it: the last result of each run.</summary>
public sealed class DungeonPanelControl : Singleton<DungeonPanelControl>
{
    public bool? lastBossRushWin;
    public int lastBossRushLevel;
    public bool? lastGoldRushWin;
    public int lastGoldRushLevel;
    public int? lastZombieKingLevel;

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
