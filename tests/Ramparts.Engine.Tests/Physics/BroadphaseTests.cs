/*
 * Checks the collision grid against a brute-force comparison, and checks that steady simulation
 * allocates no memory. Scatter lays out a repeatable crowd from a seed, and the first test
 * compares the contacts of one physics step with a separation test over all pairs. The two
 * allocation tests first run steps until buffers have grown, then measure this thread's allocated
 * bytes over further steps. All scenes are made with the PhysicsFixture builders after the engine
 * is constructed.
 */
using Ramparts.Engine.Physics;
using static Ramparts.Engine.Tests.Physics.PhysicsFixture;

namespace Ramparts.Engine.Tests.Physics;

public sealed class BroadphaseTests
{
    /// <summary>Small moving triggers among small and very large static shapes.</summary>
    static List<Collider2D> Scatter(GameEngine engine, int seed, int moving)
    {
        var rng = new Random(seed);
        var all = new List<Collider2D>();
        // Positions span x from -10 to 10 and y from -15 to 15, dense enough for many overlaps.
        Vector2 P() => new((float)(rng.NextDouble() * 20 - 10), (float)(rng.NextDouble() * 30 - 15));
        for (var i = 0; i < moving; i++)
        {
            Collider2D c = i % 2 == 0
                ? Circle("m" + i, P(), 0.1f + (float)rng.NextDouble() * 0.5f, trigger: true)
                : Box("m" + i, P(), new Vector2(0.2f + (float)rng.NextDouble(), 0.2f + (float)rng.NextDouble()), trigger: true);
            c.Transform.Rotation = (float)rng.NextDouble() * 360f;
            // The body makes these shapes eligible for contacts. No velocity is set and they are
            // triggers, so a step leaves them where they were placed and shapes computed
            // afterwards match those the step saw.
            Body(c, BodyType.Kinematic);
            all.Add(c);
        }
        for (var i = 0; i < 20; i++) all.Add(Box("s" + i, P(), new Vector2(0.5f, 0.5f)));
        // Shapes far larger than the rest, so the grid is also tested where one collider spans a
        // wide area.
        all.Add(Box("wide", new Vector2(0, -4), new Vector2(30, 1.5f)));
        all.Add(Circle("huge", new Vector2(3, 6), 6f));
        return all;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGridFindsExactlyThePairsAnAllPairsTestFinds(int seed)
    {
        var engine = new GameEngine();
        var all = Scatter(engine, seed, 300);
        var physics = engine.System<Physics2D>();
        physics.Step(0.02f);
        var expected = 0;
        // Visits each unordered pair once: 322 colliders make 51,681 pairs.
        for (var i = 0; i < all.Count; i++)
            for (var j = i + 1; j < all.Count; j++)
            {
                var a = all[i];
                var b = all[j];
                var sa = a.ComputeShape();
                var sb = b.ComputeShape();
                // Two colliders without a body never form a contact, so such a pair counts as not
                // touching even when the shapes overlap. A separation of exactly zero counts as
                // touching.
                var touching = (a.AttachedRigidbody != null || b.AttachedRigidbody != null)
                               && ShapeMath.Separation(in sa, in sb, out _) <= 0f;
                if (touching) expected++;
                Assert.True(touching == physics.AreTouching(a, b), $"{a.GameObject.Name} / {b.GameObject.Name}");
            }
        // Keeps the comparison from passing on a scene where hardly anything touches.
        Assert.True(expected > 50);
        // The loop above asks only about pairs it knows; the total also shows that no contact is
        // held twice or beyond them.
        Assert.Equal(expected, physics.ContactCount);
    }

    [Fact]
    public void SteadyStepsWithContactsComingAndGoingAllocateNothing()
    {
        var engine = new GameEngine();
        var physics = engine.System<Physics2D>();
        Box("wall", new Vector2(0, -8), new Vector2(12, 1)).GameObject.AddComponent<ContactRecorder>();
        for (var i = 0; i < 125; i++)
        {
            // A grid of 25 columns and 5 rows. The wall's top is at -7.5, so the lowest row,
            // centred at -7.2 with radius 0.3, starts out touching it. The top row has 3.6 units
            // to fall at speed 1, or 180 steps, well within the 400 of the warm-up.
            var enemy = Circle("enemy" + i, new Vector2(-6 + i % 25 * 0.5f, -7.2f + i / 25 * 0.9f), 0.3f, 12);
            enemy.GameObject.AddComponent<ContactRecorder>();
            Body(enemy).Velocity = new Vector2(0, -1);
        }
        var shots = new List<Rigidbody2D>();
        for (var i = 0; i < 200; i++)
        {
            var shot = Circle("shot" + i, new Vector2(-6 + i % 40 * 0.3f, -6 - i / 40 * 0.4f), 0.1f, 16, trigger: true);
            var body = Body(shot, BodyType.Kinematic);
            body.Velocity = new Vector2(0, 5);
            shots.Add(body);
        }

        void Cycle()
        {
            // Shots fly up through the enemies for 50 steps, then start over from their first places.
            for (var s = 0; s < 50; s++) physics.Step(0.02f);
            // 50 steps of 0.02 at speed 5 move a shot 5 units, so this puts it back where the
            // cycle began and each cycle repeats the same enters and exits.
            for (var i = 0; i < shots.Count; i++) shots[i].Position -= new Vector2(0, 5);
        }

        // Warm up until every enemy rests on the wall and every buffer has reached its size.
        for (var i = 0; i < 8; i++) Cycle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 4; i++) Cycle();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Shows that the measured steps really had contacts to handle.
        Assert.True(physics.ContactCount >= 100);
    }

    [Fact]
    public void ShotsReachingPlacesNoneReachedBeforeAllocateNothingOnceAStepsPeakIsReached()
    {
        var engine = new GameEngine();
        var physics = engine.System<Physics2D>();
        var enemies = new List<Collider2D>();
        for (var i = 0; i < 40; i++)
        {
            var enemy = Circle("enemy" + i, new Vector2(-5 + i % 20 * 0.5f, i / 20 * 0.5f), 0.3f, 12);
            Body(enemy, BodyType.Kinematic);
            enemies.Add(enemy);
        }
        // The whole group flies on together, so each step meets cells of places never met before but
        // never more of them at once than the first steps did.
        var shots = new List<Rigidbody2D>();
        for (var i = 0; i < 60; i++)
        {
            var body = Body(Circle("shot" + i, new Vector2(-5 + i % 20 * 0.5f, 0.25f + i / 20 * 0.3f), 0.1f, 16, trigger: true), BodyType.Kinematic);
            body.Velocity = new Vector2(3, 7);
            shots.Add(body);
        }
        // Enemies and shots share one velocity, so their relative places and contacts hold while
        // the group crosses new ground. The 100 warm-up steps carry it (6, 14) and the 1000
        // measured ones another (60, 140), so storage that grew with each newly visited place
        // would show up as allocation.
        for (var i = 0; i < enemies.Count; i++) enemies[i].AttachedRigidbody!.Velocity = new Vector2(3, 7);
        for (var i = 0; i < 100; i++) physics.Step(0.02f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) physics.Step(0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(physics.ContactCount > 0);
    }
}
