using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Game.Logic.Behaviour;

/// <summary>
/// A boss-gun bullet carried by its rigid body. Straight kinds fly by a velocity taken at the start; curved
/// kinds are set onto their quadratic or cubic curve each physics step, the parameter growing by a step that
/// makes them cover the curve at their speed's pace, and then either fly on along the curve's continuation
/// or end. Its graphic faces its heading (or spins) and is drawn smaller far from the middle of the field.
/// On a trigger contact it ends, passes bounce surfaces, or bounces off them, by its rules.
/// </summary>
public sealed class PhysicBullet : BaseGunBullet, ITriggerEnter2D
{
    public const string BounceTag = "WallBouncyn";
    const float Tiny = 1e-5f;

    /// <summary>Pierces: flies on after a hit when it does not end on walls.</summary>
    public bool IsTrigger;
    /// <summary>Spins its graphic instead of facing its heading.</summary>
    public bool CanRotate;
    /// <summary>Spin in degrees per physics step.</summary>
    public float SpeedRotate = 1f;
    /// <summary>The graphic scaled by its distance from the middle of the field.</summary>
    public Transform GraphicBullet = null!;
    /// <summary>The graphic that faces the heading or spins.</summary>
    public Transform GraphicTransform = null!;
    public Rigidbody2D m_Rigidbody2D = null!;
    public Vector2 velocity;
    public float m_BezierTimeRuning;
    public float m_Speed;
    public float m_CurrentScale = 0.6f;
    public float m_BezierTimeStep = 0.01f;
    public GameObject? m_WarningObj;

    ObjectPool pool = null!;

    protected override void Awake()
    {
        base.Awake();
        pool = Engine.System<PoolSystem>().Get(BaseGun.POOL_BULLET_NAME);
    }

    public override void InitData(int indexSpam, SkillRequestSimpleData data, bool followTarget, bool followTargetFirstTime)
    {
        base.InitData(indexSpam, data, followTarget, followTargetFirstTime);
        m_BezierTimeRuning = 0f;
        m_Speed = data.Speed;
        // A pooled body carries no velocity over from its last flight.
        velocity = Vector2.Zero;
        m_Rigidbody2D.Velocity = Vector2.Zero;
    }

    /// <summary>
    /// The path: its end on the target when it is followed, the curve's step from the polygon's length, the
    /// straight velocity toward the target (followed all the time) or the second point; then it starts.
    /// </summary>
    public override void InitPositions(BulletMovementType _bulletType, Transform? target, Vector2[] points)
    {
        base.InitPositions(_bulletType, target, points);
        if (target != null && (m_FollowTargetAllTime || m_FollowTargetFirstTime)) m_Points[m_PointCount - 1] = target.Position;
        if (m_PointCount >= 2) m_BezierTimeStep = GunBulletRule.BezierTimeStep(m_Speed, m_Points, m_PointCount);
        var toward = m_FollowTargetAllTime && target != null ? target.Position : m_PointCount >= 2 ? m_Points[1] : Position;
        velocity = GetVelocity(toward);
        Report(CollisonType.StartFire, null);
        m_Isinit = true;
    }

    protected override void Stand() => m_Rigidbody2D.Velocity = Vector2.Zero;

    protected override void Step()
    {
        if (CanMove)
        {
            m_BezierTimeRuning += m_BezierTimeStep;
            Move();
        }
        if (CanRotate) GraphicTransform.LocalRotation += SpeedRotate;
    }

    /// <summary>Onto the curve, or on by the stored velocity; then the graphic's size for its distance.</summary>
    public override void Move()
    {
        if (GetMidPoint()) m_Rigidbody2D.Velocity = velocity;
        var s = GunBulletRule.GraphicScale(m_Rigidbody2D.Position.Length());
        m_CurrentScale = s;
        GraphicBullet.LocalScale = new Vector2(s, s);
    }

    /// <summary>
    /// Sets the bullet onto its curve at the present parameter and answers false, or answers true when the
    /// stored velocity carries it: a straight kind, or a curve kind past its curve's end (which flies on along
    /// the curve's continuation; the kinds that end with their curve end instead).
    /// </summary>
    public bool GetMidPoint()
    {
        var rule = SkillPath.RuleOf(m_BulletType);
        if (rule == SkillPathRule.Straight) return true;
        if (m_FollowTargetAllTime && m_Target != null) m_Points[m_PointCount - 1] = m_Target.Position;
        var t = m_BezierTimeRuning;
        var b = SkillPath.PointCount(m_BulletType) == 4 ? SkillPath.Bezier3(m_Points, t) : SkillPath.Bezier2(m_Points, t);
        if (rule == SkillPathRule.CurveEnds)
        {
            if (t > 1f) m_DestroyAtSec = 0f;
            MoveRigVelocity(b);
            return false;
        }
        if (t <= 1f)
        {
            MoveRigVelocity(b);
            return false;
        }
        velocity = GetVelocity(b);
        return true;
    }

    /// <summary>Sets the body on <paramref name="p"/>, its graphic turned toward it.</summary>
    public void MoveRigVelocity(Vector2 p)
    {
        var d = p - m_Rigidbody2D.Position;
        if (d != Vector2.Zero) Face(d);
        m_Rigidbody2D.Position = p;
    }

    /// <summary>The velocity of its speed toward <paramref name="p"/> (zero when it stands on it), its graphic turned that way.</summary>
    public Vector2 GetVelocity(Vector2 p)
    {
        var d = p - Position;
        if (d != Vector2.Zero) Face(d);
        var length = d.Length();
        return length <= Tiny ? Vector2.Zero : d / length * m_Speed;
    }

    public override void MoveTo(Vector2 position) => m_Rigidbody2D.Velocity = GetVelocity(position);

    void Face(Vector2 d)
    {
        if (CanRotate) return;
        GraphicTransform.Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
    }

    /// <summary>
    /// Its contact rules, only while the battle plays: a bouncing bullet reports and bounces off bounce
    /// surfaces only; one that ends on walls passes bounce surfaces and ends on anything else; one of neither
    /// rule reports everything and ends unless it pierces.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (DataGameGolbal.Instance.GamePlayState != GamePlayState.Playing) return;
        var bounce = other.GameObject.Tag == BounceTag;
        if (CanBouncyn)
        {
            if (!bounce) return;
            Report(CollisonType.TriggerBouncyn, other);
            BounceOff(other);
            return;
        }
        if (CanCollisonWall && bounce) return;
        Report(CollisonType.Trigger, other);
        CollisonPosition = other.Transform.Position;
        if (CanCollisonWall || !IsTrigger) m_DestroyAtSec = 0f;
    }

    /// <summary>Reflects the flight about the surface's normal at the nearest point, keeping its speed (straight back when it sits inside it).</summary>
    void BounceOff(Collider2D surface)
    {
        var at = m_Rigidbody2D.Position;
        var normal = at - surface.ClosestPoint(at);
        if (normal.LengthSquared() <= Tiny * Tiny) normal = -velocity;
        velocity = GunBulletRule.Bounce(velocity, normal);
        if (velocity != Vector2.Zero) Face(velocity);
        m_Rigidbody2D.Velocity = velocity;
    }

    /// <summary>The end: where it ended (its own place when it struck nothing), the end report, the warning and the bullet back to their pool.</summary>
    public override void Despam()
    {
        m_IsDead = true;
        if (CollisonPosition == Vector2.Zero) CollisonPosition = Position;
        Report(CollisonType.EndTime, null);
        if (m_WarningObj != null)
        {
            pool.Despawn(m_WarningObj);
            m_WarningObj = null;
        }
        m_Rigidbody2D.Velocity = Vector2.Zero;
        pool.Despawn(GameObject);
    }

    /// <summary>A warning where the path ends, for the kinds that end with their curve and the missile.</summary>
    public override void SpamWarning(string warningPrefab)
    {
        if (m_BulletType is not (BulletMovementType.Missle or BulletMovementType.Bezier2MaxTime or BulletMovementType.Bezier3MaxTime or BulletMovementType.Bezier3SinMaxTime)) return;
        if (string.IsNullOrEmpty(warningPrefab) || m_PointCount == 0) return;
        m_WarningObj = pool.Spawn(warningPrefab, m_Points[m_PointCount - 1]);
    }
}
