using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// A boss-gun bullet: pooled, handed its data and its path by its gun, it counts its lifetime down on
/// physics steps while the battle plays, reports what it strikes and its end to its gun's handler, and at
/// its end goes back to its pool. Its lifetime runs from its data (a bullet given no path still runs out);
/// it moves once it has a path.
/// </summary>
public abstract class BaseGunBullet : Component, IBulletGun
{
    public bool CanBouncyn { get; set; }
    public bool CanCollisonWall { get; set; }
    public Vector2 CollisonPosition { get; set; }
    protected SkillRequestSimpleData m_Data;
    protected BulletMovementType m_BulletType;
    /// <summary>The path points, this bullet's own copy; the last one follows the target when it is followed.</summary>
    protected Vector2[] m_Points = new Vector2[4];
    protected int m_PointCount;
    protected Transform? m_Target;
    /// <summary>Started: it has a path and moves.</summary>
    protected bool m_Isinit;
    /// <summary>Its lifetime runs: it has its data.</summary>
    protected bool m_Counting;
    protected int m_IndexSpam;
    protected float m_DestroyAtSec;
    protected bool m_IsDead;
    protected Transform _transform = null!;
    protected bool m_FollowTargetAllTime;
    protected bool m_FollowTargetFirstTime;

    /// <summary>The gun's handler; the bullet never clears it, the gun removes its own at the end report.</summary>
    public Action<IBulletGun, CollisonType, Collider2D?>? Collison { get; set; }

    public Vector2 Position
    {
        get => _transform.Position;
        set => _transform.Position = value;
    }

    public float Rotation
    {
        get => _transform.Rotation;
        set => _transform.Rotation = value;
    }

    /// <summary>Started and not ended.</summary>
    public bool CanMove => m_Isinit && !m_IsDead;

    protected override void Awake() => _transform = Transform;

    /// <summary>Back in its pool: no path, no lifetime, until its gun hands it new ones.</summary>
    protected override void OnDisable()
    {
        m_Isinit = false;
        m_Counting = false;
    }

    /// <summary>Its place in the volley, its gun's data, whether its path's end follows the target, and its lifetime of range over speed.</summary>
    public virtual void InitData(int indexSpam, SkillRequestSimpleData data, bool followTarget, bool followTargetFirstTime)
    {
        m_IndexSpam = indexSpam;
        CollisonPosition = Vector2.Zero;
        m_Data = data;
        m_IsDead = false;
        m_FollowTargetAllTime = followTarget;
        m_FollowTargetFirstTime = followTargetFirstTime;
        m_DestroyAtSec = GunBulletRule.Lifetime(data.RangeAtk, data.Speed);
        m_Counting = true;
    }

    /// <summary>Its path through <paramref name="points"/> (copied); without a target neither follow rule holds.</summary>
    public virtual void InitPositions(BulletMovementType _bulletType, Transform? target, Vector2[] points)
    {
        Aim(_bulletType, target);
        if (m_Points.Length < points.Length) m_Points = new Vector2[points.Length];
        Array.Copy(points, m_Points, points.Length);
        m_PointCount = points.Length;
    }

    /// <summary>A bullet held between transforms (a laser): it keeps its place and runs out its lifetime.</summary>
    public void InitTransforms(BulletMovementType _bulletType, Transform? target, Transform[] transforms) => Aim(_bulletType, target);

    void Aim(BulletMovementType type, Transform? target)
    {
        m_Target = target;
        m_BulletType = type;
        if (target != null) return;
        m_FollowTargetAllTime = false;
        m_FollowTargetFirstTime = false;
    }

    /// <summary>Only while the battle plays: the lifetime, then a step along the path.</summary>
    protected override void FixedUpdate()
    {
        if (DataGameGolbal.Instance.GamePlayState != GamePlayState.Playing)
        {
            Stand();
            return;
        }
        if (m_Counting && !m_IsDead)
        {
            m_DestroyAtSec -= Engine.Time.FixedDeltaTime;
            if (m_DestroyAtSec <= 0f)
            {
                m_IsDead = true;
                Despam();
                return;
            }
        }
        Step();
    }

    /// <summary>Holds still while the battle does not play.</summary>
    protected abstract void Stand();

    /// <summary>One physics step of flight.</summary>
    protected abstract void Step();

    public abstract void Despam();
    public abstract void Move();
    public abstract void MoveTo(Vector2 position);
    public abstract void SpamWarning(string warningPrefab);

    /// <summary>A report to the gun's handler.</summary>
    protected void Report(CollisonType type, Collider2D? collider) => Collison?.Invoke(this, type, collider);
}
