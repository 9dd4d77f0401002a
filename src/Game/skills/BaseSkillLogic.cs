using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Game.Skill;

/// <summary>
/// A pooled skill object that a skill action spawns and starts: it counts its lifetime down in physics steps
/// while the battle plays, reports what it touches to its owners' handlers, and at its end reports that and
/// goes back to its pool. It deals no damage itself. Only colliders on its collision mask (the enemy layers)
/// count as touched, so the fortress wall and other shots neither use it up nor fill it.
/// </summary>
public abstract class BaseSkillLogic : Component, ISkillLogic
{
    /// <summary>The lifetime when neither a duration nor a range and speed give one.</summary>
    public const float FallbackLifetime = 1f;

    protected Transform _transform = null!;
    protected float m_DestroyAtSec;
    protected bool m_IsDead;
    protected bool m_Started;
    protected float m_RangeAtk;
    protected float m_RadiusDmg;
    protected float m_Speed;
    protected int m_NumberVictim;
    protected Transform? m_Target;
    protected Vector2 m_TargetPosition;

    public Vector3 CollisonPosition { get; set; }
    public int CollisionMask { get; set; }
    public bool CanBouncyn { get; set; }
    public bool CanCollisonWall { get; set; }
    /// <summary>The owners' handlers; the logic never clears them, each owner removes its own at the end report.</summary>
    public Action<ISkillLogic, CollisonType, Collider2D?>? CollisonAction { get; set; }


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

    protected override void Awake() => _transform = Transform;

    /// <summary>
    /// The part every kind runs first: the numbers, and the lifetime, which is the duration when above 0,
    /// otherwise the range over the speed when both are above 0, otherwise <see cref="FallbackLifetime"/>.
    /// Each kind then sets itself up and starts.
    /// </summary>
    public virtual void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        m_Target = null;
        CollisonPosition = Vector3.Zero;
        CollisionMask = collisionMask;
        m_RangeAtk = RangeAtk;
        m_RadiusDmg = radiusDmg;
        m_Speed = Speed;
        m_NumberVictim = numberVictim;
        m_DestroyAtSec = Lifespan(RangeAtk, Speed, durationDmg);
        m_IsDead = false;
    }

    public static float Lifespan(float rangeAtk, float speed, float durationDmg) =>
        durationDmg > 0f ? durationDmg : rangeAtk > 0f && speed > 0f ? rangeAtk / speed : FallbackLifetime;

    public virtual void InitTarget(Transform target)
    {
        m_Target = target;
        m_TargetPosition = target.Position;
    }

    public virtual void InitTargetPosition(Vector2 position) => m_TargetPosition = position;

    /// <summary>One movement step; the kinds that stand still have none.</summary>
    public virtual void Move() { }

    public virtual void MoveTo(Vector2 position) { }

    /// <summary>Reports go out only while the flight is alive, started and the battle plays.</summary>
    protected bool CheckCanCollison() => !m_IsDead && m_Started && DataGameGolbal.Instance.GamePlayState == GamePlayState.Playing;

    /// <summary>Whether a touched collider lies on the collision mask.</summary>
    protected bool Counts(Collider2D other) => (CollisionMask & (1 << other.GameObject.Layer)) != 0;

    /// <summary>A report to the owners, when reports may go out.</summary>
    protected bool Report(CollisonType type, Collider2D? collider)
    {
        if (!CheckCanCollison()) return false;
        CollisonAction?.Invoke(this, type, collider);
        return true;
    }

    /// <summary>The end report, made whatever the state (the flight is already over).</summary>
    protected void ReportEnd(CollisonType type) => CollisonAction?.Invoke(this, type, null);

    protected override void FixedUpdate()
    {
        if (m_Started && !m_IsDead && DataGameGolbal.Instance.GamePlayState == GamePlayState.Playing) OnFixedUpdate();
    }

    /// <summary>One physics step of the lifetime; false when it ran out and the logic ended.</summary>
    protected virtual bool OnFixedUpdate()
    {
        m_DestroyAtSec -= Engine.Time.FixedDeltaTime;
        if (m_DestroyAtSec > 0f) return true;
        m_IsDead = true;
        Despam();
        return false;
    }

    /// <summary>Ends the flight: the kind's end report, then back to its pool.</summary>
    protected abstract void Despam();

    /// <summary>Ends the flight: no lifetime left, its damage collider and effect off, the end report, and back to its pool.</summary>
    protected void EndFlight(CollisonType report, string pool, Collider2D? dmgCollider = null, GameObject? vfx = null)
    {
        m_IsDead = true;
        m_DestroyAtSec = 0f;
        if (dmgCollider != null) dmgCollider.Enabled = false;
        vfx?.SetActive(false);
        ReportEnd(report);
        Engine.System<PoolSystem>().Get(pool).Despawn(GameObject);
    }

    protected override void OnDisable() => m_Started = false;
}
