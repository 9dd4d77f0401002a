using Game.Skill.Structs;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Game.Skill;

/// <summary>
/// The base of every cannon projectile: its life counted in physics steps, its velocity toward a point,
/// its bounce count, and its return to the "CanonProjectile" pool, reporting the end of the flight to its
/// owners first.
/// </summary>
public abstract class BaseBullet : Component, IBullet
{
    const float BaseLife = 2f;

    /// <summary>The drawn part, turned toward the flight; may be empty.</summary>
    public Transform? GraphicTransform;
    protected Transform _transform = null!;
    protected float m_DestroyAtSec;
    protected bool m_Started;
    protected Vector2 m_Velocity = Vector2.Zero;
    protected int m_NumberBouncyTarget;
    protected readonly Collider2D[] m_Collider2Ds = new Collider2D[1];
    protected double _atk;
    protected int _crit;
    protected int _through;

    public Action<IBullet, CollisonType, Collider2D?>? CollisonAction { get; set; }

    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public float Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    protected override void Awake() => _transform = Transform;

    protected override void FixedUpdate()
    {
        if (!m_Started) return;
        m_DestroyAtSec -= Engine.Time.FixedDeltaTime;
        if (m_DestroyAtSec <= 0f) Despam();
    }

    /// <summary>Starts the flight with 2 seconds of life; the kinds store the values and place and move the projectile.</summary>
    public virtual void Respawn(double atk, int crit, int through, Transform pos)
    {
        m_DestroyAtSec = BaseLife;
        m_Started = true;
    }

    public virtual void SetTarget(Transform target) { }

    public void Despam()
    {
        m_NumberBouncyTarget = 0;
        m_Started = false;
        m_Velocity = Vector2.Zero;
        CollisonAction?.Invoke(this, CollisonType.EndTime, null);
        Engine.System<PoolSystem>().Get(CannonSpamBulletManager.POOL_SKILL_PROJECTILE_NAME).Despawn(GameObject);
    }

    public void SetBouncy(int numberTarget)
    {
        m_NumberBouncyTarget = numberTarget;
        _through = Math.Max(_through, numberTarget + 1);
    }

    /// <summary>
    /// Sets the velocity toward <paramref name="target"/>; toward its own position it flies along its up
    /// direction and leaves the graphic as it is.
    /// </summary>
    public virtual void MoveTo(Vector2 target, float speed)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-10f)
        {
            var rad = Rotation * MathF.PI / 180f;
            dir = new Vector2(-MathF.Sin(rad), MathF.Cos(rad));
        }
        else if (GraphicTransform != null)
        {
            GraphicTransform.Rotation = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        }
        var length = dir.Length();
        m_Velocity = length < 1e-5f ? Vector2.Zero : dir / length * speed;
    }

    /// <summary>The transform of an enemy collider inside the circle, or null.</summary>
    public Transform? GetEnemyCollison(Vector2 position, float range)
    {
        var n = Engine.System<Physics2D>().OverlapCircle(position, range, m_Collider2Ds, LayersHelper.Instance!.EnemyLayer);
        return n > 0 ? m_Collider2Ds[0].Transform : null;
    }
}
