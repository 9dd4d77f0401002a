/*
 * Checks when contacts begin, hold and end, and which pairs may form one at all. Tests build a
 * scene with PhysicsFixture, attach a ContactRecorder to the sides of interest, run the engine and
 * compare callback counts. A contact needs a body on at least one side, layers that are not set to
 * ignore each other, and both colliders enabled. Enters come from a physics step, while switching
 * a collider off sends the exits at once.
 */
using Ramparts.Engine.Physics;
using static Ramparts.Engine.Tests.Physics.PhysicsFixture;

namespace Ramparts.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SolidContactHoldsWhileABodyStandsAgainstAStaticWall(bool keepPushing)
    {
        var engine = new GameEngine();
        var wall = Box("wall", new Vector2(0, 0), new Vector2(10, 1));
        var wallLog = wall.GameObject.AddComponent<ContactRecorder>();
        var enemy = Circle("enemy", new Vector2(0, 3), 0.5f);
        var enemyLog = enemy.GameObject.AddComponent<ContactRecorder>();
        var body = Body(enemy);
        // Set once and kept by the body, it carries the enemy from y = 3 down to the wall.
        body.Velocity = new Vector2(0, -2);

        engine.Run(120);
        Assert.Equal(1, wallLog.CollisionEnters);
        Assert.Equal(1, enemyLog.CollisionEnters);
        Assert.Same(enemy, wallLog.LastOther);
        // The wall's top at 0.5 plus the radius 0.5 puts the resting centre at 1.
        Assert.Equal(1f, enemy.Transform.Position.Y, 3);

        if (!keepPushing) body.Velocity = Vector2.Zero;
        for (var i = 0; i < 120; i++)
        {
            // Given again before each tick, because the contact takes away velocity that points
            // into the wall.
            if (keepPushing) body.Velocity = new Vector2(0, -2);
            engine.Tick(1.0 / 60);
        }
        Assert.Equal(1, wallLog.CollisionEnters);
        // Resting exactly on the surface must not flicker between touching and apart, whether or
        // not the body keeps pushing.
        Assert.Equal(0, wallLog.CollisionExits);
        Assert.Equal(1f, enemy.Transform.Position.Y, 3);

        body.Velocity = Vector2.Zero;
        body.AddImpulse(new Vector2(0, 3));
        // The impulse changes the velocity immediately, before any step runs.
        Assert.Equal(new Vector2(0, 3), body.Velocity);
        engine.Run(10);
        Assert.Equal(1, wallLog.CollisionExits);
        Assert.Equal(1, enemyLog.CollisionExits);
    }

    [Fact]
    public void VelocityPersistsAndAMovingBodyIsStoppedOnlyAlongTheWallNormal()
    {
        var engine = new GameEngine();
        Box("wall", Vector2.Zero, new Vector2(20, 1));
        var enemy = Circle("enemy", new Vector2(0, 1.2f), 0.5f);
        var body = Body(enemy);
        body.Velocity = new Vector2(1, -1);
        engine.Time.FixedDeltaTime = 0.02f;
        engine.Run(60);
        Assert.Equal(1f, enemy.Transform.Position.Y, 3);
        // The gap of 0.2 closes after 0.2 seconds at speed 1. From then on the part into the wall
        // is gone, while the part along it is untouched and the enemy slides on.
        Assert.Equal(new Vector2(1, 0), body.Velocity);
        Assert.True(enemy.Transform.Position.X > 0.9f);
    }

    [Fact]
    public void TriggerEntersOncePerEntryAndAgainAfterLeaving()
    {
        var engine = new GameEngine();
        var area = Box("area", Vector2.Zero, new Vector2(2, 2), trigger: true);
        var areaLog = area.GameObject.AddComponent<ContactRecorder>();
        var shot = Circle("shot", new Vector2(5, 0), 0.25f);
        // The area has no body, so the shot's body is what lets the pair meet.
        Body(shot, BodyType.Kinematic);

        // Places the shot directly instead of by velocity, then lets the engine notice the change.
        void StepAt(float x, int frames = 3)
        {
            shot.Transform.Position = new Vector2(x, 0);
            engine.Run(frames);
        }

        StepAt(5);
        Assert.Equal(0, areaLog.TriggerEnters);
        StepAt(0.5f, 10);
        Assert.Equal(1, areaLog.TriggerEnters);
        Assert.True(areaLog.TriggerStays > 0);
        // Both 0.5 and -0.5 lie inside the area, which reaches from -1 to 1, so the jump between
        // them continues the same contact: no exit and no second enter.
        StepAt(-0.5f, 10);
        Assert.Equal(1, areaLog.TriggerEnters);
        Assert.Equal(0, areaLog.TriggerExits);
        StepAt(5);
        Assert.Equal(1, areaLog.TriggerExits);
        StepAt(0);
        Assert.Equal(2, areaLog.TriggerEnters);
    }

    public enum Switch { DisableCollider, DeactivateObject, DestroyObject }

    [Theory]
    [InlineData(Switch.DisableCollider)]
    [InlineData(Switch.DeactivateObject)]
    [InlineData(Switch.DestroyObject)]
    public void SwitchingAColliderOffSendsExitAndOnAgainOverAnOverlapSendsEnter(Switch how)
    {
        var engine = new GameEngine();
        var enemy = Circle("enemy", Vector2.Zero, 0.5f);
        Body(enemy);
        var enemyLog = enemy.GameObject.AddComponent<ContactRecorder>();
        var shot = Box("shot", Vector2.Zero, new Vector2(1, 1), trigger: true);
        var shotLog = shot.GameObject.AddComponent<ContactRecorder>();
        // Off from the start, so the overlap already there must stay silent until the collider is
        // enabled.
        shot.Enabled = false;
        engine.Run(5);
        Assert.Equal(0, enemyLog.TriggerEnters);

        shot.Enabled = true;
        engine.Run(1);
        Assert.Equal(1, enemyLog.TriggerEnters);
        Assert.Equal(1, shotLog.TriggerEnters);

        switch (how)
        {
            case Switch.DisableCollider: shot.Enabled = false; break;
            case Switch.DeactivateObject: shot.GameObject.SetActive(false); break;
            // Immediate destruction is needed because the exit is asserted before another frame
            // runs.
            case Switch.DestroyObject: GameObject.DestroyImmediate(shot.GameObject); break;
        }
        // No step has run since the switch: the exit is delivered from within the call that turned
        // the collider off.
        Assert.Equal(1, enemyLog.TriggerExits);
        // The switched side hears of it only while its object stays active.
        Assert.Equal(how == Switch.DisableCollider ? 1 : 0, shotLog.TriggerExits);
        engine.Run(3);
        Assert.Equal(1, enemyLog.TriggerEnters);
        // The following steps must not report the ended contact a second time.
        Assert.Equal(1, enemyLog.TriggerExits);

        // A destroyed object cannot be switched on again, so the re-entry part covers the other
        // two ways.
        if (how == Switch.DestroyObject) return;
        if (how == Switch.DisableCollider) shot.Enabled = true;
        else shot.GameObject.SetActive(true);
        engine.Run(1);
        Assert.Equal(2, enemyLog.TriggerEnters);
    }

    [Fact]
    public void ACallbackThatDisablesItsOwnColliderEndsTheContactOnce()
    {
        var engine = new GameEngine();
        var shot = Circle("shot", Vector2.Zero, 0.5f, trigger: true);
        Body(shot, BodyType.Kinematic);
        shot.GameObject.AddComponent<DisableOnEnter>();
        // Both circles overlap the shot. They overlap each other too, but neither has a body, so
        // that pair adds no contact.
        var a = Circle("a", new Vector2(0.2f, 0), 0.3f);
        var b = Circle("b", new Vector2(-0.2f, 0), 0.3f);
        var aLog = a.GameObject.AddComponent<ContactRecorder>();
        var bLog = b.GameObject.AddComponent<ContactRecorder>();
        engine.Run(3);
        // The first entry switched the shot off: the other pair is never begun.
        Assert.Equal(1, aLog.TriggerEnters + bLog.TriggerEnters);
        Assert.Equal(1, aLog.TriggerExits + bLog.TriggerExits);
        Assert.Equal(0, engine.System<Physics2D>().ContactCount);
    }

    sealed class DisableOnEnter : Component, ITriggerEnter2D
    {
        /// <summary>
        /// Changes the collider while physics is still reporting contacts, which would break an
        /// implementation that assumes the pairs stay fixed during callbacks.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other) => GetComponent<Collider2D>()!.Enabled = false;
    }

    [Theory]
    [InlineData(12, 12, false, true)]
    [InlineData(12, 16, false, true)]
    [InlineData(12, 16, true, false)]
    [InlineData(12, 12, true, false)]
    [InlineData(3, 4, true, false)]
    public void TheLayerMatrixDecidesWhichPairsMeet(int layerA, int layerB, bool ignore, bool meets)
    {
        var engine = new GameEngine();
        var physics = engine.System<Physics2D>();
        physics.IgnoreLayerCollision(layerA, layerB, ignore);
        // The centres are 0.5 apart and the radii add up to 1, so the shapes overlap in all the
        // cases and the layer setting alone decides.
        var a = Circle("a", Vector2.Zero, 0.5f, layerA, trigger: true);
        var b = Circle("b", new Vector2(0.5f, 0), 0.5f, layerB);
        Body(b);
        var log = a.GameObject.AddComponent<ContactRecorder>();
        engine.Run(2);
        Assert.Equal(meets ? 1 : 0, log.TriggerEnters);
        // Asked with the layers swapped: the setting holds for the pair in either order.
        Assert.Equal(ignore, physics.GetIgnoreLayerCollision(layerB, layerA));
    }

    [Fact]
    public void TwoStaticCollidersNeverMeet()
    {
        var engine = new GameEngine();
        var a = Box("a", Vector2.Zero, Vector2.One, trigger: true);
        Box("b", Vector2.Zero, Vector2.One);
        var log = a.GameObject.AddComponent<ContactRecorder>();
        engine.Run(2);
        Assert.Equal(0, log.TriggerEnters);
    }
}
