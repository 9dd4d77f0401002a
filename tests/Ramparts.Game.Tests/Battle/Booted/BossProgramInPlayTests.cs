using Game.Logic.Behaviour;
using GameBase;
using Ramparts.Engine.Pools;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>A boss with an attack program as a player meets it in the booted game, and what its fall leaves after a relaunch.</summary>
public sealed class BossProgramInPlayTests : BootedBattleTest
{
    /// <summary>Strong enough for the stages of chapter 3 and to fell its thirtieth stage's boss in about half a minute.</summary>
    const int Level = 40;
    const int WallLevel = 250;

    /// <summary>
    /// The Siege Beast of stage 3-30, reached through "FIGHT BOSS", runs its program instead of the patrol:
    /// it walks, fires fans of straight bullets and arcs of shells that burst on the wall, and drops falling
    /// boulders; when it falls its behaviours go, the victory pays ten gems and the campaign moves on, both
    /// there after the game is closed and launched again.
    /// </summary>
    [Fact]
    public void AProgrammedBossWalksShootsAndDropsItsItemsAndItsFallLasts()
    {
        AtChapter(3);
        WithWallLevel(WallLevel);
        SaveProgress(30, Level);
        Boot();
        Assert.Equal(21, Data.Campaign.Stage);
        Tap(ScreenPoint(BattlePanelControl.Instance!.btnBossFight));
        var boss = PlayUntil(() => Engine.Find.FirstActive<BossBaseControl>(), 30);
        Assert.Equal(7, boss.id);
        var program = boss.bossCompatSkillController!;
        var gems = Data.Currency.Gem;
        var wall = WallControl.Instance!;

        var widestVolley = 0;
        var sawCurve = false;
        var sawImpact = false;
        var sawBoulder = false;
        var wallHit = false;
        var moved = false;
        var start = boss.Transform.Position;
        var behaviours = new List<BaseBehaviour>();
        PlayUntil(() =>
        {
            if (boss.Exists && !boss.die)
            {
                Assert.False(boss._triggerAttack);
                moved |= boss._release && Vector2.Distance(boss.Transform.Position, start) > 0.5f;
                foreach (var launcher in program.CacheListCombat.Values)
                    foreach (var b in launcher!.CacheBehaviour.Values)
                        if (!behaviours.Contains((BaseBehaviour)b)) behaviours.Add((BaseBehaviour)b);
            }
            var volley = 0;
            foreach (var t in Pool(BaseGun.POOL_BULLET_NAME).Children)
            {
                if (!t.GameObject.ActiveSelf || t.GameObject.GetComponent<PhysicBullet>() is not { } bullet) continue;
                volley++;
                sawCurve |= bullet.m_BezierTimeRuning > 0.2f;
            }
            widestVolley = Math.Max(widestVolley, volley);
            foreach (var t in Pool(BaseGun.POOL_IMPACT_NAME).Children) sawImpact |= t.GameObject.ActiveSelf && t.GameObject.Name.StartsWith("BossGunImpact/");
            sawBoulder |= Engine.Find.FirstActive<BallMoveBehaviour>() != null;
            wallHit |= wall.CurrentHp < wall.MaxHp;
            return Data.Campaign.Stage == 31 ? boss : null;
        }, 120);

        Assert.True(program.IsRunning);
        Assert.True(moved, "the boss never walked");
        Assert.True(widestVolley >= 5, $"the widest volley held {widestVolley} bullets");
        Assert.True(sawCurve && sawImpact && sawBoulder && wallHit, $"curve {sawCurve}, impact {sawImpact}, boulder {sawBoulder}, wall hit {wallHit}");
        Assert.True(behaviours.Count >= 4, $"{behaviours.Count} behaviours");
        Seconds(1.5);
        Assert.All(behaviours, b => Assert.True(b.GameObject.IsDestroyed));
        Assert.Equal(gems + BossBaseControl.GemDrop, Data.Currency.Gem);

        Relaunch();
        Assert.Equal(gems + BossBaseControl.GemDrop, Data.Currency.Gem);
        Assert.Equal(31, Data.Campaign.Stage);
    }

    Ramparts.Engine.Transform Pool(string name) => Engine.System<PoolSystem>().Get(name).Root;
}
