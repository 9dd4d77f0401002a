using System.Collections;
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.Routines;

namespace GameBase;

public sealed partial class GamePlayController
{
    static readonly WaitForSecondsRealtime DungeonReportWait = new(0.5f);
    static readonly WaitForSecondsRealtime DungeonRestartWait = new(0.25f);

    /// <summary>Ends a boss-rush run once: reports the result and level to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonBossRush(bool winGame)
    {
        GameEngine.Current.Log.Info("=====> END BOSS RUSH <=====");
        if (_endDungeonBossRush) yield break;
        _endDungeonBossRush = true;
        yield return DungeonReportWait;
        DungeonPanelControl.Instance!.EndGameplayBossRush(winGame, _levelBossRushSelected);
        yield return DungeonRestartWait;
        StartRoutine(IEStart());
    }

    /// <summary>Ends a gold-rush run once: reports the result and level to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonGoldRush(bool winGame)
    {
        GameEngine.Current.Log.Info("=====> END GOLD RUSH <=====");
        if (_endDungeonGoldRush) yield break;
        _endDungeonGoldRush = true;
        yield return DungeonReportWait;
        DungeonPanelControl.Instance!.EndGameplayGoldRush(winGame, _levelGoldRushSelected);
        yield return DungeonRestartWait;
        StartRoutine(IEStart());
    }

    /// <summary>Ends a zombie-king run once: reports the kills reached to the dungeon hub, then returns to the campaign.</summary>
    public IEnumerator IEEndDungeonZombieKing()
    {
        GameEngine.Current.Log.Info("=====> END ZOMBIE KING <=====");
        if (_endDungeonZombieKing) yield break;
        _endDungeonZombieKing = true;
        yield return DungeonReportWait;
        DungeonPanelControl.Instance!.EndGameplayZombieKing(_levelZombieKingReached);
        yield return DungeonRestartWait;
        StartRoutine(IEStart());
    }

    /// <summary>Stores the zombie-king kills reached and shows them as the boss bar's chest count.</summary>
    public void SetLevelZombieKingReached(int lv)
    {
        _levelZombieKingReached = lv;
        BossHpControl.Instance!.ShowChestCount(lv);
    }
}
