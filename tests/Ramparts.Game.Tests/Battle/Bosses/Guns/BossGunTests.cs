using Game.Logic.Behaviour;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;
using Utils;

namespace Ramparts.Game.Tests.Battle.Bosses.Guns;

/// <summary>Authored boss guns on the battle field, armed as a shooting behaviour arms them: their volleys, bullet flights and strikes.</summary>
public sealed class BossGunTests : BossTest
{
    const float Step = 0.02f;
    readonly List<(CollisonType type, Collider2D? collider)> reports = new();

    ProjectileGun Gun(int boss, string name, float x, float y)
    {
        var holder = new GameObject("GunHolder");
        holder.Transform.Position = new Vector2(x, y);
        return BossGunTemplates.AddGuns(holder, boss, ContentRegistry.Of(Engine).Get(ContentFiles.BossGuns))[name];
    }

    static void Arm(ProjectileGun gun, BulletMovementType type, int count, float speed, float range, float damage,
        float cooldown = 0f, bool auto = false, string bullet = "BossGunBullet/Ember")
    {
        var data = new SkillRequestSimpleData
        {
            mainDmg = new SkillDmgBaseModel { Damage = damage, CooldownSkill = cooldown },
            AreaDps = new SkillDmgBaseModel(),
            ProjectileCount = count,
            RangeAtk = range,
            Speed = speed,
        };
        gun.FollowTarget = false;
        gun.FollowTargetFirstTime = false;
        gun.Shooting(new BulletFormationModel(), data, type, auto);
        gun.SetGraphic(new BulletInfo { ProjectilePrefab = bullet, ImpactPrefab = "BossGunImpact/Burst", MuzzlePrefab = "BossGunMuzzle/Flare" });
        gun.SetTarget(Wall.wallMain, true, false);
    }

    Transform Pool(string name) => Engine.System<PoolSystem>().Get(name).Root;

    List<PhysicBullet> Flying()
    {
        var list = new List<PhysicBullet>();
        foreach (var t in Pool(BaseGun.POOL_BULLET_NAME).Children)
            if (t.GameObject.ActiveSelf && t.GameObject.GetComponent<PhysicBullet>() is { } b) list.Add(b);
        return list;
    }

    int ActiveImpacts()
    {
        var n = 0;
        foreach (var t in Pool(BaseGun.POOL_IMPACT_NAME).Children) if (t.GameObject.ActiveSelf) n++;
        return n;
    }

    PhysicBullet FireOne(ProjectileGun gun)
    {
        gun.SpamBullet();
        Engine.Run(1, Step);
        var bullet = Assert.Single(Flying());
        bullet.Collison += (_, type, collider) => reports.Add((type, collider));
        return bullet;
    }

    /// <summary>
    /// A straight fan of five leaves in one frame, on the gun's layer for bullets, with the muzzle showing; each
    /// bullet strikes the wall once for the gun's damage with an impact at the wall, and all go back to the pool.
    /// </summary>
    [Fact]
    public void AStraightFanStrikesTheWallOncePerBulletWithImpacts()
    {
        var wall = ReadyWall();
        var gun = Gun(7, "Maw", 0f, 3f);
        Arm(gun, BulletMovementType.Line, 5, 4f, 12f, 2f);
        gun.SpamBullet();
        Engine.Run(1, Step);

        var fan = Flying();
        Assert.Equal(5, fan.Count);
        Assert.All(fan, b => Assert.Equal(LayersHelper.GunBulletLayerIndex, b.GameObject.Layer));
        Assert.True(gun.MuzzlePrefab!.ActiveSelf);
        var xs = fan.Select(b => b.velocity.X).OrderBy(v => v).ToList();
        Assert.True(xs[0] < 0 && xs[4] > 0 && fan.All(b => b.velocity.Y < 0));

        var impacts = 0;
        for (var i = 0; i < 150; i++)
        {
            Engine.Run(1, Step);
            impacts = Math.Max(impacts, ActiveImpacts());
        }
        Assert.Equal(wall.MaxHp - 5 * 2, wall.CurrentHp, 6);
        Assert.Equal(5, impacts);
        Assert.Empty(Flying());
        Assert.False(gun.MuzzlePrefab.ActiveSelf);
    }

    /// <summary>
    /// Range 10 at speed 5 lives two seconds of playing time; a paused battle holds the bullet in place and its
    /// lifetime still. Striking nothing, it reports its end at its own place.
    /// </summary>
    [Fact]
    public void ABulletLivesItsRangeOverItsSpeedOfPlayingTime()
    {
        var gun = Gun(7, "Maw", 20f, 3f);
        Arm(gun, BulletMovementType.Line, 1, 5f, 10f, 1f);
        var bullet = FireOne(gun);
        Engine.Run(49, Step);
        DataGameGolbal.Instance.GamePlayState = GamePlayState.Pause;
        var held = bullet.Position;
        Engine.Run(100, Step);
        Assert.Equal(held, bullet.Position);
        Assert.Single(Flying());

        DataGameGolbal.Instance.GamePlayState = GamePlayState.Playing;
        Engine.Run(49, Step);
        Assert.Single(Flying());
        Engine.Run(3, Step);
        Assert.Empty(Flying());
        var end = Assert.Single(reports, r => r.type == CollisonType.EndTime);
        Assert.Null(end.collider);
        Assert.Equal(bullet.Position, bullet.CollisonPosition);
        Assert.True(Vector2.Distance(held, bullet.Position) > 0.9f);
    }

    /// <summary>
    /// A quadratic bullet is set onto its curve through the gun's points each step; the kind that ends with
    /// its curve goes back one step after the curve's parameter passes 1, the other flies on past the end.
    /// </summary>
    [Theory]
    [InlineData(BulletMovementType.Bezier2MaxTime, true)]
    [InlineData(BulletMovementType.Bezier2, false)]
    public void ACurvedBulletFollowsItsCurveAndEndsWithItOrFliesOn(BulletMovementType type, bool endsWithCurve)
    {
        var gun = Gun(7, "Mortar", 20f, 3f);
        Arm(gun, type, 1, 1f, 100f, 1f);
        var bullet = FireOne(gun);
        var points = new[]
        {
            gun.GetPositionPoint(gun.StartPointSpam, 0, false),
            gun.GetPositionPoint(gun.MidPoints, 0, false),
            gun.GetPositionPoint(gun.EndPoints, 0, false),
        };
        Assert.Equal(GunBulletRule.BezierTimeStep(1f, points, 3), bullet.m_BezierTimeStep);
        var steps = (int)Math.Ceiling(1f / bullet.m_BezierTimeStep);

        Engine.Run(steps / 2 - 1, Step);
        Assert.Equal(SkillPath.Bezier2(points, bullet.m_BezierTimeRuning), bullet.Position, new ToleranceComparer(1e-3f));
        Engine.Run(steps - steps / 2 + 2, Step);
        Assert.True(bullet.m_BezierTimeRuning > 1f);
        Assert.Equal(endsWithCurve, Flying().Count == 0);
        if (endsWithCurve) return;
        var past = bullet.Position;
        Engine.Run(10, Step);
        Assert.Equal(1f, bullet.m_Rigidbody2D.Velocity.Length(), 3);
        Assert.True(Vector2.Distance(points[0], bullet.Position) > Vector2.Distance(points[0], past));
    }

    /// <summary>A bouncing bullet rebounds off the lane's edge at the same speed and takes nothing from the wall it then passes.</summary>
    [Fact]
    public void ABouncingBulletReboundsOffTheLaneEdgeAtItsSpeed()
    {
        var wall = ReadyWall();
        var gun = Gun(7, "Maw", 2.5f, 6f);
        gun.CanBouncyn = true;
        Arm(gun, BulletMovementType.Line, 1, 4f, 12f, 5f);
        var bullet = FireOne(gun);
        var before = bullet.velocity;
        Assert.True(before.X > 0 && before.Y < 0);

        for (var i = 0; i < 100 && reports.Count == 0; i++) Engine.Run(1, Step);
        Engine.Run(1, Step);
        var (type, edge) = Assert.Single(reports);
        Assert.Equal(CollisonType.TriggerBouncyn, type);
        Assert.Equal(PhysicBullet.BounceTag, edge!.GameObject.Tag);
        var after = bullet.m_Rigidbody2D.Velocity;
        Assert.Equal(-before.X, after.X, 3);
        Assert.Equal(before.Y, after.Y, 3);

        Engine.Run(150, Step);
        Assert.Equal(wall.MaxHp, wall.CurrentHp);
    }

    /// <summary>
    /// Automatic fire every half second starts in the frame after arming; over a further minute of fire the
    /// pools of bullets and impacts hold as many objects as after the first ten seconds.
    /// </summary>
    [Fact]
    public void AMinuteOfAutomaticFireReusesItsPooledObjects()
    {
        ReadyWall();
        var gun = Gun(7, "Maw", 0f, 3f);
        Arm(gun, BulletMovementType.Line, 5, 4f, 12f, 0f, cooldown: 0.5f, auto: true);
        Assert.Empty(Flying());
        Run(1);
        Assert.Equal(5, Flying().Count);

        RunSeconds(10);
        var bullets = Pool(BaseGun.POOL_BULLET_NAME).ChildCount;
        var impacts = Pool(BaseGun.POOL_IMPACT_NAME).ChildCount;
        Assert.InRange(bullets, 10, 40);
        RunSeconds(60);
        Assert.Equal(bullets, Pool(BaseGun.POOL_BULLET_NAME).ChildCount);
        Assert.Equal(impacts, Pool(BaseGun.POOL_IMPACT_NAME).ChildCount);
    }

    sealed class ToleranceComparer : IEqualityComparer<Vector2>
    {
        readonly float tolerance;
        public ToleranceComparer(float tolerance) => this.tolerance = tolerance;
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
