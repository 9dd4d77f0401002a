using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Game.Skill;

/// <summary>
/// An explosion: on start it shows its effect, switches its damage collider on and strikes the enemies
/// inside its damage radius at once (<see cref="CollisonType.Trigger"/>); every collider that enters its
/// damage collider afterwards is reported as <see cref="CollisonType.TriggerStay"/>. It acts only while
/// the battle plays, and after its duration it reports <see cref="CollisonType.EndTime"/> and goes back
/// to the "SkillExplosion" pool.
/// </summary>
public sealed class ExplosionSkillLogic : Component, ISkillLogic, ITriggerEnter2D
{
    public GameObject? Vfx;
    public Collider2D? DmgCollider;
    Collider2D[] m_Collider2Ds = Array.Empty<Collider2D>();
    float m_DestroyAtSec;
    bool m_IsDead;
    bool m_Started;
    float m_RadiusDmg;
    int m_NumberVictim;
    Vector2 m_TargetPosition;

    public Vector3 CollisonPosition { get; set; }
    public int CollisionMask { get; set; }
    public bool CanBouncyn { get; set; }
    public bool CanCollisonWall { get; set; }
    public Action<ISkillLogic, CollisonType, Collider2D?>? CollisonAction { get; set; }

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

    /// <summary>The point it was given; explosions do not move toward it.</summary>
    public Vector2 TargetPosition => m_TargetPosition;

    public void InitData(int collisionMask, float RangeAtk, float Speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        CollisonPosition = Vector3.Zero;
        CollisionMask = collisionMask;
        m_RadiusDmg = radiusDmg;
        m_NumberVictim = numberVictim;
        m_DestroyAtSec = durationDmg > 0f ? durationDmg : RangeAtk > 0f && Speed > 0f ? RangeAtk / Speed : 1f;
        m_IsDead = false;
        Vfx?.SetActive(true);
        if (DmgCollider != null) DmgCollider.Enabled = true;
        if (m_Collider2Ds.Length != m_NumberVictim) m_Collider2Ds = new Collider2D[Math.Max(0, m_NumberVictim)];
        m_Started = true;
        Strike();
    }

    public void InitTarget(Transform target) => m_TargetPosition = target.Position;

    public void InitTargetPosition(Vector2 position) => m_TargetPosition = position;

    public void Move() { }

    public void MoveTo(Vector2 position) { }

    /// <summary>Reports every enemy collider inside the damage radius, up to the victim count.</summary>
    void Strike()
    {
        var n = Engine.System<Physics2D>().OverlapCircle(Position, m_RadiusDmg, m_Collider2Ds, LayersHelper.Instance!.EnemyLayer);
        for (var i = 0; i < n; i++) Report(CollisonType.Trigger, m_Collider2Ds[i]);
    }

    public void OnTriggerEnter2D(Collider2D other) => Report(CollisonType.TriggerStay, other);

    bool CheckCanCollison() => !m_IsDead && m_Started && DataGameGolbal.Instance.GamePlayState == GamePlayState.Playing;

    void Report(CollisonType type, Collider2D? collider)
    {
        if (CheckCanCollison()) CollisonAction?.Invoke(this, type, collider);
    }

    protected override void FixedUpdate()
    {
        if (!m_Started || m_IsDead || DataGameGolbal.Instance.GamePlayState != GamePlayState.Playing) return;
        m_DestroyAtSec -= Engine.Time.FixedDeltaTime;
        if (m_DestroyAtSec > 0f) return;
        m_IsDead = true;
        Despam();
    }

    void Despam()
    {
        m_IsDead = true;
        m_DestroyAtSec = 0f;
        if (DmgCollider != null) DmgCollider.Enabled = false;
        Vfx?.SetActive(false);
        CollisonAction?.Invoke(this, CollisonType.EndTime, null);
        Engine.System<PoolSystem>().Get(CannonSpamBulletManager.POOL_SKILL_EXPLOSION_NAME).Despawn(GameObject);
    }

    protected override void OnDisable() => m_Started = false;
}
