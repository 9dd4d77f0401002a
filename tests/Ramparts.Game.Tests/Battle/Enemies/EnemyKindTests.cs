using GameBase;

namespace Ramparts.Game.Tests.Battle.Enemies;

/// <summary>The shooter, the sprinter, the two-form enemy and the gold-rush enemy, as authored in the shipped enemies.</summary>
public sealed class EnemyKindTests : EnemyTest
{
    const int Slinger = 14, Runner = 21, Wraith = 41;

    WallControl ReadyWall()
    {
        var wall = Wall;
        wall.SetData(0);
        wall._hpRecoverPerSecond = 0;
        return wall;
    }

    float WallTop => Wall.wallMain.Position.Y + 0.45f;

    /// <summary>
    /// A shooter fires every cdAtkBullet to twice that seconds, straight down from its muzzle, and goes on
    /// while it strikes the wall: each bullet and each strike takes its attack off the wall.
    /// </summary>
    [Fact]
    public void AShooterFiresAtIntervalsOfOneToTwoCooldownsAlsoWhileStriking()
    {
        var wall = ReadyWall();
        var shooter = Assert.IsType<EnemySpecial1Control>(Spawn(Slinger, atk: 1, hp: 1000));
        shooter.atkCounter = int.MaxValue;
        shooter.Position = new Vector2(0, WallTop + 3);
        var shots = new List<double>();
        var left = shooter._cdAtkBullet;
        Assert.InRange(left, shooter.cdAtkBullet, 2 * shooter.cdAtkBullet);
        var strikesStarted = -1.0;
        while (Engine.Time.TimeAsDouble < 40)
        {
            Run(1);
            if (shooter._cdAtkBullet > left) shots.Add(Engine.Time.TimeAsDouble);
            left = shooter._cdAtkBullet;
            if (strikesStarted < 0 && shooter._onAtk) strikesStarted = Engine.Time.TimeAsDouble;
        }

        Assert.True(strikesStarted > 0 && shots.FindAll(t => t > strikesStarted).Count >= 4);
        for (var i = 1; i < shots.Count; i++)
            Assert.InRange(shots[i] - shots[i - 1], shooter.cdAtkBullet - 1e-6, 2 * shooter.cdAtkBullet + Frame);
        var strikes = (int)Math.Floor((Engine.Time.TimeAsDouble - strikesStarted) / shooter.animAttackDuration + 1e-6) + 1;
        var bulletsOnTheWall = (wall.MaxHp - wall.CurrentHp) / shooter.atk - strikes;
        Assert.InRange(bulletsOnTheWall, shots.Count - 2, shots.Count);
    }

    /// <summary>A sprinter walks its zig-zag and dashes straight down at three times its speed for the last second of every cycle of 3 to 6 s, trailing copies.</summary>
    [Fact]
    public void ASprinterDashesTheLastSecondOfEveryCycle()
    {
        ReadyWall();
        var sprinter = Assert.IsType<EnemySpecial3Control>(Spawn(Runner));
        sprinter.Position = new Vector2(0, WallTop + 60);
        var dashStarts = new List<double>();
        var dashFrames = 0;
        var dashing = false;
        while (Engine.Time.TimeAsDouble < 30)
        {
            Run(1);
            var v = sprinter.rgb!.Velocity;
            if (sprinter.Dashing)
            {
                Assert.Equal(new Vector2(0, -sprinter.moveSpeed * 3), v);
                Assert.True(sprinter.trail!.Ghosting);
                if (!dashing) dashStarts.Add(Engine.Time.TimeAsDouble);
                dashFrames++;
            }
            else if (v != Vector2.Zero)
            {
                Assert.Equal(-sprinter.moveSpeed, v.Y, 4);
                Assert.False(sprinter.trail!.Ghosting);
            }
            dashing = sprinter.Dashing;
        }

        Assert.InRange(dashStarts.Count, 5, 10);
        for (var i = 1; i < dashStarts.Count; i++) Assert.InRange(dashStarts[i] - dashStarts[i - 1], 3 - Frame, 6 + Frame);
        var perDash = dashFrames * Frame / dashStarts.Count;
        Assert.InRange(perDash, 1 - 2 * Frame, 1 + Frame);
    }

    /// <summary>
    /// A two-form enemy arrives at half its hit points at its special speed; the hit that empties them
    /// leaves it at half again, see-through and standing for its transparent phase, and then it walks on at
    /// its normal speed and takes hits the ordinary way.
    /// </summary>
    [Fact]
    public void ATwoFormEnemyLosesItsSpecialFormToHitsAndStandsTransparentAWhile()
    {
        ReadyWall();
        var e = Assert.IsType<EnemySpecial4Control>(Spawn(Wraith, hp: 100));
        e.Position = new Vector2(0, WallTop + 30);
        Run(2);
        Assert.Equal(e.maxHp * 0.5, e.hp);
        Assert.Equal(e.specialSpeed * 0.6f, e.moveSpeed, 4);
        Assert.Equal(e.animMoveSpecialName, e.anim!.GetCurrent(0)!.Animation.Name);

        Assert.True(e.TakeDamage(e.maxHp * 0.2, 0));
        Assert.Equal(e.maxHp * 0.3, e.hp, 6);
        Assert.False(e.OnTakeDmg(e.maxHp * 0.6, 0));
        Assert.Equal(e.maxHp * 0.5, e.hp);
        Assert.True(e._isTransparent);
        Assert.False(e._isSpecial);
        Assert.False(e.die);
        Assert.Equal(e.animTransparentName, e.anim.GetCurrent(0)!.Animation.Name);
        Assert.True(e.anim.FindAnimation(e.animTransparentName)!.Tint!.Value.A < 0.5f);

        // The velocity of the frame before the hit carries it one more physics step.
        Run(1);
        var at = e.Position;
        RunSeconds(e.animTransparentDuration - 0.3);
        Assert.Equal(at, e.Position);
        Assert.True(e.OnTakeDmg(e.maxHp * 0.1, 0) == false && e.hp < e.maxHp * 0.5);
        RunSeconds(0.5);
        Assert.False(e._isTransparent);
        Assert.Equal(e.deltaSpeed * 0.6f, e.moveSpeed, 4);
        Assert.Equal(e.animMoveName, e.anim.GetCurrent(0)!.Animation.Name);
        RunSeconds(0.5);
        Assert.True(e.Position.Y < at.Y);

        Assert.True(e.OnTakeDmg(e.maxHp, 0));
        Assert.True(e.die);
    }

    /// <summary>
    /// A two-form enemy reaching the wall in its special form deals one blow of specialDamage times its
    /// attack, stands transparent without striking, then strikes for its attack every strike time.
    /// </summary>
    [Fact]
    public void ATwoFormEnemyAtTheWallDealsOneSpecialBlowThenStrikesNormally()
    {
        var wall = ReadyWall();
        var e = Assert.IsType<EnemySpecial4Control>(Spawn(Wraith, atk: 10, hp: 100));
        e.Position = new Vector2(0, WallTop + 1);
        while (!e._onAtk) Run(1);
        var blow = e.atk * e.specialDamage;
        Assert.Equal(wall.MaxHp - blow, wall.CurrentHp);
        Assert.True(e._isTransparent);
        Assert.True(e.specialSkillEffect!.ActiveSelf);

        RunSeconds(e.animTransparentDuration - 0.25);
        Assert.Equal(wall.MaxHp - blow, wall.CurrentHp);
        RunSeconds(0.25 + Frame);
        Assert.False(e.specialSkillEffect.ActiveSelf);
        Assert.Equal(e.animAttackName, e.anim!.GetCurrent(0)!.Animation.Name);
        Assert.Equal(wall.MaxHp - blow - e.atk, wall.CurrentHp);
        RunSeconds(e.animAttackDuration + Frame);
        Assert.Equal(wall.MaxHp - blow - 2 * e.atk, wall.CurrentHp);
    }

    /// <summary>The gold-rush enemy drops nothing even as a captain, whom every other kind's death pays for.</summary>
    [Fact]
    public void AGoldRushEnemyDiesWithoutGold()
    {
        ReadyWall();
        var gold = Gold;
        var carrier = Assert.IsType<EnemyGoldRushControl>(Captain(SpawnEnemyControl.EnemyGoldId, gold: 50));
        var captain = Captain(1, gold: 50);
        carrier.OnTakeDmg(carrier.maxHp * 2, 0);
        RunSeconds(0.1);
        Assert.True(carrier.die);
        Assert.Equal(gold, Gold);
        captain.OnTakeDmg(captain.maxHp * 2, 0);
        RunSeconds(0.1);
        Assert.Equal(gold + 50, Gold);
    }
}
