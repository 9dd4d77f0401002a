using GameBase;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>The first boss as a player meets it in the booted game, and what its fall leaves after a relaunch.</summary>
public sealed class BossInPlayTests : BootedBattleTest
{
    /// <summary>
    /// The tenth stage's boss slides in over a burst, lands with a shake of the view, opens with its volleys,
    /// whose bullets burst on the wall; its fall shows the victory label, pays ten gems and moves the campaign on, and
    /// both are there after the game is closed and launched again.
    /// </summary>
    [Fact]
    public void TheFirstBossEntersAttacksFallsAndPaysGemsThatLast()
    {
        SaveProgress(1, Level);
        Boot();
        var boss = PlayUntil(() => Engine.Find.FirstActive<BossBaseControl>(), 10 * 60);
        Assert.True(ActiveChild(EnemyBulletTemplates.BossReleaseExplosion));
        Assert.False(boss._release);
        var gems = Data.Currency.Gem;

        var rig = Engine.Find.ByName("CameraRig")!.Transform;
        var still = rig.Position;
        PlayUntil(() => boss._release ? boss : null, 2);
        PlayUntil(() => rig.Position != still ? boss : null, 0.2);
        PlayUntil(() => rig.Position == still && boss._triggerAttack ? boss : null, 1);
        var burst = PlayUntil(() => ActiveChild("BossBurst/1") ? boss : null, 10);
        Assert.Same(boss, burst);
        var sawVictory = false;
        PlayUntil(() =>
        {
            sawVictory |= BossHpControl.Instance!.txtVictory.ActiveSelf;
            return Data.Campaign.Stage == 11 ? boss : null;
        }, 3 * 60);
        Assert.True(sawVictory);
        Assert.True(boss.GameObject.IsDestroyed || boss.die);
        Assert.Equal(gems + BossBaseControl.GemDrop, Data.Currency.Gem);

        Relaunch();
        Assert.Equal(gems + BossBaseControl.GemDrop, Data.Currency.Gem);
        Assert.Equal(11, Data.Campaign.Stage);
    }

    /// <summary>
    /// Through the whole first boss fight, frame by frame, the small bar over the boss and the boss bar at the top show
    /// the same share of hit points, and the small bar drains from the right as the top one does, whichever way the
    /// boss faces on its patrol.
    /// </summary>
    [Fact]
    public void BothBossBarsShowTheSameHitPointsThroughTheFight()
    {
        SaveProgress(1, Level);
        Boot();
        var boss = PlayUntil(() => Engine.Find.FirstActive<BossBaseControl>(), 10 * 60);
        var bar = boss.GameObject.GetComponentInChildren<EnemyHpBar>()!;
        var top = BossHpControl.Instance!;
        var frames = 0;
        var turned = false;
        while (!boss.die && Data.Campaign.Stage == 10)
        {
            Frames(1);
            if (boss.die || !top.IsShown) continue;
            frames++;
            turned |= boss.Transform.IsMirrored;
            var shown = bar.fill!.Size.X / bar.width;
            Assert.True(Math.Abs(shown - top.hpFill.FillAmount) < 0.01f, $"small bar {shown}, top bar {top.hpFill.FillAmount}");
            // The fill's left end stays at the bar's left end in the world: it shrinks toward the left.
            var left = bar.fill.Transform.Position.X - bar.fill.Size.X / 2;
            Assert.True(Math.Abs(bar.Transform.Position.X - bar.width / 2 - left) < 1e-3f, $"the fill starts at {left}, not at the bar's left end");
        }
        Assert.True(frames > 60 && turned, $"{frames} frames, turned {turned}");
    }

    /// <summary>Cannons strong enough to pass the first nine stages without help, yet not to fell the boss before it attacks.</summary>
    const int Level = 7;

    bool ActiveChild(string name)
    {
        foreach (var t in EnemyBulletPool.Instance!.Transform.Children)
            if (t.GameObject.ActiveSelf && t.GameObject.Name == name) return true;
        return false;
    }
}
