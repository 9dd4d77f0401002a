using System.Collections;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Game.Logic.Behaviour;

/// <summary>
/// The boss gun that fires physical bullets. Each volley leaves in one frame: one bullet per projectile from
/// the spawn points, each given its path through the first, middle and end point groups by the path kind
/// (the children picked by <see cref="GunPointRule"/>). It may turn toward its target as it fires, shows
/// an impact where a bullet strikes its collision layer and damages the wall by its data's damage.
/// </summary>
public sealed class ProjectileGun : BaseGun
{
    const float ImpactSeconds = 0.5f;
    const float Tiny = 1e-5f;

    /// <summary>The end points get a random offset.</summary>
    public bool RandomEndPoint;
    public bool CanBouncyn;
    public bool CanCollisonWall = true;
    /// <summary>The gun turns toward its target when it fires.</summary>
    public bool m_CanRotate;

    readonly List<GunVolley> volleys = new();
    readonly Vector2[] twoPoints = new Vector2[2], threePoints = new Vector2[3], fourPoints = new Vector2[4];
    readonly Transform[] laserEnds = new Transform[2];
    readonly Action<IBulletGun, CollisonType, Collider2D?> onCollision;
    ObjectPool bulletPool = null!;
    ObjectPool impactPool = null!;

    public ProjectileGun() => onCollision = OnCollision;

    protected override void Awake()
    {
        var pools = Engine.System<PoolSystem>();
        bulletPool = pools.Get(POOL_BULLET_NAME);
        impactPool = pools.Get(POOL_IMPACT_NAME);
    }

    /// <summary>Arms the gun: paused, then the formation, path kind, data and automatic fire set, and firing.</summary>
    public void Shooting(BulletFormationModel bulletFormation, SkillRequestSimpleData skillRequest, BulletMovementType _bulletType, bool autoShooting)
    {
        PauseFire();
        BulletFormation = bulletFormation;
        BulletType = _bulletType;
        SetData(skillRequest);
        AutoShooting = autoShooting;
        StartFire();
    }

    public void SetTarget(Transform? target, bool canExplosionEndTime, bool canRotate)
    {
        SetTarget(target, canExplosionEndTime);
        m_CanRotate = canRotate;
    }

    /// <summary>A volley now; then the gun turns to face its target, when it turns.</summary>
    public override void SpamBullet()
    {
        base.SpamBullet();
        if (m_Target == null || !m_CanRotate) return;
        var d = m_Target.Position - Transform.Position;
        if (d.Length() <= Tiny) return;
        Transform.Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
    }

    protected override IEnumerator IESpamBullet()
    {
        for (var i = 0; i < volleys.Count; i++)
            if (!volleys[i].IsRunning) return volleys[i].Begin();
        var volley = new GunVolley(this);
        volleys.Add(volley);
        return volley.Begin();
    }

    internal bool HasProjectile => BulletGraphic != null && !string.IsNullOrEmpty(BulletGraphic.ProjectilePrefab);

    /// <summary>Hides the muzzle and moves it to its point; false when the gun has none.</summary>
    internal bool HideMuzzleAtItsPoint()
    {
        if (!GameObject.Alive(MuzzlePrefab)) return false;
        MuzzlePrefab!.SetActive(false);
        MuzzlePrefab.Transform.Position = MuzzlePointSpam.Position;
        return true;
    }

    internal void ShowMuzzle()
    {
        if (GameObject.Alive(MuzzlePrefab)) MuzzlePrefab!.SetActive(true);
    }

    internal void HideMuzzle()
    {
        if (GameObject.Alive(MuzzlePrefab)) MuzzlePrefab!.SetActive(false);
    }

    /// <summary>Every bullet of the volley, in the same frame; an instance that is not a gun bullet goes straight back.</summary>
    internal void FireVolley()
    {
        var prefab = BulletGraphic!.ProjectilePrefab;
        for (var index = 0; index < m_NumberProjectile; index++)
        {
            var go = bulletPool.Spawn(prefab, GetPositionPoint(StartPointSpam, index, false));
            var bullet = go.GetComponent<IBulletGun>();
            if (bullet == null)
            {
                bulletPool.Despawn(go);
                continue;
            }
            go.Layer = BulletLayer;
            bullet.Collison += onCollision;
            bullet.CanBouncyn = CanBouncyn;
            bullet.CanCollisonWall = CanCollisonWall;
            bullet.InitData(index, DataGun, FollowTarget, FollowTargetFirstTime);
            GivePath(bullet, index);
        }
    }

    /// <summary>The bullet's path by the path kind: its points through the groups, a laser's two ends, or none.</summary>
    void GivePath(IBulletGun bullet, int index)
    {
        switch (BulletType)
        {
            case BulletMovementType.Line when BulletFormation.BulletFormation == BulletFormationType.LineHorizontal:
                twoPoints[0] = GetPositionPoint(StartPointSpam, index, false);
                twoPoints[1] = GetPositionPoint(FirstPoints, index, false);
                bullet.InitPositions(BulletType, m_Target, twoPoints);
                break;
            case BulletMovementType.Line:
                threePoints[0] = GetPositionPoint(StartPointSpam, 0, false);
                threePoints[1] = GetPositionPoint(FirstPoints, index, false);
                threePoints[2] = GetPositionPoint(MidPoints, index, false);
                bullet.InitPositions(BulletType, m_Target, threePoints);
                break;
            case BulletMovementType.Bezier2:
            case BulletMovementType.Rocket:
            case BulletMovementType.Bezier2MaxTime:
                threePoints[0] = GetPositionPoint(StartPointSpam, 0, false);
                threePoints[1] = GetPositionPoint(MidPoints, index, false);
                threePoints[2] = GetPositionPoint(EndPoints, index, false);
                if (RandomEndPoint) threePoints[2] += new Vector2(0f, Engine.Random.Range(1f, 3.5f));
                bullet.InitPositions(BulletType, m_Target, threePoints);
                break;
            case BulletMovementType.Bezier3:
            case BulletMovementType.Missle:
            case BulletMovementType.Bezier3MaxTime:
                FourPoints(index, false);
                if (RandomEndPoint)
                {
                    var x = Engine.Random.Range(-1.1f, 1f);
                    fourPoints[3] += new Vector2(x, Engine.Random.Range(1f, 3.5f));
                }
                bullet.InitPositions(BulletType, m_Target, fourPoints);
                break;
            case BulletMovementType.Bezier3Sin:
            case BulletMovementType.Bezier3SinMaxTime:
                FourPoints(index, true);
                bullet.InitPositions(BulletType, m_Target, fourPoints);
                break;
            case BulletMovementType.Laser:
                bullet.Transform.SetParent(MuzzlePointSpam.Parent);
                laserEnds[0] = StartPointSpam;
                laserEnds[1] = GetTransformPoint(EndPoints, index);
                bullet.InitTransforms(BulletType, m_Target, laserEnds);
                break;
        }
    }

    void FourPoints(int index, bool sin)
    {
        fourPoints[0] = GetPositionPoint(StartPointSpam, 0, false);
        fourPoints[1] = GetPositionPoint(FirstPoints, index, false);
        fourPoints[2] = GetPositionPoint(MidPoints, index, sin);
        fourPoints[3] = GetPositionPoint(EndPoints, index, false);
    }

    /// <summary>The group's own position when it has no children, else the position of the child the path kind picks for the bullet.</summary>
    public Vector2 GetPositionPoint(Transform transformParent, int index, bool sin)
    {
        var n = transformParent.ChildCount;
        if (n == 0) return transformParent.Position;
        return transformParent.GetChild(GunPointRule.Child(BulletType, index, m_NumberProjectile, n, sin)).Position;
    }

    /// <summary>The group itself when it has no children; its first child in a horizontal line; otherwise the child at the bullet's index.</summary>
    public Transform GetTransformPoint(Transform transformParent, int index)
    {
        var n = transformParent.ChildCount;
        if (n == 0) return transformParent;
        if (BulletFormation.BulletFormation == BulletFormationType.LineHorizontal) return transformParent.GetChild(0);
        return transformParent.GetChild(index % n);
    }

    /// <summary>
    /// A strike on the collision layer shows an impact at the struck collider's nearest point and, on the wall,
    /// deals the gun's present damage; the end of a bullet removes the gun's handler from it.
    /// </summary>
    public override void OnCollision(IBulletGun bullet, CollisonType collisonType, Collider2D? collider)
    {
        switch (collisonType)
        {
            case CollisonType.Trigger:
            case CollisonType.Collsion:
                if (collider == null || (CollisionLayer & (1 << collider.GameObject.Layer)) == 0) return;
                var at = collider.Exists ? collider.ClosestPoint(bullet.Position) : bullet.Position;
                SpamImpactPrefab(at);
                if (collider.GameObject.Tag == BulletEnemyBase.WallTag) WallControl.Instance!.TakeDamage(DataGun.mainDmg.Damage);
                break;
            case CollisonType.EndTime:
                DespamBullet(bullet);
                break;
        }
    }

    public void DespamBullet(IBulletGun bullet) => bullet.Collison -= onCollision;

    /// <summary>An impact from the impact pool, back there half a second later.</summary>
    protected override void SpamImpactPrefab(Vector2 position)
    {
        if (BulletGraphic == null || string.IsNullOrEmpty(BulletGraphic.ImpactPrefab)) return;
        var go = impactPool.Spawn(BulletGraphic.ImpactPrefab, position);
        impactPool.Despawn(go, ImpactSeconds);
    }

    /// <summary>The muzzle instance under its point, hidden, when the gun has none and its template set names one.</summary>
    protected override void SpamMuzzlePrefab()
    {
        if (MuzzlePrefab != null || BulletGraphic == null || string.IsNullOrEmpty(BulletGraphic.MuzzlePrefab)) return;
        MuzzlePrefab = Engine.Templates.Instantiate(BulletGraphic.MuzzlePrefab, MuzzlePointSpam);
        MuzzlePrefab.Transform.LocalPosition = Vector2.Zero;
        MuzzlePrefab.Transform.LocalRotation = 0f;
        MuzzlePrefab.SetActive(false);
    }
}
