using System.Collections;
using System.Globalization;
using BaseGame;
using Game.Logic.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace Game.Skill;

/// <summary>
/// The timed launcher behind one equipped skill. Armed, it launches on the first physics-step tick and then
/// once per cooldown counted in physics steps; a launch spawns the kind's pooled logics from the skill's
/// templates, and what those logics report becomes damage: the main damage with the critical-hit rule on a
/// hit, the area damage on an area report, then the enemy-owned effects on an enemy that survived.
/// A tech part's damages are read from its equipment slot at each launch, so they follow merges and upgrades;
/// the wall's own skill keeps the damages of its level (<see cref="ReadDamage"/>).
/// </summary>
public abstract class BaseSkillAction : ISkillAction
{
    static readonly WaitForSeconds WaitBetweenLogics = new(0.1f);
    readonly List<SkillVolley> volleys = new();

    protected float m_TimeRunning;
    protected SkillRequestData m_Data;
    Transform? m_ParentTransform;
    protected readonly int m_CollisionMask;
    protected float m_TimeCooldow;
    protected SkillDmgBaseModel m_MainDmg = null!;
    protected SkillDmgBaseModel m_AreaDps = null!;
    protected readonly List<SkillBuffeffectModel> m_Enemy_SkillEffectModels = new();
    protected readonly List<SkillBuffeffectModel> m_Cannon_SkillEffectModels = new();
    protected bool m_Started;
    protected bool m_Launched;
    /// <summary>The skill id as the template caches key it.</summary>
    protected string m_SkillIdText = "";
    /// <summary>This action's handler, made once so that each subscription can be removed again.</summary>
    protected readonly Action<ISkillLogic, CollisonType, Collider2D?> collisonHandler;

    protected BaseSkillAction(SkillRequestData data, int collisionMask)
    {
        m_CollisionMask = collisionMask;
        collisonHandler = OnProgressCollison;
        TakeData(data);
    }

    public int IndexSlot { get; set; }

    public SkillRequestData Data => m_Data;

    /// <summary>The parent; a parent whose object no longer exists counts as none.</summary>
    public Transform? ParentTransform => m_ParentTransform != null && m_ParentTransform.GameObject.Exists ? m_ParentTransform : null;

    /// <summary>
    /// The factory: the action class of the request's behaviour. A behaviour without one raises a
    /// not-implemented failure.
    /// </summary>
    public static ISkillAction MakeAction(SkillRequestData data, int collisionMask) => data.actionLogic switch
    {
        ActionLogic.LaunchProjectile => new ProjectileAction(data, collisionMask),
        ActionLogic.LightningEmitter => new EmitterSkillAction(data, collisionMask),
        ActionLogic.WallItem => new WallItemSkillAction(data, collisionMask),
        ActionLogic.Buff => new BuffSkillAction(data, collisionMask),
        ActionLogic.WallSkill => new WallSkillAction(data, collisionMask),
        ActionLogic.LaserEmitter => new EmitterLaserSkillAction(data, collisionMask),
        _ => throw new NotImplementedException($"Skill {data.IdSkill}: the behaviour {data.actionLogic} has no action."),
    };

    /// <summary>Takes the request whole: its cooldown, its damage records and its effects split by owner.</summary>
    void TakeData(SkillRequestData data)
    {
        m_Data = data;
        m_SkillIdText = data.IdSkill.ToString(CultureInfo.InvariantCulture);
        m_TimeCooldow = data.data.mainDmg.CooldownSkill;
        m_MainDmg = data.data.mainDmg;
        m_AreaDps = data.data.AreaDps;
        m_Enemy_SkillEffectModels.Clear();
        m_Cannon_SkillEffectModels.Clear();
        var effects = data.data.skillEffectModels;
        if (effects == null) return;
        foreach (var e in effects)
            (e.OwnerEffect == OwnerSkillBuffType.Enemy ? m_Enemy_SkillEffectModels : m_Cannon_SkillEffectModels).Add(e);
    }

    public virtual void ChangerParent(Transform? parentTransform)
    {
        m_ParentTransform = parentTransform;
        if (parentTransform == null) m_Started = false;
    }

    public virtual void Remove() => m_Started = false;

    public virtual bool Start()
    {
        m_Started = true;
        m_TimeRunning = 0f;
        return true;
    }

    /// <summary>One physics step: launches once per cooldown period (a cooldown of 0 or less launches every step).</summary>
    public virtual bool Update()
    {
        if (!m_Started) return false;
        if (!m_Launched) LaunchProjectile();
        m_TimeRunning += GameEngine.Current.Time.FixedDeltaTime;
        if (m_TimeCooldow <= m_TimeRunning)
        {
            m_Launched = false;
            m_TimeRunning = 0f;
        }
        return true;
    }

    /// <summary>
    /// The period's launch: from the parent, or from the slot's highest-merge cannon when there is none. A
    /// failure is logged and the period still counts as launched, so it is tried again a cooldown later.
    /// </summary>
    void LaunchProjectile()
    {
        if (m_Launched) return;
        m_Launched = true;
        try
        {
            if (ParentTransform == null) m_ParentTransform = SlotCannon()?.Transform;
            var parent = ParentTransform;
            if (parent == null) return;
            ReadDamage();
            SpamProjectile(parent.Position);
        }
        catch (Exception e)
        {
            GameEngine.Current.Log.Warning($"Skill {m_Data.IdSkill}: the launch failed: {e.Message}");
        }
    }

    /// <summary>The main and area damage of the equipment slot as they stand now.</summary>
    protected virtual void ReadDamage()
    {
        var techParts = CannonTechPartControl.Instance!;
        m_MainDmg.Damage = (float)techParts.GetSkillMainDmg(IndexSlot);
        m_AreaDps.Damage = (float)techParts.GetSkillAreaDps(IndexSlot);
    }

    /// <summary>The highest-merge board cannon of the action's equipment slot, or none.</summary>
    protected CannonBaseControl? SlotCannon() => SpawnCannonControl.InScene?.GetCannonMaxLevelInslot(IndexSlot);

    /// <summary>
    /// Starts a launch on the skill routines' host: a volley body of this action's that is not running (one
    /// launch can still be spawning when the next begins), or a new one.
    /// </summary>
    protected virtual void SpamProjectile(Vector2 position)
    {
        SkillVolley? volley = null;
        for (var i = 0; i < volleys.Count && volley == null; i++)
            if (!volleys[i].IsRunning) volley = volleys[i];
        if (volley == null)
        {
            volley = new SkillVolley(this);
            volleys.Add(volley);
        }
        LayersHelper.Instance!.RunRoutine(volley.Begin(position));
    }

    /// <summary>How many logics one launch spawns (none unless the kind launches any).</summary>
    protected internal virtual int VolleyCount => 0;

    /// <summary>Spawns and starts logic <paramref name="index"/> of a launch from <paramref name="position"/>; false when the pool gave nothing.</summary>
    protected internal virtual bool LaunchOne(int index, Vector2 position) => false;

    /// <summary>What a launch waits for after each logic it spawned.</summary>
    protected internal virtual object AfterLaunch => BetweenLogics;

    /// <summary>The pause between two spawned logics of one launch.</summary>
    protected static RoutineWait BetweenLogics => WaitBetweenLogics;

    /// <summary>Spawns the skill's template of that type at the pose; none when the skill has none.</summary>
    protected Transform? Spawn(SkillTransformType type, Vector2 position, float rotation) =>
        SkillCacheManager.Instace.SpamCacheTransform(type, m_SkillIdText, position, rotation);

    /// <summary>
    /// Subscribes this action to the spawned object's logic, gives it its target point and starts it; none
    /// (and the object goes back to its pool) when the object carries no logic.
    /// </summary>
    protected ISkillLogic? Launch(Transform spawned, Vector2 target, float rangeAtk, float speed, int numberVictim, float durationDmg, float radiusDmg)
    {
        var logic = spawned.GameObject.GetComponent<ISkillLogic>();
        if (logic == null)
        {
            GameEngine.Current.System<PoolSystem>().Despawn(spawned.GameObject);
            return null;
        }
        logic.CollisonAction += collisonHandler;
        logic.InitTargetPosition(target);
        logic.InitData(m_CollisionMask, rangeAtk, speed, numberVictim, durationDmg, radiusDmg);
        return logic;
    }

    /// <summary>The angle in degrees of the direction from one point to another (0 when they meet).</summary>
    protected static float AngleTo(Vector2 from, Vector2 to)
    {
        var d = to - from;
        return d.LengthSquared() < 1e-10f ? 0f : MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }

    /// <summary>Hits and area contacts become damage; the end of a flight removes this action's subscription.</summary>
    public virtual void OnProgressCollison(ISkillLogic skillLogic, CollisonType collisonType, Collider2D? collider2D)
    {
        switch (collisonType)
        {
            case CollisonType.Trigger:
            case CollisonType.Collsion:
                OnProgressTriigger(collider2D);
                break;
            case CollisonType.TriggerStay:
            case CollisonType.CollsionStay:
                OnProgressTriiggerStay(collider2D);
                break;
            case CollisonType.EndTime:
                skillLogic.CollisonAction -= collisonHandler;
                break;
        }
    }

    /// <summary>A flight that ended in an explosion: this action leaves the logic and sets off the skill's explosion area where it is.</summary>
    protected void ExplodeAt(ISkillLogic skillLogic)
    {
        skillLogic.CollisonAction -= collisonHandler;
        SpamExplosionPrefab(skillLogic.Position);
    }

    /// <summary>The main damage with the critical-hit rule; a surviving enemy then takes the enemy-owned effects.</summary>
    public virtual void OnProgressTriigger(Collider2D? collider2D)
    {
        var enemy = LiveEnemy(collider2D);
        if (enemy == null) return;
        var random = GameEngine.Current.Random;
        var buffs = GameBuffManager.Instance!;
        double damage = m_MainDmg.Damage;
        var crit = 0;
        if (CriticalHit.IsCritical(buffs.GetCriticalChanceEffect(), random.Range(0, 100)))
            damage = CriticalHit.Damage(m_MainDmg.Damage, random.Range(0, 100), buffs.GetCriticalDamageEffect(), out crit);
        if (enemy.OnTakeDmg(damage, crit)) return;
        if (m_Enemy_SkillEffectModels.Count > 0) enemy.OnTakeEffect(m_Enemy_SkillEffectModels);
    }

    /// <summary>The area damage, never critical; a surviving enemy then takes the enemy-owned effects.</summary>
    public virtual void OnProgressTriiggerStay(Collider2D? collider2D)
    {
        var enemy = LiveEnemy(collider2D);
        if (enemy == null) return;
        if (enemy.OnTakeDmg(m_AreaDps.Damage, 0)) return;
        if (m_Enemy_SkillEffectModels.Count > 0) enemy.OnTakeEffect(m_Enemy_SkillEffectModels);
    }

    static IEnemy? LiveEnemy(Collider2D? collider)
    {
        if (collider == null) return null;
        var enemy = EntityManager.GetEntity(collider);
        return enemy == null || enemy.isDead ? null : enemy;
    }

    /// <summary>The skill's explosion area at a point, subscribed and started; the view shakes once.</summary>
    public virtual void SpamExplosionPrefab(Vector2 spamPoint)
    {
        var spawned = Spawn(SkillTransformType.Explosion, spamPoint, 0f);
        if (spawned == null) return;
        var d = m_Data.data;
        Launch(spawned, spamPoint, d.RangeAtk, d.Speed, (int)m_AreaDps.NumberVictim, m_AreaDps.DurationDmg, m_MainDmg.RadiusDmg);
        ShakeController.Instance!.DoShake();
    }
}
