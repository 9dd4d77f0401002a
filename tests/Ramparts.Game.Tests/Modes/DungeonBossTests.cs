using GameBase;
using Ramparts.Engine;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Modes;

/// <summary>The two bosses of the side runs as they fight in the booted game: the gold-rush chest and the zombie king.</summary>
public sealed class DungeonBossTests : DungeonTest
{
    BossGoldRushControl StartGoldRush()
    {
        BootAt();
        Driver.PlayDungeonGoldRush(1);
        PlayUntilRunning(ModeRunning.GoldRush);
        return Open<BossGoldRushControl>()!;
    }

    int CoinsInTheAir(BossGoldRushControl chest) => chest.GameObject.GetComponentsInChildren<ShamCoin>().Count(c => c.GameObject.ActiveInHierarchy);

    /// <summary>
    /// A hit before the chest's entry ends does nothing; each hit after it squashes the chest and throws three
    /// coins 0.1 s apart that land back on the chest's stack 0.75 s later, so the stack only grows to the coins
    /// in the air at once. The chest never moves.
    /// </summary>
    [Fact]
    public void TheChestThrowsThreeCoinsPerHitOnceItHasLanded()
    {
        var chest = StartGoldRush();
        Assert.False(chest._release);
        var hp = chest.hp;
        Assert.False(chest.TakeDamage(1, 0));
        Frames(1);
        Assert.Equal((hp, 0), (chest.hp, CoinsInTheAir(chest)));

        PlayUntil(() => chest._release, 2);
        var at = chest.Transform.Position;
        Assert.True(chest.TakeDamage(1, 0));
        Assert.Equal(1, CoinsInTheAir(chest));
        Frames(4);
        Assert.True(chest.chestObj.Transform.LocalScale.Y < chest._chestInitScale);
        Seconds(0.25);
        Assert.Equal(3, CoinsInTheAir(chest));
        Seconds(1);
        Assert.Equal(0, CoinsInTheAir(chest));
        Assert.Equal(chest._chestInitScale, chest.chestObj.Transform.LocalScale.Y);
        var made = chest.GameObject.GetComponentsInChildren<ShamCoin>(true).Count;
        Assert.Equal(3, made);

        for (var hit = 0; hit < 4; hit++)
        {
            Assert.True(chest.TakeDamage(1, 0));
            Seconds(0.3);
        }
        Assert.InRange(chest.GameObject.GetComponentsInChildren<ShamCoin>(true).Count, 7, 9);
        Assert.Equal(at, chest.Transform.Position);
    }

    /// <summary>The chest's fall lights its destruction bursts one by one until all are lit, and wins the run.</summary>
    [Fact]
    public void TheChestsFallLightsItsBursts()
    {
        var chest = StartGoldRush();
        KillTheBoss();
        Assert.True(Driver.bossKilled);
        Seconds(0.05);
        var lit = chest.destructionEffect.Count(e => e.ActiveSelf);
        Assert.InRange(lit, 1, chest.destructionEffect.Count - 1);
        Seconds(0.1 * chest.destructionEffect.Count);
        Assert.All(chest.destructionEffect, e => Assert.True(e.ActiveSelf));
        PlayUntil(() => Open<BaseGame.PopupWinLoseGoldRushControl>() != null, 2);
    }

    BossZombieKingControl StartZombieKing()
    {
        BootAt();
        Driver.PlayDungeonZombieKing();
        PlayUntilRunning(ModeRunning.ZombieKing);
        var king = Open<BossZombieKingControl>()!;
        PlayUntil(() => king._release, 2);
        return king;
    }

    /// <summary>
    /// The king starts with the values of stage 25; each death counts one more on the boss bar and brings the
    /// values of stage deaths x 25 + 25 at once (50, 75, 100, ...), in the big form too.
    /// </summary>
    [Fact]
    public void EachDeathOfTheKingCountsAndBringsAHarderStage()
    {
        var king = StartZombieKing();
        Assert.Equal((Config.GetEnemyAtk(25), Config.GetEnemyHp(25)), (king.atk, king.maxHp));
        for (var death = 1; death <= 7; death++)
        {
            PlayUntil(() => king._release, 3);
            Assert.True(king.TakeDamage(king.hp + 1, 0));
            Assert.Equal((death, death), (Driver._levelZombieKingReached, Bar.chestCount));
            var stage = death * 25 + 25;
            Assert.Equal((Config.GetEnemyHp(stage), Config.GetEnemyHp(stage)), (king.hp, king.maxHp));
            Assert.False(king.die);
        }
        Assert.True(king.IsBig);
    }

    /// <summary>
    /// At the fifth death the small form falls and the big one lands: meanwhile the king takes no damage and
    /// fires no volley; then the big form fires from its own muzzles and the small form is gone.
    /// </summary>
    [Fact]
    public void AtTheFifthDeathTheKingChangesIntoHisBigFormUntouchable()
    {
        var king = StartZombieKing();
        var bullets = EnemyBulletPool.Instance!.Transform;
        PlayUntil(() => ActiveBullets(bullets) > 0, 3);
        Assert.Equal(king.atkPosMini.Count, ActiveBullets(bullets));
        for (var death = 1; death < king.dieChangeBoss; death++) Assert.True(king.TakeDamage(king.hp + 1, 0));
        Assert.False(king.IsBig);
        Assert.True(king.TakeDamage(king.hp + 1, 0));

        Assert.True(king.IsBig);
        Assert.False(king._release);
        Assert.False(king.cldBossMini.Enabled);
        Assert.False(king.TakeDamage(king.hp + 1, 0));
        Seconds(king.animDieDuration / 3 + 0.05);
        Assert.True(king.bossBig.ActiveSelf);
        Assert.False(king.TakeDamage(1, 0));
        var fired = ActiveBullets(bullets);
        Seconds(king.animFallDownDuration * 0.5);
        Assert.True(ActiveBullets(bullets) <= fired);

        PlayUntil(() => king._release, 2);
        Assert.True(king.cldBossBig.Enabled);
        Seconds(king.animDieDuration);
        Assert.False(king.bossMini.ActiveSelf);
        Assert.Equal(5, Driver._levelZombieKingReached);
    }

    static int ActiveBullets(Transform pool)
    {
        var n = 0;
        foreach (var t in pool.Children)
            if (t.GameObject.ActiveSelf && t.GameObject.Name == "BossBullet/52") n++;
        return n;
    }
}
