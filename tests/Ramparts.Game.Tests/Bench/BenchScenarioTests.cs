/*
 * Checks that two benchmark scenes still do the work they are meant to measure. The busy scene is
 * built at a given size, run, and judged by its own counters and by the engine's collider count
 * and log. The save scenario writes its folder first and then boots the game from it, so that
 * order matters.
 */
using GameBase;
using Ramparts.Bench.Scenarios.Busy;
using Ramparts.Bench.Scenarios.Saves;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Physics;

namespace Ramparts.Game.Tests.Bench;

/// <summary>Runs the benchmark's scenarios for a few seconds of game time, so they keep working as the code moves.</summary>
public sealed class BenchScenarioTests : GameTest
{
    [Theory]
    [InlineData(1, 1f, false)]
    [InlineData(1, 2f, true)]
    [InlineData(10, 1f, false)]
    public void TheBusyEngineSceneStaysBusy(int scale, float timeScale, bool tweenNumbers)
    {
        var size = BusySize.Scaled(scale, tweenNumbers);
        var scene = BusyScene.Build(Engine, size);
        Engine.Time.TimeScale = timeScale;
        Seconds(8);

        Assert.Equal(size.Walkers, scene.Walkers.Count);
        Assert.True(scene.Kills > 0, "the shooters killed nothing");
        Assert.True(scene.NumbersShown >= scene.Kills, "hits showed no damage numbers");
        Assert.True(scene.Wall.Strikes > 0, "no walker reached the wall");
        Assert.Contains(scene.Walkers, w => w.AtWall);
        // Shots and numbers go back to their pools: the live colliders stay near the walkers' count.
        var colliders = Engine.System<Physics2D>().ColliderCount;
        // The upper bound leaves twelve live colliders for each fire point of each shooter; shots
        // that were not returned would keep adding to the count.
        Assert.InRange(colliders, size.Walkers + 1, size.Walkers + 1 + size.Shooters * size.FirePoints * 12);
        Assert.DoesNotContain(Engine.LogConsole.Lines, l => l.level >= LogLevel.Warning);
    }

    [Fact]
    public void TheFullSaveFolderBootsToTheHomeSceneWithItsProgressKept()
    {
        FullSaveFolder.Write();
        GameBoot.Start(Engine);
        // Booting spans several frames, so this polls for the home scene and gives up after 600;
        // the assertion below then reports the failure.
        for (var i = 0; i < 600 && Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene; i++) Frames(1);
        Frames(1);

        Assert.Equal(GameBoot.HomeScene, Engine.Scenes.ActiveScene.Name);
        var data = DataManager.Instance!.UserData;
        // These counts belong to the written folder, so a boot that fell back to fresh data would
        // fail here.
        Assert.Equal(480, data.CannonSpawn.SpawnCounter);
        Assert.Equal(17, data.CannonSpawn.CannonSpawn.Count);
        Assert.Equal(187, data.Campaign.StageHighest);
        Assert.Equal(200, data.Mailbox.Mailbox.Count);
    }
}
