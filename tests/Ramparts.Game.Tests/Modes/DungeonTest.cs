using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Booted;
using Ramparts.Game.Tests.Battle.Enemies;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Modes;

/// <summary>
/// The side runs in the booted game, on a save past the stage that opens the Dungeon tab, with a spawner that
/// records what it is asked for. The runs' budgets are cut to <see cref="Budget"/> seconds, and the wall holds
/// whatever strikes it, so a run ends by its own rules.
/// </summary>
public abstract class DungeonTest : BootedBattleTest
{
    protected const float Budget = 10;
    protected const int HubStage = 45;

    /// <summary>
    /// Boots on a campaign at <paramref name="stage"/> with the firing row given (none by default), with the records
    /// <paramref name="alsoSave"/> writes and, when given, on a dungeon record changed by <paramref name="dungeon"/>.
    /// </summary>
    protected void BootAt(int stage = HubStage, Action<UserDungeon>? dungeon = null, Action? alsoSave = null, params (int id, int level)[] firingRow)
    {
        SaveProgress(stage, firingRow);
        if (alsoSave != null) AlsoSave(alsoSave);
        Boot(() => RecordingSpawner.Install());
        if (dungeon != null)
        {
            // Written over the first launch's record and launched again on the same day, so no new-day reset refills it.
            dungeon(Dungeon);
            Dungeon.Save();
            Relaunch();
        }
        CloseTheDailyGift();
        var config = GameConfig.Instance!.gameplayConfig;
        config.waveTimeBossRush = Budget;
        config.waveTimeGoldRush = Budget;
        config.waveTimeZombieKing = Budget;
        config.upWallHpLv1 = 1e15;
    }

    /// <summary>The first launch of a day offers the daily gift; the player closes it, as they would, before going to the dungeon.</summary>
    void CloseTheDailyGift()
    {
        if (Engine.Find.FirstActive<PopupDailyGiftControl>() is not { } gift) return;
        Tap(gift.Transform.Find("Panel/BtnClose")!.GameObject);
        Seconds(0.3);
    }

    protected static GameplayConfig Config => GameConfig.Instance!.gameplayConfig;
    protected static GamePlayController Driver => GamePlayController.Instance!;
    protected static DungeonPanelControl Hub => DungeonPanelControl.Instance!;
    protected static RecordingSpawner Spawner => (RecordingSpawner)SpawnEnemyControl.Instance!;
    protected static BossHpControl Bar => BossHpControl.Instance!;
    protected static UserDungeon Dungeon => Data.Dungeon;
    protected static int Limit => GameConfig.Instance!.adConfig.limitAdOneDay;

    /// <summary>Plays frames until the condition holds, failing after <paramref name="seconds"/> of game time.</summary>
    protected void PlayUntil(Func<bool> condition, double seconds = 30)
    {
        var end = Engine.Time.TimeAsDouble + seconds;
        while (!condition())
        {
            if (Engine.Time.TimeAsDouble > end) throw new Xunit.Sdk.XunitException($"Not reached in {seconds} s of play.");
            Frames(1);
        }
    }

    /// <summary>Plays until a run of <paramref name="mode"/> has begun its waves.</summary>
    protected void PlayUntilRunning(ModeRunning mode) => PlayUntil(() => Driver.modeRunning == mode && !Driver.endGame, 5);

    /// <summary>Plays until the campaign has begun again after a run.</summary>
    protected void PlayUntilCampaign() => PlayUntil(() => Driver.modeRunning == ModeRunning.Campaign && !Driver.endGame, 10);

    /// <summary>Plays until the boss in the field is released, then fells it; answers the game time of its fall.</summary>
    protected double KillTheBoss()
    {
        BossBaseControl? boss = null;
        PlayUntil(() => (boss = Engine.Find.FirstActive<BossBaseControl>()) is { _release: true, die: false }, 5);
        Assert.True(boss!.TakeDamage(boss.hp * 2, 0));
        return Engine.Time.TimeAsDouble;
    }

    protected T? Open<T>() where T : Ramparts.Engine.Component => Engine.Find.FirstActive<T>();

    /// <summary>Taps the Dungeon tab and lets the panel open.</summary>
    protected void OpenDungeonTab()
    {
        Tap(Engine.Find.ByName("TabDungeon")!);
        Frames(2);
    }

    /// <summary>Taps the child at <paramref name="path"/> of <paramref name="root"/>.</summary>
    protected void Tap(Ramparts.Engine.Component root, string path) =>
        Tap(root.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"{root.GameObject.Name} has no {path}."));
}
