using GameBase;

namespace Ramparts.Game.Tests.Battle.Bosses;

public sealed class BossDropTests : BossTest
{
    static UserCurrency Currency => DataManager.Instance!.UserData.Currency;

    /// <summary>A kill in the campaign shows the victory label, always drops ten gems and, drawn from 0 to 19, a Tomahawk on 0, a Drone on 1 and a Drill on 2.</summary>
    [Fact]
    public void InTheCampaignEveryKillDropsTenGemsAndOneInTwentyEachBooster()
    {
        ReadyWall();
        var boss = SpawnBoss(1);
        RunUntilReleased(boss);
        var gems = Currency.Gem;
        Assert.True(boss.OnTakeDmg(boss.maxHp, 0));
        Assert.Equal(gems + BossBaseControl.GemDrop, Currency.Gem);
        Assert.True(BossHpControl.Instance!.txtVictory.ActiveSelf);

        const int draws = 600;
        gems = Currency.Gem;
        for (var i = 0; i < draws; i++) boss.DropItem();
        Assert.Equal(gems + draws * BossBaseControl.GemDrop, Currency.Gem);
        var total = 0;
        foreach (var id in new[] { Const.BoosterId.Tomahawk, Const.BoosterId.Drone, Const.BoosterId.Drill })
        {
            var n = Currency.Booster[id];
            Assert.InRange(n, 15, 50);
            total += n;
        }
        Assert.InRange(total, 60, 120);
    }

    /// <summary>A boss cleared by a field reset, or killed in another mode, drops nothing; cleared, it shows no victory either.</summary>
    [Fact]
    public void AClearedBossAndABossOfAnotherModeDropNothing()
    {
        ReadyWall();
        var boss = SpawnBoss(2);
        RunUntilReleased(boss);
        var gems = Currency.Gem;
        Spawner.RestartGame();
        Run(1);
        Assert.True(boss.die);
        Assert.Equal(gems, Currency.Gem);
        Assert.False(BossHpControl.Instance!.txtVictory.ActiveSelf);
        Assert.False(BossHpControl.Instance!.IsShown);

        QuietDriver().modeRunning = GamePlayController.ModeRunning.BossRush;
        var other = SpawnBoss(2);
        RunUntilReleased(other);
        Assert.True(other.OnTakeDmg(other.maxHp, 0));
        Assert.Equal(gems, Currency.Gem);
        Assert.Equal(0, Currency.Booster[Const.BoosterId.Tomahawk] + Currency.Booster[Const.BoosterId.Drone] + Currency.Booster[Const.BoosterId.Drill]);
    }
}
