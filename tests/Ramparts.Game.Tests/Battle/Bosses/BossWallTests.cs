using GameBase;
using Ramparts.Game.Tests.Battle.Enemies;

namespace Ramparts.Game.Tests.Battle.Bosses;

public sealed class BossWallTests : EnemyTest
{
    BossBaseControl SpawnBoss(double atk, double hp = 1000) =>
        Assert.IsType<BossBaseControl>(Spawner.SpawnBigBoss(1, atk, hp, false));

    /// <summary>
    /// A released boss walks down onto the wall and strikes it once per strike time for as long as it
    /// stands there: unlike an ordinary enemy it never dies of its own strikes.
    /// </summary>
    [Fact]
    public void ABossWalksOntoTheWallAndKeepsStrikingIt()
    {
        var wall = Wall;
        wall.SetData(0);
        wall._hpRecoverPerSecond = 0;
        var boss = SpawnBoss(atk: 2);
        boss._timeIncreaseAtk = 1e6f;

        RunSeconds(30);
        Assert.True(boss._onAtk);
        var hp = wall.CurrentHp;
        Assert.True(hp < 500);
        for (var strike = 1; strike <= 20; strike++)
        {
            RunSeconds(boss.animAttackDuration);
            Assert.Equal(hp - 2 * strike, wall.CurrentHp);
        }
        Assert.False(boss.die);
    }

    /// <summary>The attack doubles 30 s after release, is six times at 45 s and 24 times at 55 s; the entry does not count.</summary>
    [Theory]
    [InlineData(29.5, 1)]
    [InlineData(30.5, 2)]
    [InlineData(44.5, 2)]
    [InlineData(45.5, 6)]
    [InlineData(54.5, 6)]
    [InlineData(55.5, 24)]
    public void TheAttackGrowsWithTheTimeSinceRelease(double seconds, double factor)
    {
        Wall.SetData(0);
        var boss = SpawnBoss(atk: 1);
        var atk = boss.atk;
        boss.moveSpeed = 0;
        while (!boss._release) Run(1);

        RunSeconds(seconds);

        Assert.Equal(atk * factor, boss.atk);
    }
}
