/*
 * Checks how straight-flying projectiles spend their hits: the rail slug by piercing, the tesla
 * spark by bouncing. Each test sets the cannon's through count before firing, since the shot is
 * made from that cannon, then reads the dummies' hit lists and the Rigidbody2D velocity.
 */
using Game.Skill;
using GameBase;
using Ramparts.Engine.Physics;

namespace Ramparts.Game.Tests.Cannons.Kinds;

public sealed class KindsStraightTests : KindsTest
{
    const int Tesla = 1, Rail = 8;

    [Fact]
    public void A_rail_slug_pierces_its_count_of_enemies_and_ends_at_the_last()
    {
        var cannon = Cannon(Rail, new Vector2(0, -1));
        cannon.through = 2;
        var near = KindDummy.At(0, 1.5f);
        var middle = KindDummy.At(0, 3);
        var far = KindDummy.At(0, 4.5f);
        var slug = (BaseBullet)cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero))!;
        Seconds(0.5);

        Assert.Single(near.hits);
        Assert.Single(middle.hits);
        Assert.Empty(far.hits);
        Assert.False(slug.GameObject.ActiveSelf);
        Assert.Null(slug.CollisonAction);
    }

    [Fact]
    public void A_tesla_spark_bounces_toward_an_enemy_in_reach_and_ends_at_its_third_hit()
    {
        var cannon = Cannon(Tesla, new Vector2(0, -1));
        cannon.through = 3;
        var lure = KindDummy.At(2, 6, 0.5f);
        var first = KindDummy.At(0, 2);
        // The line from first to lure passes about 0.13 from this centre, well inside its 0.6
        // radius, so the bounce meets it on the way.
        var between = KindDummy.At(1, 3.72f, 0.6f);
        var spark = (Cannon009BulletControl)cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero))!;
        spark.SetBouncy(2);
        var body = spark.GetComponent<Rigidbody2D>()!;

        while (first.hits.Count == 0) Frames(1);
        // The shot left straight up from x = 0, so a sideways speed can come only from the bounce.
        Assert.True(body.Velocity.X > 1f);
        Seconds(1);

        Assert.Equal((1, 1, 1), (first.hits.Count, between.hits.Count, lure.hits.Count));
        Assert.False(spark.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tesla_spark_with_no_enemy_left_in_reach_heads_straight_up_the_field()
    {
        var cannon = Cannon(Tesla, new Vector2(0, -1));
        cannon.through = 2;
        // The dummy lies on the -30 degree line of fire, two units out: 1 / 1.732 is the tangent
        // of 30 degrees.
        var lone = KindDummy.At(1, 1.732f);
        lone.diesOnHit = true;
        var spark = (Cannon009BulletControl)cannon.SpamProjectile(Vector2.Zero, Point(Vector2.Zero, -30f))!;
        spark.SetBouncy(1);
        var body = spark.GetComponent<Rigidbody2D>()!;
        Assert.True(body.Velocity.X > 1f);

        while (lone.hits.Count == 0) Frames(1);
        // The sideways speed seen before the hit must be gone.
        Assert.Equal(0f, body.Velocity.X, 3);
        Assert.True(body.Velocity.Y > 0f);
        Assert.True(spark.GameObject.ActiveSelf);
    }
}
