/*
 * Covers the blasts left by the kinds whose projectiles burst. A shot strikes directly, then
 * spawns one explosion from the pool, which deals a share of the attack to enemies inside it and
 * returns to the pool after about a second. The tests fire a single shot by hand and tell direct
 * hits from blast hits by count and amount.
 */
using Game.Skill;
using GameBase;

namespace Ramparts.Game.Tests.Cannons.Kinds;

public sealed class KindsExplosionTests : KindsTest
{
    const int Cryogenic = 6;

    /// <summary>The shipped template sets: the three bursting kinds name an explosion at every evolution level, the others at none.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_shipped_sets_give_every_bursting_kind_and_evolution_its_explosion(int kind, bool bursts)
    {
        var spawner = CannonSpamBulletManager.Instance!;
        for (var evolution = 1; evolution <= 6; evolution++)
        {
            // Each evolution level takes a block of ten slots, so kind 6 at evolution 3 is slot
            // 26.
            var explosion = spawner.GetPrefab(global::Game.Logic.Skill.SkillTransformType.Explosion, kind + 10 * (evolution - 1));
            Assert.Equal(bursts, !string.IsNullOrEmpty(explosion));
            if (bursts) Assert.NotNull(Engine.Templates.Instantiate(explosion!).GetComponent<ExplosionSkillLogic>());
        }
    }

    /// <summary>
    /// The odd decimals are 0.2 and 0.1 in single precision widened to double; the damage is
    /// compared exactly, so rounded values would fail.
    /// </summary>
    [Theory]
    [InlineData(6, "SkillExplosion/cannon7", 0.5)]
    [InlineData(7, "SkillExplosion/cannon8", 0.20000000298023224)]
    [InlineData(9, "SkillExplosion/cannon10", 0.10000000149011612)]
    public void A_projectile_piercing_three_enemies_explodes_once_and_the_blast_hits_each_with_its_share(int kind, string explosion, double factor)
    {
        var cannon = Cannon(kind, new Vector2(0, -1));
        cannon.through = 3;
        var enemies = new[] { KindDummy.At(0, 1.5f, 0.2f), KindDummy.At(0, 1.8f, 0.2f), KindDummy.At(0, 2.1f, 0.2f) };
        var shot = (BaseBullet)cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero))!;
        Seconds(0.6);

        var pool = Pool(CannonSpamBulletManager.POOL_SKILL_EXPLOSION_NAME);
        var blasts = Engine.Find.AllActive<ExplosionSkillLogic>();
        // Three enemies are pierced, yet only one blast may exist.
        var blast = Assert.Single(blasts);
        Assert.False(shot.GameObject.ActiveSelf);
        var plain = new List<double>();
        foreach (var enemy in enemies)
        {
            // One direct hit and one from the blast, for each of the three.
            Assert.Equal(2, enemy.hits.Count);
            plain.AddRange(PlainHits(enemy));
        }
        Assert.All(plain, d => Assert.True(d == Atk || d == Atk * factor, $"{d} is neither a direct hit nor the blast's share"));
        Assert.Contains(Atk * factor, plain);

        Seconds(0.6);
        // By 1.2 s the blast must have dropped its callback and be idle again, or its next use
        // could report to an old owner.
        Assert.Null(blast.CollisonAction);
        Assert.False(blast.GameObject.ActiveSelf);
        Assert.Equal(1, pool.IdleCount(explosion));
    }

    [Fact]
    public void A_later_enemy_walking_into_the_blast_takes_its_share_but_the_blast_ends_after_a_second()
    {
        var cannon = Cannon(Cryogenic, new Vector2(0, -1));
        var target = KindDummy.At(0, 1.5f, 0.2f);
        cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero));
        Seconds(0.3);
        // Put in after the projectile has burst, so its single hit can only come from the blast
        // still standing.
        var walker = KindDummy.At(0.5f, 1.4f, 0.2f);
        Seconds(0.2);
        Assert.Single(walker.hits);

        Seconds(0.8);
        // Now 1.3 s after the shot, the blast is over and the same distance on the other side is
        // harmless.
        var late = KindDummy.At(-0.5f, 1.4f, 0.2f);
        Seconds(0.2);
        Assert.Empty(late.hits);
        // The target stood in the blast throughout and still took one direct hit and one share,
        // not repeated damage.
        Assert.Equal(2, target.hits.Count);
    }

    [Fact]
    public void A_fragmentation_burst_without_an_aim_point_goes_straight_back_to_its_pool()
    {
        var cannon = (Cannon008Control)Cannon(7, new Vector2(0, -1));
        // Destroyed at once rather than at the end of the frame, so the aim point is already gone
        // when the shot bursts.
        Ramparts.Engine.GameObject.DestroyImmediate(cannon.transTarget.GameObject);
        var enemy = KindDummy.At(0, 1.5f, 0.2f);
        cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero));
        Seconds(0.6);

        Assert.Single(enemy.hits);
        Assert.Empty(Engine.Find.AllActive<ExplosionSkillLogic>());
        // One idle explosion shows that the blast was taken from the pool and returned, not merely
        // skipped; the enemy's single hit is the direct one.
        Assert.Equal(1, Pool(CannonSpamBulletManager.POOL_SKILL_EXPLOSION_NAME).IdleCount("SkillExplosion/cannon8"));
    }
}
