/*
 * Follows two projectile kinds that strike an area through their whole life, and checks where a
 * released acid cannon aims. Two tests fire by hand with SpamProjectile, while the third lets the
 * cannon from Released fire by itself. Waits add up within a test, so each assertion holds only at
 * the moment the earlier waits have reached.
 */
using Game.Skill;
using GameBase;

namespace Ramparts.Game.Tests.Cannons.Kinds;

public sealed class KindsLandingTests : KindsTest
{
    const int Acid = 5, Rocket = 2;

    [Fact]
    public void An_acid_puddle_hurts_the_first_enemy_then_lies_dead_for_the_rest_of_its_life()
    {
        var cannon = Cannon(Acid, new Vector2(0, -3));
        var first = KindDummy.At(-0.3f, 0);
        var second = KindDummy.At(0.3f, 0);
        var puddle = (Cannon002BulletControl)cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero))!;
        Seconds(0.2);

        // The dummies stand 0.3 to either side of the centre, so the sum holds whichever is
        // struck.
        Assert.Equal(1, first.hits.Count + second.hits.Count);
        Assert.False(puddle.col2d.Enabled);
        Seconds(2.1);
        Assert.True(puddle.GameObject.ActiveSelf);
        // The puddle is still out at 2.3 s and gone by 2.6 s.
        Seconds(0.3);
        Assert.False(puddle.GameObject.ActiveSelf);
        Assert.Equal(1, first.hits.Count + second.hits.Count);
    }

    [Fact]
    public void A_rocket_blast_zone_hurts_nothing_in_its_first_second_then_strikes_the_enemy_standing_in_it()
    {
        var cannon = Cannon(Rocket, new Vector2(0, -3));
        var enemy = KindDummy.At(0, 1);
        var field = (Cannon003BulletControl)cannon.SpamProjectile(new Vector2(0, 1), Point(new Vector2(0, 1)))!;
        Seconds(0.95);
        Assert.Empty(enemy.hits);
        Assert.False(field.col2d.Enabled);
        var faint = field.view!.Color.A;

        Seconds(0.15);
        Assert.Single(enemy.hits);
        Assert.True(field.view.Color.A > 2 * faint);
        Seconds(1.3);
        Assert.True(field.GameObject.ActiveSelf);
        // Brings the total from 2.4 s, still out, to 2.6 s.
        Seconds(0.2);
        Assert.False(field.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_released_acid_cannon_drops_a_puddle_on_each_landing_point_around_its_target()
    {
        var cannon = (Cannon002Control)Released(Acid, new Vector2(0, -1));
        var enemy = KindDummy.At(1, 2);
        Seconds(2);

        Assert.Equal(2, cannon.transTargets.Count);
        Assert.NotEmpty(enemy.hits);
        Assert.Equal(new Vector2(1, 2), cannon.transTarget.Position);
        // The first landing point lies 0.45 left of the enemy: 1 - 0.45 = 0.55.
        Assert.Equal(new Vector2(0.55f, 2), cannon.transTargets[0].Position);
    }
}
