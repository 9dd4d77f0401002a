using Game.Logic.Behaviour;
using Game.Skill.Structs;

namespace Ramparts.Game.Tests.Battle.Bosses.Guns;

/// <summary>The plain numbers of boss guns: which point each bullet of a volley takes, and the bullets' lifetime, curve pace, size and bounce.</summary>
public sealed class GunRuleTests
{
    /// <summary>The children each bullet of a volley takes, by path kind, volley size, children and the weaving swap.</summary>
    [Theory]
    [InlineData(BulletMovementType.Bezier3, 5, 5, false, "4 3 2 1 0")]
    [InlineData(BulletMovementType.Bezier3, 4, 5, false, "4 3 2 1")]
    [InlineData(BulletMovementType.Bezier2, 2, 5, false, "4 3")]
    [InlineData(BulletMovementType.Missle, 3, 3, false, "2 1 0")]
    [InlineData(BulletMovementType.Rocket, 3, 2, false, "0 1 0")]
    [InlineData(BulletMovementType.Bezier2MaxTime, 6, 3, false, "2 1 0 2 1 0")]
    [InlineData(BulletMovementType.Bezier3MaxTime, 1, 4, false, "3")]
    [InlineData(BulletMovementType.Bezier3Sin, 4, 5, true, "3 4 1 2")]
    [InlineData(BulletMovementType.Bezier3Sin, 4, 5, false, "4 3 2 1")]
    [InlineData(BulletMovementType.Bezier3SinMaxTime, 5, 5, true, "3 4 1 2 0")]
    [InlineData(BulletMovementType.Bezier3SinMaxTime, 2, 2, true, "0 0")]
    [InlineData(BulletMovementType.Line, 5, 3, false, "0 1 2 0 1")]
    [InlineData(BulletMovementType.Laser, 3, 3, true, "0 1 2")]
    public void EachBulletTakesTheChildItsPathKindPicks(BulletMovementType type, int count, int children, bool sin, string expected)
    {
        var picked = new List<int>();
        for (var i = 0; i < count; i++) picked.Add(GunPointRule.Child(type, i, count, children, sin));
        Assert.Equal(expected, string.Join(' ', picked));
    }

    [Theory]
    [InlineData(10f, 5f, 2f)]
    [InlineData(3f, 1f, 3f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(6f, 0f, GunBulletRule.FallbackLifetime)]
    [InlineData(6f, -2f, GunBulletRule.FallbackLifetime)]
    public void ALifetimeIsTheRangeOverTheSpeed(float range, float speed, float lifetime) =>
        Assert.Equal(lifetime, GunBulletRule.Lifetime(range, speed));

    /// <summary>A polygon of length 5 at speed 5 runs its curve in ten steps; a polygon or a speed of nothing gives no curve.</summary>
    [Theory]
    [InlineData(5f, 0.1f, 0f, 3f, 3f, 3f, 5f)]
    [InlineData(1f, 0.02f, 0f, 3f, 3f, 3f, 5f)]
    [InlineData(5f, 0f, 2f, 2f, 2f, 2f, 2f)]
    [InlineData(0f, 0f, 0f, 3f, 3f, 3f, 5f)]
    public void TheCurveStepIsTheSpeedOverTenPolygonLengths(float speed, float step, float x0, float y0, float x1, float y1, float y2)
    {
        var points = new[] { new Vector2(x0, y0), new Vector2(x1, y1), new Vector2(x1, y2) };
        Assert.Equal(step, GunBulletRule.BezierTimeStep(speed, points, 3), 5);
    }

    [Theory]
    [InlineData(0f, 1.2f)]
    [InlineData(10f, 1.2f)]
    [InlineData(20f, 0.9f)]
    [InlineData(35f, 0.45f)]
    [InlineData(45f, 0.15f)]
    public void TheGraphicShrinksWithDistanceFromTheMiddle(float distance, float scale) =>
        Assert.Equal(scale, GunBulletRule.GraphicScale(distance), 5);

    /// <summary>Into the surface the velocity is mirrored about its normal at the same speed; running away from it, or with no normal, it is kept.</summary>
    [Theory]
    [InlineData(3f, -4f, 0f, 2f, 3f, 4f)]
    [InlineData(4f, 3f, -1f, 0f, -4f, 3f)]
    [InlineData(3f, 1f, -1f, -1f, -1f, -3f)]
    [InlineData(3f, 4f, 0f, 1f, 3f, 4f)]
    [InlineData(3f, -4f, 0f, 0f, 3f, -4f)]
    public void ABounceMirrorsTheVelocityAboutTheNormal(float vx, float vy, float nx, float ny, float ex, float ey)
    {
        var bounced = GunBulletRule.Bounce(new Vector2(vx, vy), new Vector2(nx, ny));
        Assert.Equal(ex, bounced.X, 4);
        Assert.Equal(ey, bounced.Y, 4);
        Assert.Equal(new Vector2(vx, vy).Length(), bounced.Length(), 4);
    }
}
