using GameBase;
using Ramparts.Bench.Scenarios.Battle;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Battle.Campaign;

/// <summary>
/// The busy battle of the booted game (the benchmark's campaign at the living-enemy cap, six cannons
/// firing, damage numbers, hit effects, deaths, drops, poison, wall skills, the save pump writing the
/// gold) allocates nothing in almost every tick once warm. The stage makes its enemies (each ready for its
/// first spawn) and the battle its drop icons before play, the damage view its numbers, effects and
/// tweens, the broadphase keeps only a step's worth of cells, and shakes and skill launches are pooled;
/// what is left are a very few ticks on which a list of the physics step grows to a new peak or a shot's
/// pool makes one more shot than ever before, which come ever more rarely. The paths that run every tick or on every hit, death and shot are each checked to
/// allocate nothing by their own tests. Each time scale is a class of its own, so the two long runs go
/// side by side.
/// </summary>
[LongRun(27)]
public abstract class BattleAllocationTests(float timeScale) : GameTest
{
    const int WarmUpSeconds = 180;
    const int Ticks = 3600;
    // What a minute of lists growing to new peaks may cost at most, three minutes in, every tick counted
    // (one that makes an object too): ten ticks, 2 bytes a tick. A path that allocates on every hit, shot,
    // launch, shake or spawn would allocate on nearly every tick.
    const int MostAllocatingTicks = 10;
    const long MostBytes = Ticks * 2L;

    [Fact]
    public void AWarmBattleAtTheCapAllocatesNothingButTheRareGrowthToANewPeak()
    {
        var battle = CampaignScenario.Start(Engine);
        Engine.Time.TimeScale = timeScale;
        Assert.True(battle.RunToCap(60 * 60), $"the field did not fill: {battle.Alive} of {battle.Cap}");
        Seconds(WarmUpSeconds);
        var gold = DataManager.Instance!.UserData.Currency.Gold;
        var spawns = battle.Spawner.spawnCount;

        var allocating = 0;
        var growing = 0;
        long bytes = 0;
        long alive = 0;
        for (var i = 0; i < Ticks; i++)
        {
            var objects = Objects();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(1);
            var tick = GC.GetAllocatedBytesForCurrentThread() - before;
            alive += battle.Alive;
            if (Objects() != objects) growing++;
            if (tick == 0) continue;
            allocating++;
            bytes += tick;
        }

        // Busy all along: enemies fell and were replaced, their gold was counted and saved.
        Assert.True(battle.Spawner.spawnCount - spawns > 1000, "the field was not refilled");
        Assert.True(DataManager.Instance.UserData.Currency.Gold > gold, "no gold was won");
        // The living count swings (a volley can clear the field for a moment before the tides refill it), so the
        // field is judged over the whole minute: at least half full on average.
        Assert.InRange(alive / (double)Ticks, battle.Cap / 2, battle.Cap);
        Assert.True(allocating <= MostAllocatingTicks && bytes <= MostBytes,
            $"{allocating} of {Ticks} ticks allocated, {bytes} bytes in all; {growing} of them made an object");
    }

    /// <summary>Every object of the loaded scenes, active or not (pooled objects waiting included).</summary>
    int Objects()
    {
        var n = 0;
        foreach (var scene in Engine.Scenes.LoadedScenes)
            for (var i = 0; i < scene.Roots.Count; i++) n += Count(scene.Roots[i].Transform);
        return n;
    }

    static int Count(Transform t)
    {
        var n = 1;
        for (var i = 0; i < t.ChildCount; i++) n += Count(t.GetChild(i));
        return n;
    }
}

public sealed class BattleAllocationAtNormalSpeedTests() : BattleAllocationTests(1f);

public sealed class BattleAllocationAtDoubleSpeedTests() : BattleAllocationTests(2f);
