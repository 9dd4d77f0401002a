using Game.Skill;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Game.Logic.Behaviour;

/// <summary>
/// The boss dashes at the wall and returns: each execution casts a ray toward the target for the dash's
/// stop line and shows a warning stripe along the dash; the boss then runs there at its dash speed, lands
/// with an impact and a blow on the wall of its attack times a factor, and eases back to its home point
/// until the next execution. The run lasts at least until half a second after the dash.
/// </summary>
public sealed class SplashTowardBehaviour : BaseBehaviour
{
    const float RayLength = 40f;
    const float AfterDash = 0.5f;
    const float ImpactSeconds = 2f;
    const float Tiny = 1e-5f;

    /// <summary>The home point the boss returns to.</summary>
    public Vector2 FirstPosition = new(0f, 2.5f);
    public int CollisionWall = 1 << LayersHelper.SplashWallLayerIndex;
    public float SpeedMove = 15f;
    public string ImpackPrefab = "";
    /// <summary>The stripe shown along the dash.</summary>
    public GameObject? WarningPrefab;
    /// <summary>The blow on the wall at each landing is the boss's attack times this.</summary>
    public double AtkFactor;
    Vector2 displacement;
    float m_TimeSplash;
    bool m_IsImpack;
    IEnemy? owner;

    public override BehaviourType GetBehaviourType() => BehaviourType.Splash;

    public override void InitAction(CombatSkillInfo combatSkillInfo)
    {
        m_TimeSplash = 10f;
        base.InitAction(combatSkillInfo);
    }

    public override void SetTransform(Transform onwerTransform, Transform? target)
    {
        base.SetTransform(onwerTransform, target);
        owner = onwerTransform.GameObject.GetComponent<IEnemy>();
    }

    public override void OnExecuteAction()
    {
        base.OnExecuteAction();
        MoveSplash();
        m_IsImpack = false;
    }

    /// <summary>
    /// The dash: from the boss toward the target, to the stop line the ray meets (the target when it meets
    /// none), at the dash speed; the stripe shows along it, and the run is kept long enough for it.
    /// </summary>
    public void MoveSplash()
    {
        var from = m_OwnerTransform.Position;
        Transform.Position = from;
        var d = m_TargerTransform!.Position - from;
        var hit = Engine.System<Physics2D>().Raycast(from, d, RayLength, CollisionWall);
        var end = hit.Transform?.Position ?? m_TargerTransform.Position;
        m_TimeSplash = Vector2.Distance(from, end) / SpeedMove;
        if (d != Vector2.Zero) Transform.Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
        var length = d.Length();
        displacement = length <= Tiny ? Vector2.Zero : d / length;
        if (WarningPrefab != null)
        {
            WarningPrefab.Transform.LocalScale = new Vector2(1.5f, MathF.Max(SpeedMove * m_TimeSplash * 0.25f, 1f));
            WarningPrefab.SetActive(true);
        }
        m_DurationTimeActive = MathF.Max(m_DurationTimeActive, m_TimeSplash + AfterDash);
    }

    protected override void Update()
    {
        Cycle();
        if (!Running) return;
        var dt = Engine.Time.DeltaTime;
        if (m_IsImpack)
        {
            var at = m_OwnerTransform.Position;
            m_OwnerTransform.Position = at + (FirstPosition - at) * Math.Clamp(dt, 0f, 1f);
        }
        else if (m_TimeSplash > 0f)
        {
            // The last frame of the dash covers only what is left of it, so the boss stops on the line.
            m_OwnerTransform.Position += displacement * (MathF.Min(dt, m_TimeSplash) * SpeedMove);
            m_TimeSplash -= dt;
        }
        else Land();
    }

    /// <summary>The dash arrives: an impact, the blow on the wall, the stripe gone; the boss turns home.</summary>
    void Land()
    {
        m_IsImpack = true;
        var impacts = Engine.System<PoolSystem>().Get(BaseGun.POOL_IMPACT_NAME);
        if (!string.IsNullOrEmpty(ImpackPrefab)) impacts.Despawn(impacts.Spawn(ImpackPrefab, m_OwnerTransform.Position), ImpactSeconds);
        if (AtkFactor > 0 && owner != null) GameBase.WallControl.Instance?.TakeDamage(owner.Atk * AtkFactor);
        WarningPrefab?.SetActive(false);
    }
}
