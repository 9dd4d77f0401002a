using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Cannons;

/// <summary>The whole battle from a fresh save: a scripted player buys and merges cannons, which clear the first stage.</summary>
public sealed class BattleRunTests : GameTest
{
    [Fact]
    public void AFreshPlayerClearsTheFirstStageWithBoughtAndMergedCannons()
    {
        // A player who has begun the first block's tutorials, so none freezes the battle.
        _ = GameConfig.Instance;
        VarnLib.VarnJobs.Create();
        Tutorials.TutorialsBegun.UpTo(Scenario.BootedGame.FirstBlockStages).Save();
        GameBoot.Start(Engine);
        for (var i = 0; i < 600 && Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene; i++) Frames(1);
        Assert.Equal(GameBoot.HomeScene, Engine.Scenes.ActiveScene.Name);
        var data = DataManager.Instance!.UserData;
        var board = SpawnCannonControl.Instance!;
        var wall = WallControl.Instance!;
        var bought = 0;

        for (var t = 0; t < 240 && data.Campaign.Stage < 2; t++)
        {
            if (board.SpawnCannonByGold()) bought++;
            // Merge only once the firing row is full, so the row keeps its width.
            else if (board.GetSpawnPosEmpty() < 0) board.HandleAutoMergeProduction();
            Seconds(0.5);
            Assert.False(wall.die);
        }

        Assert.Equal(2, data.Campaign.Stage);
        Assert.True(bought >= 2);
        // Enemies leave the field only when the cannons shoot them down. The first stage's walkers are still
        // on their way down when it ends, so the count is taken once the second stage is cleared too.
        for (var t = 0; t < 240 && data.Campaign.Stage < 3; t++) Seconds(0.5);
        Assert.Equal(3, data.Campaign.Stage);
        var spawner = SpawnEnemyControl.Instance!;
        var standing = 0;
        foreach (var t in spawner.enemyPoolArea.Children)
            if (t.GameObject.ActiveSelf && t.GameObject.GetComponent<EnemyBaseControl>() is { die: false }) standing++;
        Assert.True(spawner.spawnCount - standing >= 3);
        Assert.Contains(board.cannonList.Values, c => c.Release && c.mergeLevel >= 2);
        Assert.True(board.TotalAtk > 0);
    }
}
