using GameBase;

namespace Ramparts.Game.Tests.Battle.Bosses;

public sealed class BossGrowthTests : BossTest
{
    /// <summary>
    /// The attack doubles 30 s after release, is six times at 45 s and 24 times at 55 s; neither the entry
    /// nor ten seconds of pause count.
    /// </summary>
    [Theory]
    [InlineData(29.5, 1)]
    [InlineData(30.5, 2)]
    [InlineData(44.5, 2)]
    [InlineData(45.5, 6)]
    [InlineData(54.5, 6)]
    [InlineData(55.5, 24)]
    public void TheAttackGrowsWithTheTimeSinceReleaseOutsidePauses(double seconds, double factor)
    {
        ReadyWall();
        var boss = SpawnBoss(3);
        var atk = boss.atk;
        Run(4);
        Assert.False(boss._release);
        RunUntilReleased(boss);

        RunSeconds(10);
        Engine.Time.TimeScale = 0;
        RunSeconds(10);
        Engine.Time.TimeScale = 1;
        RunSeconds(seconds - 10);

        Assert.Equal(atk * factor, boss.atk);
    }

    /// <summary>
    /// The growth is a running product that leaves the range of a double after a few minutes; it stays at
    /// infinity (never NaN), and a blow of that strength breaks the wall with a readable hit-point text.
    /// </summary>
    [Fact]
    public void AnAttackGrownPastTheRangeOfNumbersStaysInfiniteAndBreaksTheWall()
    {
        var wall = ReadyWall();
        var boss = SpawnBoss(3, atk: 1e300);
        boss.moveSpeed = 0;
        RunUntilReleased(boss);
        RunSeconds(150);
        Assert.Equal(double.PositiveInfinity, boss.atk);
        RunSeconds(60);
        Assert.Equal(double.PositiveInfinity, boss.atk);

        Assert.True(wall.die);
        Assert.Equal(0, wall.CurrentHp);
        var text = BattlePanelControl.Instance!.txtCurrentHp.Value;
        Assert.DoesNotContain("NaN", text);
        Assert.DoesNotContain("∞", text);
    }
}
