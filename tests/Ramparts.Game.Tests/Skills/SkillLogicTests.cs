using Game.Logic.Skill;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;
using Ramparts.Game.Tests.Battle.Board;
using Ramparts.Game.Tests.Cannons.Kinds;

namespace Ramparts.Game.Tests.Skills;

/// <summary>The skill logics of the shipped templates, started by hand on a board whose start set the battle playing.</summary>
public sealed class SkillLogicTests : BoardTest
{
    readonly List<(CollisonType type, Collider2D? collider)> reports = new();
    int Mask => LayersHelper.Instance!.EnemyLayer;

    public SkillLogicTests()
    {
        StartBoard();
        Assert.Equal(GamePlayState.Playing, DataGameGolbal.Instance.GamePlayState);
        SkillTemplates.EnsureRegistered(Engine);
    }

    /// <summary>The shipped template at a point, reporting into <see cref="reports"/>, with its target given and not yet started.</summary>
    T Spawn<T>(string template, Vector2 at, Vector2? target = null) where T : BaseSkillLogic
    {
        var pool = template.StartsWith("SkillExplosion", StringComparison.Ordinal) ? SkillCacheManager.POOL_SKILL_EXPLOSION_NAME : SkillCacheManager.POOL_SKILL_PROJECTILE_NAME;
        var logic = Engine.System<PoolSystem>().Get(pool).Spawn<T>(template, at);
        logic.CollisonAction += (_, type, collider) => reports.Add((type, collider));
        logic.InitTargetPosition(target ?? at);
        return logic;
    }

    int Count(CollisonType type)
    {
        var n = 0;
        foreach (var r in reports) if (r.type == type) n++;
        return n;
    }

    /// <summary>Runs short frames until exactly <paramref name="n"/> more physics steps have run.</summary>
    static void Steps(GameEngine engine, int n)
    {
        for (var i = 0; i < n; i++)
        {
            var before = engine.Time.FixedTime;
            while (engine.Time.FixedTime == before) engine.Run(1, engine.Time.FixedDeltaTime / 4);
        }
    }

    [Theory]
    [InlineData(1.5f, 6f, 3f, 1.5f)]   // a duration rules
    [InlineData(0f, 6f, 3f, 2f)]       // otherwise range over speed
    [InlineData(0f, 6f, 0f, 1f)]       // without a speed: one second
    [InlineData(-1f, 0f, 3f, 1f)]      // without a range: one second
    public void ALogicLivesItsDurationOrItsRangeOverItsSpeedOrOneSecond(float duration, float range, float speed, float lifetime)
    {
        Assert.Equal(lifetime, BaseSkillLogic.Lifespan(range, speed, duration), 5);

        var area = Spawn<AoeSkillLogic>("SkillExplosion/51", new Vector2(0, 20));
        area.InitData(Mask, range, speed, 1, duration, 0.8f);
        var steps = (int)MathF.Round(lifetime / Engine.Time.FixedDeltaTime);
        Steps(Engine, steps - 2);
        Assert.True(area.GameObject.ActiveSelf);
        Steps(Engine, 3);
        Assert.False(area.GameObject.ActiveSelf);
        Assert.Equal(1, Count(CollisonType.EndTime));
    }

    [Fact]
    public void AnAreaCountsOnlyWhatItTookInWhateverOrderTheyComeAndGo()
    {
        var area = Spawn<AoeSkillLogic>("SkillExplosion/51", new Vector2(0, 3));
        area.InitData(Mask, 0, 0, 2, 30, 0.8f);
        var far = new Vector2(0, 12);
        var dummies = new KindDummy[6];
        for (var i = 0; i < dummies.Length; i++) dummies[i] = KindDummy.At(far.X + i, far.Y, 0.2f);
        void Enter(int i) { dummies[i].Position = new Vector2(0.2f * i - 0.5f, 3); Steps(Engine, 1); }
        void Leave(int i) { dummies[i].Position = far + new Vector2(i, 0); Steps(Engine, 1); }
        int Reported(int i) => reports.FindAll(r => r.type == CollisonType.TriggerStay && r.collider == dummies[i].collider).Count;

        Enter(0);
        Enter(1);
        Enter(2);                       // full: unreported while both stay
        Assert.Equal((1, 1, 0), (Reported(0), Reported(1), Reported(2)));
        Leave(2);                       // a refused one leaving frees nothing
        Enter(3);
        Assert.Equal(0, Reported(3));
        Leave(0);                       // a counted one leaving frees its place
        Enter(4);
        Enter(5);
        Assert.Equal((1, 0), (Reported(4), Reported(5)));
        Leave(1);
        Leave(4);
        Enter(2);                       // back in, now with room
        Assert.Equal(1, Reported(2));

        // A wall or a shot on another layer neither fills the area nor is reported.
        var stone = new GameObject("Stone") { Layer = 0 };
        stone.Transform.Position = new Vector2(0, 3);
        stone.AddComponent(new Rigidbody2D { BodyType = BodyType.Kinematic });
        stone.AddComponent(new CircleCollider2D { Radius = 0.2f });
        Steps(Engine, 1);
        Assert.Equal(4, Count(CollisonType.TriggerStay));
    }

    [Fact]
    public void ABlackHoleHoldsFifteenAndPullsEachEnemyOnceAtOneUnitASecond()
    {
        var hole = Spawn<BlackHoleSkillLogic>("SkillExplosion/91", new Vector2(0, 3));
        hole.InitData(Mask, 0, 0, 2, 30, 0.8f);
        var dummies = new List<KindDummy>();
        for (var i = 0; i < 17; i++) dummies.Add(KindDummy.At(-0.85f + 0.1f * i, 3.3f, 0.05f));
        Steps(Engine, 1);
        Assert.Equal(15, Count(CollisonType.TriggerStay));

        // One that leaves and comes back is reported again but still pulled at one unit a second.
        var pulled = dummies[0];
        pulled.Position = new Vector2(0, 20);
        Steps(Engine, 1);
        pulled.Position = new Vector2(1, 3);
        Steps(Engine, 1);
        Assert.Equal(16, Count(CollisonType.TriggerStay));
        Steps(Engine, 25);
        // Twenty-six pulls of a fiftieth since it came back (on that step too): pulled twice, it would stand at the centre.
        Assert.Equal(0.48f, pulled.Position.X, 3);
        Assert.Equal(3f, pulled.Position.Y, 3);
        Steps(Engine, 40);
        Assert.Equal(new Vector2(0, 3), pulled.Position);
    }

    [Fact]
    public void AnExplosionStrikesAtMostItsVictimsAtOnceAndEveryEntryAfter()
    {
        for (var i = 0; i < 5; i++) KindDummy.At(-0.4f + 0.2f * i, 1, 0.1f);
        var blast = Spawn<ExplosionSkillLogic>("SkillExplosion/11", new Vector2(0, 1));
        blast.InitData(Mask, 0, 0, 2, 1, 0.8f);
        Assert.Equal(2, Count(CollisonType.Trigger));
        Steps(Engine, 1);
        Assert.Equal(5, Count(CollisonType.TriggerStay));

        reports.Clear();
        var quiet = Spawn<ExplosionSkillLogic>("SkillExplosion/11", new Vector2(0, 1));
        quiet.InitData(Mask, 0, 0, 0, 1, 0.8f);
        Steps(Engine, 1);
        Assert.Equal((0, 5), (Count(CollisonType.Trigger), Count(CollisonType.TriggerStay)));
    }

    [Fact]
    public void AStraightProjectileFliesOnTowardItsPointAndIsUsedUpByItsVictims()
    {
        var shot = Spawn<ProjectileLogic>("SkillProjectile/10", new Vector2(0, -2), new Vector2(3, 2));
        shot.InitData(Mask, 10, 5, 1, 0, 0.8f);
        Steps(Engine, 50);
        // Five units a second for a second along (3, 4) / 5, and on past the point: not homing.
        Assert.True(Vector2.Distance(new Vector2(3, 2), shot.Position) < 0.15f, $"{shot.Position}");
        Steps(Engine, 25);
        Assert.True(shot.Position.Y > 3.5f);

        // A collider off the enemy layers does not use it up; an enemy does, and the last victim ends the flight.
        shot.CollisonAction = null;
        reports.Clear();
        var other = Spawn<ProjectileLogic>("SkillProjectile/10", new Vector2(-3, -2), new Vector2(-3, 5));
        other.InitData(Mask, 10, 5, 1, 0, 0.8f);
        var stone = new GameObject("Stone");
        stone.Transform.Position = new Vector2(-3, -1);
        stone.AddComponent(new CircleCollider2D { Radius = 0.3f });
        KindDummy.At(-3, 1, 0.3f);
        Steps(Engine, 20);
        Assert.True(other.GameObject.ActiveSelf);
        Steps(Engine, 20);
        Assert.False(other.GameObject.ActiveSelf);
        Assert.Equal(1, Count(CollisonType.Trigger));
        Assert.Equal(1, Count(CollisonType.EndTime));
        Assert.Contains(reports, r => r.type == CollisonType.Trigger && r.collider!.GameObject.Name == "Dummy");
    }

    [Fact]
    public void ACurveEndingFlightFollowsItsCurveAHundredStepsAndExplodesOnTheNext()
    {
        var target = new Vector2(2, 1);
        var rocket = Spawn<ProjectileNonPhysicLogic>("SkillProjectile/11", new Vector2(0, -2), target);
        rocket.InitData(Mask, 30, 10, 1, 0, 0.8f);
        Steps(Engine, 50);
        Assert.True(rocket.Position.Y > 1.5f, $"half way along it arcs up: {rocket.Position}");
        Steps(Engine, 51);
        // Step 101 is the first on which the curve's parameter, a hundredth a step in single precision, passes 1.
        Assert.True(rocket.GameObject.ActiveSelf);
        Assert.True(Vector2.Distance(target, rocket.Position) < 0.5f, $"{rocket.Position}");
        Steps(Engine, 1);
        Assert.False(rocket.GameObject.ActiveSelf);
        Assert.Equal((1, 0), (Count(CollisonType.Explosion), Count(CollisonType.EndTime)));
    }

    [Fact]
    public void AnEmitterStrikesAfterItsDelayAndShakesTheViewEvenWithNothingInReach()
    {
        var rig = new GameObject("Rig");
        var shake = rig.AddComponent(new ShakeController { shakeTransforms = rig.Transform, shakeStrength = 0.2f });
        var strike = Spawn<EmitterSkillLogic>("SkillProjectile/20", new Vector2(0, 2));
        strike.InitData(Mask, 1, 1, 3, 0, 0.8f);
        var steps = (int)MathF.Round(strike.TimeDelay / Engine.Time.FixedDeltaTime);
        Steps(Engine, steps - 1);
        Assert.Equal(Vector2.Zero, rig.Transform.Position);
        Steps(Engine, 2);
        Steps(Engine, 3);
        Assert.NotEqual(Vector2.Zero, rig.Transform.Position);
        Assert.Empty(reports);
        Seconds(shake.effectDuration + 0.1);
        Assert.Equal(Vector2.Zero, rig.Transform.Position);
    }

    [Fact]
    public void ALaserStrikesWhatStoodInItsBeamFromTheStartOnceItsDelayIsOver()
    {
        var standing = KindDummy.At(0, 4, 0.3f);
        var laser = Spawn<EmitterLaserSkillLogic>("SkillProjectile/30", new Vector2(0, -0.5f));
        laser.InitData(Mask, 4.5f, 8, 3, 0, 0.8f);
        Steps(Engine, 1);
        Assert.Empty(reports);
        Seconds(0.3);
        var hit = Assert.Single(reports);
        Assert.Equal((CollisonType.Trigger, (Collider2D?)standing.collider), hit);
        // After its wait the laser moves along its path.
        Assert.True(laser.Position.X > 0.1f, $"{laser.Position}");
    }

    [Fact]
    public void OverlappingShakesEachPutTheViewBackWhereItStood()
    {
        var rig = new GameObject("Rig");
        rig.Transform.Position = new Vector2(0.5f, -1);
        var shake = rig.AddComponent(new ShakeController { shakeTransforms = rig.Transform, shakeStrength = 0.3f });
        shake.DoShake();
        Frames(6);
        shake.DoShake();
        Frames(4);
        Assert.NotEqual(new Vector2(0.5f, -1), rig.Transform.Position);
        Seconds(0.6);
        Assert.Equal(new Vector2(0.5f, -1), rig.Transform.Position);
    }
}
