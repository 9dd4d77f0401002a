using System.Collections;
using System.Globalization;
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.Routines;
using static GameBase.GamePlayController;

namespace GameBase;

/// <summary>
/// The beginning of a boss-rush, gold-rush or zombie-king run on the campaign's own field: the battle stops,
/// the field, the board's pools and the boosters start over with the equipped wall at full hit points, the
/// dungeon hub hears of the run, and half a second of game time later the run's waves begin. The cannons on
/// the merge board stay where they are.
/// </summary>
public static class DungeonRunStart
{
    static readonly WaitForSeconds QuarterSecond = new(0.25f);

    public static IEnumerator Run(GamePlayController driver, ModeRunning mode, int level)
    {
        var log = GameEngine.Current.Log;
        driver.endGame = true;
        log.Info("=====> END CURRENT GAME <=====");
        driver.modeRunning = mode;
        if (mode == ModeRunning.BossRush) driver._levelBossRushSelected = level;
        else if (mode == ModeRunning.GoldRush) driver._levelGoldRushSelected = level;
        if (mode != ModeRunning.GoldRush) SoundManager.Instance?.PlayBgMusic();
        yield return WaitForEndOfFrame.Instance;

        var panel = BattlePanelControl.Instance!;
        panel.SetMapBackground(mode switch
        {
            ModeRunning.BossRush => DungeonRunStage.BossRushBackground(level),
            ModeRunning.GoldRush => DungeonRunStage.GoldRushBackground,
            _ => DungeonRunStage.ZombieKingBackground,
        });
        if (mode == ModeRunning.GoldRush) SoundManager.Instance?.PlayBgMusic();
        panel.ShowBtnBossFight(false);
        SpawnEnemyControl.Instance!.RestartGame();
        var cannons = SpawnCannonControl.Instance!;
        cannons.RestartGame();
        cannons.HideMergeSuggestPos();
        BoosterController.Instance!.RestartGame();
        WinLoseRewardManager.Instance!.HideDrone();
        var wall = WallControl.Instance!;
        wall.SetData(WallManager.Instance!.wallSaveModel.equipWallID);
        wall.RestartGame();
        yield return QuarterSecond;

        var hub = DungeonPanelControl.Instance!;
        if (mode == ModeRunning.BossRush) hub.StartGameplayBossRush(level);
        else if (mode == ModeRunning.GoldRush) hub.StartGameplayGoldRush(level);
        else hub.StartGameplayZombieKing();
        yield return QuarterSecond;

        log.Info(mode switch
        {
            ModeRunning.BossRush => "=====> START BOSS RUSH: Level " + level.ToString(CultureInfo.InvariantCulture) + " <=====",
            ModeRunning.GoldRush => "=====> START GOLD RUSH: Level " + level.ToString(CultureInfo.InvariantCulture) + " <=====",
            _ => "=====> START ZOMBIE_KING <=====",
        });
        driver.endGame = false;
        driver._waveTimer = 0;
        driver.bossKilled = false;
        if (mode == ModeRunning.BossRush) driver._endDungeonBossRush = false;
        else if (mode == ModeRunning.GoldRush) driver._endDungeonGoldRush = false;
        else driver._endDungeonZombieKing = false;
        driver.LaunchDungeonWaves(mode switch
        {
            ModeRunning.BossRush => driver.SpawnWaveEnemyDungeonBossRush(level),
            ModeRunning.GoldRush => driver.SpawnWaveEnemyDungeonGoldRush(level),
            _ => driver.SpawnWaveEnemyDungeonZombieKing(),
        });
    }
}
