/*
 * Checks the spatial questions a game can put to physics without running a step: overlap by circle
 * or point, raycasts and closest points. Colliders are placed with PhysicsFixture and queried
 * straight away, so a query must see them without a tick in between. Masks hold one bit per layer,
 * and a mask of -1 admits all layers.
 */
using Ramparts.Engine.Physics;
using static Ramparts.Engine.Tests.Physics.PhysicsFixture;

namespace Ramparts.Engine.Tests.Physics;

public sealed class QueryTests
{
    [Theory]
    [InlineData(1 << 12, 4, 2)]
    [InlineData(1 << 12, 1, 1)]
    [InlineData(1 << 16, 4, 1)]
    [InlineData((1 << 12) | (1 << 16), 4, 3)]
    [InlineData(1 << 5, 4, 0)]
    public void OverlapCircleFillsTheCallersBufferOnTheMask(int mask, int bufferSize, int expected)
    {
        var engine = new GameEngine();
        // The enemies and the hero reach into the unit circle at the origin, and "far" does not:
        // layer 12 gives two hits, layer 16 one, both together three.
        var first = Circle("e1", new Vector2(0.5f, 0), 0.3f, 12);
        Circle("e2", new Vector2(-0.5f, 0), 0.3f, 12);
        Box("hero", new Vector2(0, 0.8f), new Vector2(0.5f, 0.5f), 16);
        Circle("far", new Vector2(5, 5), 0.3f, 12);
        var buffer = new Collider2D[bufferSize];
        var count = engine.System<Physics2D>().OverlapCircle(Vector2.Zero, 1f, buffer, mask);
        Assert.Equal(expected, count);
        // With room for one result the count stops at 1, and the collider created first gets the
        // place.
        if (mask == 1 << 12 && bufferSize == 1) Assert.Same(first, buffer[0]);
    }

    [Fact]
    public void PointQueryAnswersInRegistrationOrderAcrossReEnabling()
    {
        var engine = new GameEngine();
        var a = Box("a", Vector2.Zero, new Vector2(2, 2));
        var b = Circle("b", new Vector2(0.2f, 0), 1f, trigger: true);
        var c = Box("c", new Vector2(-0.3f, 0.1f), new Vector2(1, 1));
        Box("elsewhere", new Vector2(4, 0), new Vector2(1, 1));
        // Switches both off and back on in reverse order. If re-enabling put a collider at the
        // end, the answer would be c, b, a; the expected a, b, c shows that the first registration
        // decides. The trigger b is found like the solid ones.
        b.GameObject.SetActive(false);
        a.Enabled = false;
        b.GameObject.SetActive(true);
        a.Enabled = true;
        var results = new List<Collider2D>();
        var physics = engine.System<Physics2D>();
        Assert.Equal(3, physics.OverlapPointAll(Vector2.Zero, results));
        Assert.Equal(new Collider2D[] { a, b, c }, results);
        // At x = 1.1 only b reaches, up to 1.2, while a ends at 1. Finding b at index 0 also shows
        // that the query empties the list before filling it.
        Assert.Equal(1, physics.OverlapPointAll(new Vector2(1.1f, 0), results));
        Assert.Same(b, results[0]);
    }

    /// <summary>
    /// The near box starts at 3 - 0.5 = 2.5 and the side circle at 3 - 0.4 = 2.6. A length of 2
    /// falls short of both, and a zero direction hits nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 20f, -1, "near", 2.5f)]
    [InlineData(0f, 1f, 20f, 1 << 13, "far", 7.5f)]
    [InlineData(0f, 1f, 2f, -1, null, 0f)]
    [InlineData(1f, 0f, 20f, -1, "side", 2.6f)]
    [InlineData(0f, 0f, 20f, -1, null, 0f)]
    public void RaycastHitsTheNearestColliderOnTheMaskWithinTheLength(float dx, float dy, float length, int mask, string? expected, float distance)
    {
        var engine = new GameEngine();
        Box("near", new Vector2(0, 3), new Vector2(4, 1), 12);
        Box("far", new Vector2(0, 8), new Vector2(4, 1), 13);
        Circle("side", new Vector2(3, 0), 0.4f, 12);
        var hit = engine.System<Physics2D>().Raycast(Vector2.Zero, new Vector2(dx, dy), length, mask);
        // A miss has no GameObject, so the null-conditional yields the null expected in those
        // rows.
        Assert.Equal(expected, hit.GameObject?.Name);
        if (expected != null) Assert.Equal(distance, hit.Distance, 4);
    }

    [Fact]
    public void ARayStartingInsideAColliderHitsItAtOnceAndRotatedBoxesAreExact()
    {
        var engine = new GameEngine();
        var box = Box("turned", new Vector2(0, 5), new Vector2(2, 2));
        box.Transform.Rotation = 45f;
        var physics = engine.System<Physics2D>();
        var hit = physics.Raycast(Vector2.Zero, Vector2.UnitY, 10f);
        // A box of side 2 turned by 45 degrees points a corner at the ray, half a diagonal or √2
        // below its centre at 5.
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 4);
        var inside = physics.Raycast(new Vector2(0, 5), Vector2.UnitX, 10f);
        Assert.Equal(0f, inside.Distance);
        Assert.Same(box, inside.Collider);
    }

    /// <summary>
    /// A point outside is pulled to the rim, so (2, 2) becomes its unit vector; a point inside
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 1f, 0f)]
    [InlineData(0.2f, 0.1f, 0.2f, 0.1f)]
    [InlineData(2f, 2f, 0.70710677f, 0.70710677f)]
    public void ClosestPointOnACircle(float px, float py, float ex, float ey)
    {
        new GameEngine();
        var circle = Circle("c", Vector2.Zero, 1f);
        var p = circle.ClosestPoint(new Vector2(px, py));
        Assert.Equal(ex, p.X, 4);
        Assert.Equal(ey, p.Y, 4);
    }

    [Theory]
    [InlineData(5f, 0.5f, 1f, 0.5f)]
    [InlineData(-3f, 4f, -1f, 1f)]
    [InlineData(0.3f, -0.2f, 0.3f, -0.2f)]
    public void ClosestPointOnABoxWithItsOffset(float px, float py, float ex, float ey)
    {
        new GameEngine();
        var box = Box("b", new Vector2(0, -1), new Vector2(2, 2));
        // The offset lifts the centre from (0, -1) to the origin, so the box covers -1 to 1 on
        // both axes. Outside points clamp per axis: (-3, 4) goes to the corner (-1, 1).
        box.Offset = new Vector2(0, 1);
        var p = box.ClosestPoint(new Vector2(px, py));
        Assert.Equal(ex, p.X, 4);
        Assert.Equal(ey, p.Y, 4);
    }
}
