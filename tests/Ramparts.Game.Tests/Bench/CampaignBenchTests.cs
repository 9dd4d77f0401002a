/*
 * Fills the campaign field up to its cap, notes gold, spawn requests and stage, runs ten more
 * seconds and compares, so only the steady, crowded phase is judged.
 */
using GameBase;
using Ramparts.Bench.Scenarios.Battle;

namespace Ramparts.Game.Tests.Bench;

/// <summary>Runs the benchmark's busy campaign for a few seconds of game time, so it keeps measuring a busy battle.</summary>
public sealed class CampaignBenchTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFieldStaysAtTheCapWhileSixCannonsFire(int scale)
    {
        var battle = CampaignScenario.Start(Engine, scale);
        Assert.True(battle.RunToCap(60 * 60), $"the field did not fill: {battle.Alive} of {battle.Cap}");
        var data = DataManager.Instance!.UserData;
        var gold = data.Currency.Gold;
        var spawns = battle.Spawner.spawnRequests.Count;
        var stage = data.Campaign.Stage;

        Seconds(10);

        // Enemies shot down take a while to be replaced, so the field may dip to 80 percent of the
        // cap.
        Assert.InRange(battle.Alive, battle.Cap * 8 / 10, battle.Cap);
        Assert.Equal(CampaignSave.FiringSlots, battle.Board.cannonList.Values.Count(c => c.Release));
        Assert.True(data.Currency.Gold > gold, "no enemy was shot down");
        Assert.True(battle.Spawner.spawnRequests.Count > spawns, "the spawner stopped refilling the field");
        Assert.False(battle.Wall.die);
        // An unchanged stage means the whole run was spent in one and the same stage.
        Assert.Equal(stage, data.Campaign.Stage);
    }
}
