/*
 * Checks the Laser, whose beams strike at the moment of firing instead of travelling. Both tests
 * call SpawnBullet directly on a cannon with two origins, and its result tells whether anything
 * was fired.
 */
using Game.Skill;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Cannons.Kinds;

public sealed class KindsBeamTests : KindsTest
{
    const int Laser = 3;

    Cannon005Control TwoOriginLaser()
    {
        var cannon = (Cannon005Control)Cannon(Laser, Vector2.Zero);
        cannon.bulletSpawnPos = new List<Transform> { Point(new Vector2(-0.2f, 0)), Point(new Vector2(0.2f, 0)) };
        // FindNearest must know the cannon, since it is not on the board and would otherwise get
        // no target.
        FindNearest.Instance!.IniData(new CannonBase[] { cannon });
        return cannon;
    }

    [Fact]
    public void Two_origins_strike_the_one_enemy_in_reach_twice_in_the_same_frame()
    {
        var cannon = TwoOriginLaser();
        var enemy = KindDummy.At(-0.2f, 4);
        Frames(1);

        Assert.True(cannon.SpawnBullet());
        Assert.Equal(2, enemy.hits.Count);
        var beams = Engine.Find.AllActive<Cannon005BulletControl>();
        Assert.Equal(2, beams.Count);
        // The beams come in no promised order, so this picks the one from the left origin. It
        // points straight up over 4 units, which gives the length scale of 0.4.
        var effect = cannon.bulletSpawnPos[0].Position == beams[0].Position ? beams[0].Transform.GetChild(0) : beams[1].Transform.GetChild(0);
        Assert.Equal(0.1f, effect.LocalScale.X, 5);
        Assert.Equal(0.4f, effect.LocalScale.Y, 5);

        Seconds(0.6);
        Assert.Empty(Engine.Find.AllActive<Cannon005BulletControl>());
        Assert.Equal(2, enemy.hits.Count);
    }

    [Fact]
    public void A_target_point_without_an_enemy_collider_near_it_fires_nothing()
    {
        var cannon = TwoOriginLaser();
        var enemy = KindDummy.At(0, 4);
        // Moves the collider 2 units off the enemy's position; with a radius of 0.4 its edge stays
        // 1.6 away from the target point.
        enemy.collider.Offset = new Vector2(2, 0);
        Frames(1);

        Assert.False(cannon.SpawnBullet());
        Assert.Empty(enemy.hits);
        Assert.Empty(Engine.Find.AllActive<Cannon005BulletControl>());
    }
}
