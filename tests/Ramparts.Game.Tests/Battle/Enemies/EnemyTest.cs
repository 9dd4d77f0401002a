using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine;
using VarnLib;

namespace Ramparts.Game.Tests.Battle.Enemies;

/// <summary>
/// A battle field without a driver (so it counts as a running campaign): built-in configuration, loaded
/// player data, the battle state Playing, and frames of 1/16 s so every wait lands on a frame.
/// </summary>
public abstract class EnemyTest : GameTest
{
    protected const double Frame = 1.0 / 16;

    protected EnemyTest()
    {
        TestContent.Use(Engine, TestContent.WithoutConfig);
        _ = GameConfig.Instance;
        RecordingSpawner.Install();
        VarnJobs.Create();
        DataManager.Instance!.LoadLocalData();
        SumBonuses();
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;
    }

    protected static RecordingSpawner Spawner => (RecordingSpawner)SpawnEnemyControl.Instance!;
    protected static WallControl Wall => WallControl.Instance!;
    protected static double Gold => DataManager.Instance!.UserData.Currency.Gold;

    protected static EnemyBaseControl Spawn(int id = 1, double atk = 1, double hp = 100, double gold = 10) =>
        Assert.IsAssignableFrom<EnemyBaseControl>(Spawner.SpawnEnemy(id, atk, hp, gold));

    protected static EnemyBaseControl Captain(int id = 1, double atk = 1, double hp = 100, double gold = 10) =>
        Assert.IsAssignableFrom<EnemyBaseControl>(Spawner.SpawnCaptain(id, atk, hp, gold));

    protected static SkillBuffeffectModel Effect(SkillBuffType type, float value, float time) =>
        new() { buffType = type, value = value, timeEffect = time };

    protected void Run(int frames) => Engine.Run(frames, Frame);

    protected void RunSeconds(double seconds) => Run((int)Math.Round(seconds / Frame));

    /// <summary>A driver in the scene that does not start a campaign of its own.</summary>
    protected static GamePlayController QuietDriver()
    {
        var driver = new GameObject("GamePlayController").AddComponent<GamePlayController>();
        driver.Enabled = false;
        return driver;
    }
}
