using GameBase;

namespace Ramparts.Game.Tests.Battle.Bosses;

/// <summary>The patrol and the attack patterns of the authored bosses.</summary>
public sealed class BossPatternTests : BossTest
{
    const int Ogre = 1, Colossus = 2, Golem = 3, Hydra = 4, Drake = 5, Frost = 6, Tyrant = 13;

    /// <summary>
    /// Released at the middle, a boss opens with its middle attack, standing still; then it walks left to
    /// the edge, attacks and turns to face ahead, walks right, attacks as it crosses the middle, and at the
    /// right edge attacks and turns about again.
    /// </summary>
    [Fact]
    public void ABossOpensWithItsMiddleAttackThenPatrolsBetweenTheEdges()
    {
        ReadyWall();
        var boss = SpawnBoss(Drake, atk: 0);
        Assert.Equal(180f, boss.Transform.LocalYaw);
        RunUntilReleased(boss);
        Run(1);
        Assert.True(boss._triggerAttack && boss._triggerAttackMid);

        var attacks = new List<(float x, float yaw, bool left)>();
        var attacking = true;
        while (attacks.Count < 4 && Engine.Time.TimeAsDouble < 120)
        {
            Run(1);
            if (boss._triggerAttack && !attacking) attacks.Add((boss.Position.X, boss.Transform.LocalYaw, boss._moveLeft));
            else if (boss._triggerAttack) Assert.Equal(System.Numerics.Vector2.Zero, boss.rgb!.Velocity);
            else if (!attacking) Assert.Equal(boss.moveSpeed, Math.Abs(boss.rgb!.Velocity.X), 4);
            attacking = boss._triggerAttack;
        }

        Assert.Equal(4, attacks.Count);
        Assert.True(attacks[0].x <= -BossBaseControl.MaxPosX && attacks[0].yaw == 0f && !attacks[0].left);
        Assert.True(attacks[1].x >= 0 && attacks[1].x < 0.2f && !attacks[1].left);
        Assert.True(attacks[2].x >= BossBaseControl.MaxPosX && attacks[2].yaw == 180f && attacks[2].left);
        Assert.True(attacks[3].x <= 0 && attacks[3].x > -0.2f && attacks[3].left);
    }

    /// <summary>
    /// The first attack of each kind, opened at the middle: how many bullets, how long before the first,
    /// where each one's line meets the wall (from the wall's middle, or straight down from its gun), and how
    /// long the boss stands still. A heavy blow fires nothing and strikes the wall once for ten attacks.
    /// </summary>
    [Theory]
    [InlineData(Ogre, 9, 0.75, 3.0, "-1 0 1 -1 0 1 -1 0 1")]
    [InlineData(Colossus, 15, 0.5, 5.0, "down")]
    [InlineData(Drake, 10, 0.0, 1.0, "-1.5 -0.75 0 0.75 1.5 1.5 0.75 0 -0.75 -1.5")]
    [InlineData(Frost, 15, 1.0 / 3, 5.0, "down")]
    [InlineData(Hydra, 5, -1, -1, "-1 0 1 -1 0")]
    [InlineData(Tyrant, 4, -1, -1, "-1 0 1 -1")]
    public void EachKindFiresItsPatternOnce(int id, int bullets, double firstAfter, double length, string aims)
    {
        var wall = ReadyWall();
        var boss = SpawnBoss(id, atk: 1);
        RunUntilReleased(boss);
        Run(1);
        Assert.True(boss._triggerAttack);
        var started = Engine.Time.TimeAsDouble;
        var d = boss.animAttackDuration;
        if (boss is Boss006Control hydra)
        {
            firstAfter = hydra.animAttackStartDuration;
            length = hydra.animAttackStartDuration + bullets * d / 5;
        }
        else
        {
            firstAfter *= d;
            length *= d;
        }

        var fired = new List<(double at, float aimX, float fromX)>();
        var flying = new HashSet<BulletEnemyBase>();
        var flyingNow = new HashSet<BulletEnemyBase>();
        double ended = -1;
        var p = wall.wallMain.Position;
        while (Engine.Time.TimeAsDouble < started + length + 4)
        {
            flyingNow.Clear();
            foreach (var t in EnemyBulletPool.Instance!.Transform.Children)
            {
                var b = t.GameObject.GetComponent<BulletEnemyBase>();
                if (b == null || !t.GameObject.ActiveSelf) continue;
                flyingNow.Add(b);
                if (flying.Contains(b)) continue;
                var rad = b.Transform.Rotation * MathF.PI / 180f;
                var dir = new System.Numerics.Vector2(-MathF.Sin(rad), MathF.Cos(rad));
                var at = b.Transform.Position;
                fired.Add((Engine.Time.TimeAsDouble, at.X + dir.X / dir.Y * (p.Y - at.Y) - p.X, at.X));
            }
            (flying, flyingNow) = (flyingNow, flying);
            if (ended < 0 && !boss._triggerAttack) ended = Engine.Time.TimeAsDouble;
            Run(1);
        }

        Assert.Equal(bullets, fired.Count);
        Assert.InRange(fired[0].at - started, firstAfter - Frame, firstAfter + 2 * Frame);
        Assert.InRange(ended - started, length - Frame, length + 2 * Frame);
        if (aims == "down") Assert.All(fired, f => Assert.Equal(f.fromX - p.X, f.aimX, 3));
        else Assert.Equal(aims.Split(' ').Select(float.Parse), fired.Select(f => MathF.Round(f.aimX * 100) / 100));
        Assert.Equal(wall.MaxHp - bullets * boss.atk, wall.CurrentHp, 6);
    }

    [Fact]
    public void AHeavyBlowStrikesTheWallOnceForTenAttacksAtTheEndOfItsStages()
    {
        var wall = ReadyWall();
        var boss = Assert.IsType<Boss305Control>(SpawnBoss(Golem, atk: 2));
        RunUntilReleased(boss);
        var stages = boss.animAttack21Duration + boss.animAttack22Duration + boss.animAttack23Duration;
        RunSeconds(stages - 0.2);
        Assert.True(boss._triggerAttack);
        Assert.Equal(wall.MaxHp, wall.CurrentHp);
        RunSeconds(0.4);
        Assert.False(boss._triggerAttack);
        Assert.Equal(wall.MaxHp - 10 * boss.atk, wall.CurrentHp);
        Assert.DoesNotContain(EnemyBulletPool.Instance!.Transform.Children, t => t.GameObject.GetComponent<BulletEnemyBase>() != null);
    }

    /// <summary>A boss killed during its attack fires nothing more and stays as it stood.</summary>
    [Fact]
    public void ABossKilledMidAttackFiresNoMore()
    {
        var wall = ReadyWall();
        var boss = SpawnBoss(Ogre, atk: 1);
        RunUntilReleased(boss);
        RunSeconds(boss.animAttackDuration);
        Assert.True(boss.OnTakeDmg(boss.maxHp * 2, 0));
        RunSeconds(4 * boss.animAttackDuration);

        Assert.Equal(wall.MaxHp - 3 * boss.atk, wall.CurrentHp);
        Assert.True(boss._triggerAttack);
    }
}
