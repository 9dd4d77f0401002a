using BaseGame;
using Game.Logic.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The shooting base of every battle cannon: spawns projectiles and muzzles from the cannon's template
/// set with its buff totals, handles what its projectiles report (the hit with its critical roll, the
/// end of a flight, explosions), puts its effects on the enemies it hits and keeps its reload time.
/// </summary>
public abstract class CannonBase : Component, ICannon
{
    /// <summary>Template set and own-effect code: kind + 10 x rarity.</summary>
    public int SlotInList;
    /// <summary>Board position.</summary>
    public int spawnPosIndex;
    /// <summary>Critical code handed to each projectile.</summary>
    public int critical;
    /// <summary>Base reload time in seconds.</summary>
    public float cooldown = 0.3f;
    protected double m_AtkBullet;
    /// <summary>Base pierce count.</summary>
    public int through;
    public EnemyBuffModel OriginBuffData = new();
    public EnemyBuffModel CannonBuffData = new();
    protected List<SkillBuffeffectModel> m_OriginCannonBuffeffects = new();
    protected List<SkillBuffeffectModel> m_SkillBuffeffects = new();
    protected Transform _transform = null!;
    Action<IBullet, CollisonType, Collider2D?> collisonHandler = null!;

    /// <summary>The cannon's search id: a fresh number at each enable, then its index in the search's list.</summary>
    public int PoolId { get; set; }
    public bool PauseGame { get; set; }
    public int IndexSlotEquipment { get; set; }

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

    /// <summary>The attack a shot carries with the buffs on it; setting it sets the base attack.</summary>
    public double atkBullet
    {
        get => m_AtkBullet * (1 + (double)OriginBuffData.BuffDmgPercent) + OriginBuffData.BuffDmg;
        set => m_AtkBullet = value;
    }

    public int RealThrough
    {
        get => through + OriginBuffData.BuffThrough;
        set => through = value;
    }

    /// <summary>The reload time with the cannon's attack-speed buff and the bonus multiplier.</summary>
    public float RealCoodown => cooldown * (1f - OriginBuffData.BuffAtkSpeed) * GameBuffManager.Instance!.GetAttackSpeedEffect();


    protected override void Awake()
    {
        _transform = Transform;
        collisonHandler = OnProgressCollison;
    }

    protected override void OnEnable() => PoolId = EntityManager.NextPoolId;

    protected override void Start()
    {
        m_OriginCannonBuffeffects = new List<SkillBuffeffectModel>();
        m_SkillBuffeffects = new List<SkillBuffeffectModel>();
        OriginBuffData = new EnemyBuffModel();
        CannonBuffData = new EnemyBuffModel();
        PauseGame = false;
    }

    /// <summary>One shot from <paramref name="position"/> along <paramref name="pos"/>; the projectile, or null when none could be made.</summary>
    public IBullet? SpamProjectile(Vector2 position, Transform pos)
    {
        var bullet = Launch(position, pos);
        if (bullet == null) return null;
        bullet.SetBouncy(OriginBuffData.BuffBouncy);
        return bullet;
    }

    /// <summary>One shot aimed at <paramref name="target"/>.</summary>
    public virtual void SpamProjectile(Vector2 position, Transform pos, Transform? target)
    {
        var bullet = Launch(position, pos);
        if (bullet == null) return;
        if (target != null) bullet.SetTarget(target);
        bullet.SetBouncy(OriginBuffData.BuffBouncy);
    }

    IBullet? Launch(Vector2 position, Transform pos)
    {
        var spawned = CannonSpamBulletManager.Instance!.SpamPrefab(SkillTransformType.ProjectilePrefab, SlotInList, position, pos.Rotation, 0f);
        var bullet = spawned?.GameObject.GetComponent<IBullet>();
        if (bullet == null) return null;
        bullet.CollisonAction += collisonHandler;
        bullet.Respawn(atkBullet, critical, RealThrough, pos);
        return bullet;
    }

    /// <summary>A muzzle flash at the fire point, back in its pool after 0.5 s.</summary>
    public virtual void SpamMuzzlePrefab(Transform post) =>
        CannonSpamBulletManager.Instance!.SpamPrefab(SkillTransformType.MuzzlePrefab, SlotInList, post.Position, post.Rotation, 0.5f);

    public virtual void SpamImpactPrefab(Vector2 spamPoint) { }

    public virtual void SpamExplosionPrefab(Vector2 spamPoint) { }

    /// <summary>What a projectile reports: the end of its flight, a hit, or a call for an explosion.</summary>
    public virtual void OnProgressCollison(IBullet bullet, CollisonType collisonType, Collider2D? collider)
    {
        switch (collisonType)
        {
            case CollisonType.EndTime:
                bullet.CollisonAction -= collisonHandler;
                bullet.Despam();
                break;
            case CollisonType.Explosion:
                SpamExplosionPrefab(bullet.Position);
                break;
            case CollisonType.Trigger:
                OnProgressTriigger(collider, atkBullet);
                break;
        }
    }

    /// <summary>A hit on the enemy that owns <paramref name="collider"/>, with the critical roll made now.</summary>
    public virtual void OnProgressTriigger(Collider2D? collider, double atk)
    {
        var enemy = EntityManager.GetEntity(collider);
        if (enemy == null) return;
        var random = Engine.Random;
        var buffs = GameBuffManager.Instance!;
        var damage = atk;
        var crit = 0;
        if (CriticalHit.IsCritical(buffs.GetCriticalChanceEffect(), random.Range(0, 100)))
            damage = CriticalHit.Damage(atk, random.Range(0, 100), buffs.GetCriticalDamageEffect(), out crit);
        enemy.OnTakeDmg(damage, crit);
        TakeEffect(enemy);
    }

    /// <summary>Puts the cannon's effects on a living enemy; a killed one may set off the slot skill's explosion.</summary>
    public virtual void TakeEffect(IEnemy enemy)
    {
        if (!enemy.isDead)
        {
            enemy.OnTakeEffect(m_OriginCannonBuffeffects);
            enemy.OnTakeEffect(m_SkillBuffeffects);
            return;
        }
        if (OriginBuffData.BuffKillExplosion < 1) return;
        SkillIngameManager.Instance!.GetSkillWithSlot(IndexSlotEquipment)?.SpamExplosionPrefab(enemy.Position);
    }

    /// <summary>Takes the cannon's own effect list and recomputes its totals from it.</summary>
    public void UpdateCannonEffect()
    {
        var list = SkillIngameManager.Instance!.GetListEffect(SlotInList);
        if (list == null) return;
        m_OriginCannonBuffeffects = list;
        for (var i = 0; i < list.Count; i++) CannonBuffData.AddData(list[i]);
        UpdateFinalEffectValue(CannonBuffData);
    }

    /// <summary>The final totals become the field-by-field sum of the given records.</summary>
    protected void UpdateFinalEffectValue(params EnemyBuffModel[] models)
    {
        var total = new EnemyBuffModel();
        for (var i = 0; i < models.Length; i++) total.IncreaseData(models[i]);
        OriginBuffData = total;
    }

    public void UpdateSkillEffect(List<SkillBuffeffectModel> effects, ref EnemyBuffModel buffModel)
    {
        m_SkillBuffeffects = effects;
        UpdateFinalEffectValue(CannonBuffData, buffModel);
    }

    public void RemoveSkillEffect(SkillBuffeffectModel effect, ref EnemyBuffModel buffModel)
    {
        for (var i = m_SkillBuffeffects.Count - 1; i >= 0; i--)
            if (m_SkillBuffeffects[i].id == effect.id) m_SkillBuffeffects.RemoveAt(i);
        UpdateFinalEffectValue(CannonBuffData, buffModel);
    }

    public SkillRequestData GetSkillRequestData(LevelSkillDetailModel levelSkillDetail, int level)
    {
        var request = new SkillRequestData();
        request.CopyData(levelSkillDetail);
        return request;
    }
}
