/*
 * Drives single enemies through effects, hits and deaths and reads back their speed, velocity, hit
 * points, damage numbers and the player's gold. Effects go in as lists through OnTakeEffect, and
 * damage through the direct hit methods. Some results show in the same call, while walking, expiry
 * and repeated damage need the game clock to run in between.
 */
using Game.Skill;
using Game.Skill.Structs;
using GameBase;

namespace Ramparts.Game.Tests.Battle.Enemies;

public sealed class EnemyEffectTests : EnemyTest
{
    /// <summary>Slow (Ice) and stun add up and stop the walk at 100%; every walking direction goes down at the speed.</summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(50f, 0f, 0.5f)]
    [InlineData(0f, 30f, 0.7f)]
    [InlineData(50f, 30f, 0.2f)]
    [InlineData(60f, 40f, 0f)]
    [InlineData(80f, 50f, 0f)]
    public void SlowAndStunScaleTheWalk(float ice, float stun, float factor)
    {
        // An enemy walks at 0.6 unslowed. Ice 50 and stun 30 leave 20%, so 0.12; 80 and 50 add up
        // to 130 but stop at 100, so the enemy stands and does not walk backwards.
        var e = Spawn();
        e.OnTakeEffect(new List<SkillBuffeffectModel> { Effect(SkillBuffType.Ice, ice, 10), Effect(SkillBuffType.Stun, stun, 10) });
        Assert.Equal(0.6f * factor, e.moveSpeed, 4);

        Run(1);
        var y = e.Position.Y;
        RunSeconds(1);
        Assert.Equal(-e.moveSpeed, e.rgb!.Velocity.Y, 4);
        Assert.Equal(y - 0.6f * factor, e.Position.Y, 2);
    }

    [Fact]
    public void TheFirstEffectOfAKindWinsUntilItExpires()
    {
        var e = Spawn();
        e.OnTakeEffect(new List<SkillBuffeffectModel> { Effect(SkillBuffType.Ice, 50, 1) });
        // The second Ice is dropped whole: neither its 80% nor its five seconds may replace the
        // running effect.
        e.OnTakeEffect(new List<SkillBuffeffectModel> { Effect(SkillBuffType.Ice, 80, 5) });
        Assert.Equal(0.5f, e.m_EnemyBuffData.BuffSpeed);

        // The effect clock stands while the battle is not playing.
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Loading;
        RunSeconds(3);
        Assert.Equal(0.5f, e.m_EnemyBuffData.BuffSpeed);

        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;
        // Playing time reaches 0.75 s and then 1.25 s, on either side of the first effect's one
        // second. Had the later five seconds been taken, the slow would still hold at the end.
        RunSeconds(0.75);
        Assert.Equal(0.5f, e.m_EnemyBuffData.BuffSpeed);
        RunSeconds(0.5);
        Assert.Equal(0f, e.m_EnemyBuffData.BuffSpeed);

        e.OnTakeEffect(new List<SkillBuffeffectModel> { Effect(SkillBuffType.Ice, 80, 5) });
        Assert.Equal(0.8f, e.m_EnemyBuffData.BuffSpeed);
    }

    /// <summary>Burn and poison hit at once and then once a second while time is left.</summary>
    [Theory]
    [InlineData(SkillBuffType.Fire, 2.5f, 3)]
    [InlineData(SkillBuffType.Poison, 3f, 3)]
    [InlineData(SkillBuffType.Fire, 1f, 1)]
    [InlineData(SkillBuffType.Poison, 1.2f, 2)]
    public void DamageOverTimeTicksEachSecond(SkillBuffType type, float time, int ticks)
    {
        var e = Spawn(hp: 100);
        // The first hit lands inside this call. Fire for 2.5 s hits at 0, 1 and 2 s; poison for 3
        // s also hits three times, since no time is left at 3 s.
        e.OnTakeEffect(new List<SkillBuffeffectModel> { Effect(type, 10, time) });
        Assert.Equal(90, e.hp);
        for (var t = 2; t <= ticks; t++)
        {
            RunSeconds(1);
            Assert.Equal(100 - 10 * t, e.hp);
        }
        RunSeconds(3);
        Assert.Equal(100 - 10 * ticks, e.hp);
    }

    [Fact]
    public void AKillingHitEndsTheEnemyAndLaterHitsChangeNothing()
    {
        var e = Spawn(hp: 100);
        var collider = e.mainCollider2d[0];
        Assert.False(e.OnTakeDmg(40, 0));
        // The fraction is taken from the hit points left: half of 60 leaves 30.
        e.OnTakeDmgPercent(0.5f);
        Assert.Equal(30, e.hp);

        Assert.True(e.OnTakeDmg(30, 2));
        Assert.True(e.die);
        Assert.Null(EntityManager.GetEntity(collider));
        // The answer tells whether the enemy is dead, not whether this hit killed it, so a hit on
        // a dead one is still true.
        Assert.True(e.OnTakeDmg(30, 0));
        Assert.Equal(0, e.hp);
        e.OnTakeEffect(new List<SkillBuffeffectModel> { Effect(SkillBuffType.Ice, 50, 5) });
        Assert.Equal(0f, e.m_EnemyBuffData.BuffSpeed);

        RunSeconds(1);
        Assert.False(e.GameObject.ActiveSelf);
        Assert.Equal(0, Spawner._countEnemyLiving);
    }

    /// <summary>Every hit that lands queues its damage number with the shot's crit code at one of the enemy's hit points; a hit on the dead shows nothing.</summary>
    [Fact]
    public void HitsQueueTheirDamageNumbersAtTheHitPoint()
    {
        var view = DamageViewControl.Instance!;
        var e = Spawn(hp: 100);
        Run(1);
        var before = view.QueuedCount;
        var at = e.hitPos[0].Position;
        e.TakeDamage(40, 2);
        Assert.Equal(before + 1, view.QueuedCount);
        // Queued numbers become objects on the canvas on a frame, so the search must wait for one.
        Run(1);
        var shown = FindNumber(view, "40");
        Assert.Equal(DamageViewControl.FivefoldCritColor, shown.text.Color);
        Assert.InRange(shown.Transform.Position.X, at.X - 0.1f, at.X + 0.1f);
        Assert.InRange(shown.Transform.Position.Y, at.Y, at.Y + 0.6f);

        e.TakeDamage(60, 0);
        Run(1);
        // The frame before emptied the queue of the killing hit's number, so a count of zero shows
        // that this hit added none.
        e.TakeDamage(10, 0);
        Assert.Equal(0, view.QueuedCount);
    }

    /// <summary>
    /// Searches the active numbers on the canvas for this text; finding none fails the test here,
    /// so callers never get null.
    /// </summary>
    static DamageNumber FindNumber(DamageViewControl view, string value)
    {
        var canvas = view.dmgTxtCanvas;
        for (var i = 0; i < canvas.ChildCount; i++)
            if (canvas.GetChild(i).GameObject.GetComponent<DamageNumber>() is { } n && n.GameObject.ActiveSelf && n.text.Value == value) return n;
        throw new Xunit.Sdk.XunitException("no damage number " + value);
    }

    [Fact]
    public void KnockBackPushesStraightUpUntilTheNextWalkStep()
    {
        var e = Spawn();
        e.OnTakeEffect(new List<SkillBuffeffectModel> { Effect(SkillBuffType.FightOff, 3, 0) });
        Assert.Equal(new Vector2(0, 3), e.rgb!.Velocity);
        // A push leaves no entry to reset later; the next walk step simply overwrites the
        // velocity.
        Assert.Empty(e.m_CacheResetBuff);
        Run(1);
        Assert.True(e.rgb.Velocity.Y < 0);
    }

    [Fact]
    public void NormalEnemiesDropGoldInAboutAQuarterOfDeathsAndCaptainsAlways()
    {
        var gold = Gold;
        for (var i = 0; i < 400; i++)
        {
            Spawn(gold: 1).OnTakeDmg(1000, 0);
            RunSeconds(0.5);
        }
        // At 1 gold each the gain counts the drops: a quarter of 400 is 100, and the margin of 30
        // allows for chance.
        Assert.InRange(Gold - gold, 70, 130);

        gold = Gold;
        // No frame runs before the check, so a captain's gold must arrive within the killing call.
        for (var i = 0; i < 10; i++) Captain(gold: 7).OnTakeDmg(1000, 0);
        Assert.Equal(70, Gold - gold);
    }

    [Fact]
    public void NothingDropsOutsideTheCampaign()
    {
        QuietDriver().modeRunning = GamePlayController.ModeRunning.BossRush;
        var gold = Gold;
        // Captains always drop in the campaign, so an unchanged balance here cannot be luck.
        for (var i = 0; i < 10; i++) Captain(gold: 7).OnTakeDmg(1000, 0);
        Assert.Equal(gold, Gold);
    }
}
