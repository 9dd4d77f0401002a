/*
 * Drives skill actions by hand and watches what they launch. The constructor registers recording
 * templates and caches them for one skill id, Request builds the data, and Armed gives an action
 * its parent and starts it. A test then calls Update as the physics tick, runs frames where
 * launches are spread over time, and reads the lists that RecordingLogic fills when a logic is
 * initialised. The last two tests instead take a real action from a running board through
 * BoardSkill and strike TargetDummy objects with it.
 */
using Game.Logic.Skill;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Battle.Board;
using Ramparts.Game.Tests.Cannons;

namespace Ramparts.Game.Tests.Skills;

/// <summary>The skill actions: their cooldown in physics steps, their launches and what the reports of their logics do.</summary>
public sealed class SkillActionTests : BoardTest
{
    const int Id = 7;
    const string ProjectileTemplate = "SkillProjectile/test", ExplosionTemplate = "SkillExplosion/test";
    readonly List<RecordingLogic> projectiles = new(), explosions = new();

    public SkillActionTests()
    {
        RecordingLogic.Register(Engine, ProjectileTemplate, projectiles);
        RecordingLogic.Register(Engine, ExplosionTemplate, explosions);
        // The cache is keyed by the skill id as text, so this key has to match Id, or the actions
        // find no templates to launch.
        SkillCacheManager.Instace.AddCacheSkillTrasnsform("7", new SkillPrefabModel { ProjectilePrefab = ProjectileTemplate, ExplosionPrefab = ExplosionTemplate });
    }

    /// <summary>
    /// The two damage blocks differ on purpose in victims and duration (2 and 1.5 against 5 and 2),
    /// so an assertion can tell which block fed a logic. AreaDps sets no radius.
    /// </summary>
    static SkillRequestData Request(ActionLogic kind, float cooldown = 5, float count = 1) => new()
    {
        IdSkill = Id,
        actionLogic = kind,
        data = new SkillRequestSimpleData
        {
            mainDmg = new SkillDmgBaseModel { CooldownSkill = cooldown, NumberVictim = 2, RadiusDmg = 0.8f, DurationDmg = 1.5f },
            AreaDps = new SkillDmgBaseModel { NumberVictim = 5, DurationDmg = 2 },
            ProjectileCount = count,
            RangeAtk = 4.5f,
            Speed = 8,
            skillEffectModels = new List<SkillBuffeffectModel>(),
        },
    };

    /// <summary>
    /// Sets the parent before Start, because Start returns false for the launching kinds without
    /// one.
    /// </summary>
    static ISkillAction Armed(SkillRequestData request, Transform parent)
    {
        var action = BaseSkillAction.MakeAction(request, LayersHelper.Instance!.EnemyLayer);
        action.ChangerParent(parent);
        Assert.True(action.Start());
        return action;
    }

    static Transform Parent(float x = 0, float y = -2) => new GameObject("Parent") { Transform = { Position = new Vector2(x, y) } }.Transform;

    [Theory]
    [InlineData(0f, "1,2,3,4,5,6,7,8,9,10,11,12,13")]
    [InlineData(-1f, "1,2,3,4,5,6,7,8,9,10,11,12,13")]
    [InlineData(0.11f, "1,7,13")]   // six steps of 0.02 s reach 0.11 s
    [InlineData(0.2f, "1,12")]     // ten steps of 0.02 s fall just short of 0.2 s in single precision
    public void AnArmedActionLaunchesOnItsFirstTickThenOncePerCooldownInPhysicsSteps(float cooldown, string steps)
    {
        var action = Armed(Request(ActionLogic.LaunchProjectile, cooldown), Parent());
        var launched = new List<int>();
        for (var step = 1; step <= 13; step++)
        {
            // The first projectile of a launch appears inside Update itself, so comparing the
            // counts around the call tells which step launched.
            var before = projectiles.Count;
            Assert.True(action.Update());
            if (projectiles.Count > before) launched.Add(step);
        }
        Assert.Equal(steps, string.Join(",", launched));
    }

    [Theory]
    [InlineData(ActionLogic.LaunchProjectile, false)]
    [InlineData(ActionLogic.LightningEmitter, false)]
    [InlineData(ActionLogic.LaserEmitter, false)]
    [InlineData(ActionLogic.WallItem, false)]
    [InlineData(ActionLogic.WallSkill, false)]
    [InlineData(ActionLogic.Buff, true)]
    public void WithoutAParentOnlyTheBuffArms(ActionLogic kind, bool arms)
    {
        var action = BaseSkillAction.MakeAction(Request(kind), LayersHelper.Instance!.EnemyLayer);
        Assert.Equal(arms, action.Start());
        // An action that failed to arm also answers false to its tick.
        Assert.Equal(arms, action.Update());
        // A parent whose object is gone counts as none.
        var parent = Parent();
        action.ChangerParent(parent);
        GameObject.DestroyImmediate(parent.GameObject);
        Assert.Null(action.ParentTransform);
    }

    [Fact]
    public void AProjectileLaunchSpawnsItsCountATenthApartAimedTwoUnitsAheadOfTheParent()
    {
        var parent = Parent(1, -2);
        var action = Armed(Request(ActionLogic.LaunchProjectile, count: 3), parent);

        action.Update();
        Assert.Single(projectiles);
        // Only the first projectile comes out inside Update; the others follow while frames run.
        // Nothing calls Update again, so the thirty further frames show that the launch stops at
        // its count.
        Frames(7);
        Assert.Equal(2, projectiles.Count);
        Frames(7);
        Assert.Equal(3, projectiles.Count);
        Frames(30);
        Assert.Equal(3, projectiles.Count);

        foreach (var p in projectiles)
        {
            // The duration is 0 although the request's main damage carries 1.5: a projectile lives
            // for its range over its speed, here 4.5 / 8, about 0.56 s.
            Assert.Equal((4.5f, 8f, 2, 0f, 0.8f), p.numbers);
            // The parent stands at (1, -2), so the aim is (1, 0) with up to one unit of scatter on
            // each axis: X from 0 to 2, Y from -1 to 1.
            var scatter = p.target - (parent.Position + 2 * Vector2.UnitY);
            Assert.True(Math.Abs(scatter.X) <= 1 && Math.Abs(scatter.Y) <= 1, $"target {p.target}");
        }
        // The scatter is drawn for each projectile, not once for the launch.
        Assert.NotEqual(projectiles[0].target, projectiles[1].target);

        // The end of a flight takes the action off the logic; an explosion report sets off the explosion area there.
        projectiles[0].Report(CollisonType.EndTime);
        Assert.Null(projectiles[0].CollisonAction);
        projectiles[1].Position = new Vector2(2, 3);
        projectiles[1].Report(CollisonType.Explosion);
        Assert.Null(projectiles[1].CollisonAction);
        var explosion = Assert.Single(explosions);
        Assert.Equal(new Vector2(2, 3), explosion.Position);
        // Victims (5) and duration (2) come from AreaDps, but the radius of 0.8 comes from the
        // main damage, and range and speed from the request itself.
        Assert.Equal((4.5f, 8f, 5, 2f, 0.8f), explosion.numbers);
    }

    [Fact]
    public void ACountBelowOneLaunchesNothingButTheCooldownStillCycles()
    {
        // With no cooldown each of the five updates is due to launch, yet half a projectile yields
        // none and Update still returns true.
        var action = Armed(Request(ActionLogic.LaunchProjectile, 0f, count: 0.5f), Parent());
        for (var i = 0; i < 5; i++) Assert.True(action.Update());
        Assert.Empty(projectiles);
    }

    [Fact]
    public void EmitterStrikesFallOnePerBandAndLaserBeamsStandEvenlySpaced()
    {
        var emitter = (EmitterSkillAction)BaseSkillAction.MakeAction(Request(ActionLogic.LightningEmitter), 0);
        for (var i = 0; i < 4; i++)
        {
            var p = emitter.GetRandomSpamPoint(i, 4);
            Assert.InRange(p.X, -1.8f, 1.8f);
            // Strikes share the heights from 0 to 4: four of them get bands one unit high, so
            // strike 3 falls between 3 and 4, while two get bands two units high.
            Assert.InRange(p.Y, i, i + 1);
        }

        var laser = (EmitterSkillAction)BaseSkillAction.MakeAction(Request(ActionLogic.LaserEmitter), 0);
        // A single beam is a case of its own and stands at the origin; three stand at X -1, 0 and
        // 1, half a unit lower.
        Assert.Equal(Vector2.Zero, laser.GetRandomSpamPoint(0, 1));
        Assert.Equal(new Vector2(-1, -0.5f), laser.GetRandomSpamPoint(0, 3));
        Assert.Equal(new Vector2(0, -0.5f), laser.GetRandomSpamPoint(1, 3));
        Assert.Equal(new Vector2(1, -0.5f), laser.GetRandomSpamPoint(2, 3));
    }

    [Fact]
    public void AnEmitterStrikesAtItsPointsWithItsDurationAndAWallItemAimsUpTheCentreLine()
    {
        Armed(Request(ActionLogic.LightningEmitter, count: 2), Parent(0, -2)).Update();
        Frames(10);
        Assert.Equal(2, projectiles.Count);
        // Strikes are aimed at the parent, not at the points where they stand, and unlike
        // projectiles they are given the main damage's duration.
        Assert.All(projectiles, p => Assert.Equal((new Vector2(0, -2), 1.5f), (p.target, p.numbers.duration)));
        Assert.InRange(projectiles[0].Position.Y, 0, 2);
        Assert.InRange(projectiles[1].Position.Y, 2, 4);

        // The list collects the starts of every logic from this template, so it is emptied to let
        // Assert.Single see the next launch alone.
        projectiles.Clear();
        Armed(Request(ActionLogic.WallItem), Parent(0, -1)).Update();
        var item = Assert.Single(projectiles);
        Assert.Equal(new Vector2(0, -1), item.Position);
        Assert.Equal(0f, item.target.X);
        Assert.InRange(item.target.Y, 1.5f, 3f);

        projectiles.Clear();
        var wall = Parent(0.5f, -1);
        Armed(Request(ActionLogic.WallSkill), wall).Update();
        // A wall skill targets the parent's own position, where the wall item flies up from it.
        Assert.Equal(wall.Position, Assert.Single(projectiles).target);
    }

    /// <summary>The board's skill of tech part 0 (skill 1, a projectile skill with a fire effect) on a cannon of merge level 3, after its first launch.</summary>
    BaseSkillAction BoardSkill()
    {
        // The part is equipped and the cannon placed before StartBoard, so that the board starts
        // with the skill in slot 0.
        Data.TechPartData.TechPartEquipped[0] = 0;
        Data.TechPartData.TechPartData[0].Level = 1;
        Place("0:0:3");
        StartBoard();
        Seconds(1);
        var action = (BaseSkillAction)SkillIngameManager.Instance!.GetSkillWithSlot(0)!;
        Assert.IsType<ProjectileAction>(action);
        // The skill's damage is scaled from the cannon: five times its real attack.
        Assert.Equal(5 * Board.cannonList[0].atkReal, action.Data.data.mainDmg.Damage, 3);
        return action;
    }

    [Fact]
    public void AHitIsPlainDoubleOrFivefoldAndAnAreaContactIsNeverCritical()
    {
        var action = BoardSkill();
        var damage = action.Data.data.mainDmg.Damage;
        var dummy = TargetDummy.At(0, 2);
        // Enough health to outlast every hit, the fivefold ones included.
        dummy.hp = 1e12;
        var collider = dummy.GetComponent<Ramparts.Engine.Physics.Collider2D>();

        // The kind of hit is random, so it takes many hits to see all three. Even a kind that came
        // up one time in twenty would be missed in 400 hits only about once in a billion runs.
        for (var i = 0; i < 400; i++) action.OnProgressTriigger(collider);
        var seen = new HashSet<int>();
        foreach (var (dmg, crit) in dummy.hits)
        {
            // The last arm takes any other value as fivefold; the set comparison after the loop is
            // what limits the kinds to 0, 1 and 2.
            Assert.Equal(crit switch { 0 => damage, 1 => damage * 2, _ => damage * 5 }, dmg, 3);
            seen.Add(crit);
        }
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, seen);

        dummy.hits.Clear();
        for (var i = 0; i < 100; i++) action.OnProgressTriiggerStay(collider);
        Assert.All(dummy.hits, h => Assert.Equal((double)action.Data.data.AreaDps.Damage, h.dmg, 3));
        Assert.All(dummy.hits, h => Assert.Equal(0, h.crit));
    }

    [Fact]
    public void OnlyAnEnemyThatSurvivesTheHitTakesTheSkillsEffects()
    {
        var action = BoardSkill();
        var survivor = TargetDummy.At(0, 2);
        survivor.hp = 1e12;
        var doomed = TargetDummy.At(1, 2);
        // One point of health, so the first hit kills it: the hit is counted but no effect call
        // may follow.
        doomed.hp = 1;

        action.OnProgressTriigger(survivor.GetComponent<Ramparts.Engine.Physics.Collider2D>());
        action.OnProgressTriigger(doomed.GetComponent<Ramparts.Engine.Physics.Collider2D>());

        Assert.Equal((1, 1), (survivor.hits.Count, survivor.effectCalls));
        Assert.Equal((1, 0), (doomed.hits.Count, doomed.effectCalls));
    }
}
