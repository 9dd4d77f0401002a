/*
 * Checks how the enemy spawner counts, pools, scales and clears enemies, and how its timed tides
 * run. The EnemyTest base installs a RecordingSpawner as the spawner singleton before each test,
 * and the tests call it directly or through Spawn and Captain, which also assert that an enemy
 * came back. Results are mostly read from _countEnemyLiving. Tides are stepped in frames of 1/16
 * s, with gaps chosen to be whole numbers of frames.
 */
using GameBase;

namespace Ramparts.Game.Tests.Battle.Enemies;

public sealed class SpawnerTests : EnemyTest
{
    [Fact]
    public void EnemiesAndCaptainsShareACapOf121()
    {
        // 1 + 99 + 21 makes 121, so ordinary enemies and captains draw on one count. The first
        // enemy is kept so that it can be returned later.
        var first = Spawn();
        for (var i = 1; i < 100; i++) Spawn(11);
        for (var i = 0; i < 21; i++) Captain(21);
        Assert.Equal(121, Spawner._countEnemyLiving);

        Assert.Null(Spawner.SpawnEnemy(1, 1, 100, 10));
        Assert.Null(Spawner.SpawnCaptain(1, 1, 100, 10));
        Assert.Equal(121, Spawner._countEnemyLiving);

        // One return lowers the count to 120 and opens a single place, which the captain takes.
        Spawner.PushEnemyToPool(first);
        Assert.NotNull(Spawner.SpawnCaptain(1, 1, 100, 10));
        Assert.Equal(121, Spawner._countEnemyLiving);
    }

    [Fact]
    public void AnIdWithoutTemplateSpawnsNothing()
    {
        Assert.Null(Spawner.SpawnEnemy(999, 1, 100, 10));
        Assert.Null(Spawner.SpawnCaptain(999, 1, 100, 10));
        Assert.Null(Spawner.SpawnBigBoss(999, 1, 100, false));
        Assert.Equal(0, Spawner._countEnemyLiving);
    }

    [Fact]
    public void AReturnedEnemyIsReusedFreshAndASecondReturnChangesNothing()
    {
        var e = Spawn(hp: 100);
        e.OnTakeDmg(30, 0);
        // The second return must not count down again: a count of -1 would let one enemy too many
        // past the cap.
        Spawner.PushEnemyToPool(e);
        Spawner.PushEnemyToPool(e);
        Assert.Equal(0, Spawner._countEnemyLiving);
        Assert.False(e.GameObject.ActiveSelf);

        // The new hit points differ from the first 100, so leftovers of the old life or of the 30
        // damage would show.
        var again = Spawn(hp: 200);
        Assert.Same(e, again);
        Assert.Equal((200.0, 200.0, false), (again.hp, again.maxHp, again.die));
        Assert.Equal(1, Spawner._countEnemyLiving);
    }

    /// <summary>The template scales the stage values: footmen keep them, brutes have more, runners fewer hit points.</summary>
    [Theory]
    [InlineData(1, 1.0, 1.0, 0.6f)]
    [InlineData(11, 1.5, 2.2, 0.45f)]
    [InlineData(21, 0.8, 0.6, 0.63f)]
    public void TheTemplateScalesAttackHitPointsAndSpeed(int id, double atkFactor, double hpFactor, float speed)
    {
        // For id 11, attack 10 becomes 15 and hit points 100 become 220.
        var e = Spawn(id, atk: 10, hp: 100);
        Assert.Equal(10 * atkFactor, e.atk, 9);
        Assert.Equal(100 * hpFactor, e.maxHp, 9);
        Assert.Equal(speed, e.moveSpeed, 4);
        Assert.InRange(e.Position.X, -Spawner.enemySpawnPos.X, Spawner.enemySpawnPos.X);
        Assert.Equal(Spawner.enemySpawnPos.Y, e.Position.Y);
    }

    /// <summary>A tide spreads its enemies evenly over its time and ends one gap after the last.</summary>
    [Theory]
    [InlineData(10, 5f, 8)]
    [InlineData(4, 2f, 8)]
    [InlineData(20, 5f, 4)]
    public void ATideSpawnsItsCountEvenlyOverItsTime(int count, float time, int framesPerGap)
    {
        // The gap is time divided by count: 5 s / 10 is 0.5 s, or 8 frames, and 5 s / 20 is 4
        // frames. The first enemy appears as the routine starts, so i are alive before gap i has
        // run.
        var tide = Spawner.StartRoutine(Spawner.SpawnTideEnemy(21, time, count, 2, 100, 10));
        for (var i = 1; i <= count; i++)
        {
            Assert.Equal(i, Spawner._countEnemyLiving);
            Assert.False(tide.IsDone);
            Run(framesPerGap);
        }
        Assert.True(tide.IsDone);
        Assert.Equal(count, Spawner._countEnemyLiving);
        Assert.Equal(count, Spawner.spawnRequests.Count);
        Assert.All(Spawner.spawnRequests, r => Assert.Equal((21, 100.0), (r.Id, r.Hp)));
    }

    [Fact]
    public void ATideWithNothingToSpawnEndsAtOnce()
    {
        Assert.True(Spawner.StartRoutine(Spawner.SpawnTideEnemy(1, 5f, 0, 1, 100, 10)).IsDone);
        Assert.Equal(0, Spawner._countEnemyLiving);
    }

    /// <summary>A lost or cleared stage is not refilled by the tide it started.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATideStopsWhenTheBattleEndsOrTheStageMovesOn(bool endGame)
    {
        var driver = QuietDriver();
        var tide = Spawner.StartRoutine(Spawner.SpawnTideEnemy(1, 5f, 10, 1, 100, 10));
        // 16 frames are 1 s, and with a gap of 0.5 s enemies arrive at 0, 0.5 and 1 s.
        Run(16);
        Assert.Equal(3, Spawner._countEnemyLiving);

        if (endGame) driver.endGame = true;
        else DataManager.Instance!.UserData.Campaign.Stage++;
        // Six seconds outlast the whole 5 s tide, so an unchanged count means it stopped early.
        RunSeconds(6);
        Assert.True(tide.IsDone);
        Assert.Equal(3, Spawner._countEnemyLiving);
    }

    [Fact]
    public void RestartEndsEnemiesInPlayWithoutRewardsAndDestroysThem()
    {
        var living = Captain(gold: 50);
        var dying = Spawn();
        dying.OnTakeDmg(1000, 0);
        var idle = Spawn(11);
        Spawner.PushEnemyToPool(idle);
        // Read after the deadly hit, so the later comparison covers only what the restart and the
        // second after it pay.
        var gold = Gold;

        Spawner.RestartGame();
        Assert.Equal(0, Spawner._countEnemyLiving);
        Assert.False(idle.Exists);
        Assert.True(living.die);

        // Pooled enemies are gone at once, while those in play are only marked dead and need some
        // time to disappear.
        RunSeconds(1);
        Assert.False(living.Exists);
        Assert.False(dying.Exists);
        Assert.Equal(gold, Gold);
        Assert.Equal(0, Spawner._countEnemyLiving);
        Assert.NotSame(idle, Spawn(11));
    }
}
