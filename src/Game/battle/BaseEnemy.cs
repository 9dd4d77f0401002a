using System.Collections;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The enemy as the combat contract sees it: hit points and attack, timed skill effects that expire on the
/// enemy's own clock (which runs only while the battle plays), burn and poison ticks, knock-back, and its
/// colliders registered with <see cref="EntityManager"/> while it is enabled so that every damage path can
/// find it. An effect of a kind that is still running is ignored: the first one wins until it expires.
/// </summary>
public abstract class BaseEnemy : Component, IEnemy
{
    public Collider2D[] mainCollider2d = Array.Empty<Collider2D>();
    public Rigidbody2D? rgb;
    public EnemyBuffModel m_EnemyBuffData = new();
    protected Transform _transform = null!;
    // Room for every kind of effect from the start, so the first effects of a pooled enemy allocate nothing.
    public readonly Dictionary<SkillBuffType, float> m_CacheResetBuff = new(EffectKinds);
    public float m_TimeRunning;
    public double atk;
    public double maxHp;
    public double hp;
    public float m_CurrentMoveSpeed;

    readonly List<SkillBuffType> expirySnapshot = new(EffectKinds);
    readonly List<PoisonTicks> poisons = new();
    static readonly int EffectKinds = Enum.GetValues<SkillBuffType>().Length;

    public double maxHealth => maxHp;
    public double currentHealth => hp;
    public double Atk => atk;
    public bool isDead => hp <= 0;

    /// <summary>The walking speed with the slow (Ice) and stun effects applied; writing sets the speed before effects.</summary>
    public float moveSpeed
    {
        get => m_CurrentMoveSpeed * MathF.Max(0f, 1f - m_EnemyBuffData.BuffSpeed - m_EnemyBuffData.BuffStun);
        set => m_CurrentMoveSpeed = value;
    }

    Transform IEntity.Transform => _transform;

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

    public bool active
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    protected sealed override void Awake() => OnCreatedEnemy();

    protected sealed override void FixedUpdate() => OnFixedStep();

    protected override void OnEnable() => LinkColliders();

    protected override void OnDisable() => UnlinkColliders();

    protected override void OnDestroy() => UnlinkColliders();

    /// <summary>Caches the transform and gathers the colliders of the enemy's own object.</summary>
    protected virtual void OnCreatedEnemy()
    {
        _transform = Transform;
        mainCollider2d = GameObject.GetComponents<Collider2D>().ToArray();
        rgb ??= GetComponent<Rigidbody2D>();
        // The bodies of a burn and a poison at once, made with the enemy rather than at its first hits.
        poisons.Add(new PoisonTicks(this));
        poisons.Add(new PoisonTicks(this));
    }

    /// <summary>Advances the effect clock and ends the effects whose time ran out, only while the battle plays.</summary>
    protected virtual void OnFixedStep()
    {
        if (DataGameGolbal.Instance.GamePlayState != GamePlayState.Playing) return;
        m_TimeRunning += Engine.Time.FixedDeltaTime;
        CheckResetBuffTime();
    }

    public virtual void ReSpawn(double atkInput, double hpInput, double goldDropInput, Vector3 spawnPos) => RemoveAllBuffEffect();

    public virtual void OnDeath() => RemoveAllBuffEffect();

    /// <summary>Changes nothing here; answers whether the hit points are gone.</summary>
    public virtual bool TakeDamage(double dmg, int crit) => hp <= 0;

    public virtual bool OnTakeDmg(double dmg, int crit)
    {
        TakeDamage(dmg, crit);
        if (hp <= 0) OnDeath();
        return hp <= 0;
    }

    public virtual void OnTakeDmgPercent(float dmgPercent) => OnTakeDmg(hp * dmgPercent, 0);

    public abstract void AtkWall(bool onAtk);

    public void OnTakeEffect(List<SkillBuffeffectModel>? effects)
    {
        if (effects == null || hp <= 0) return;
        for (var i = 0; i < effects.Count; i++) OnProgressEffect(effects[i]);
    }

    public virtual void OnProgressEffect(SkillBuffeffectModel e)
    {
        if (hp <= 0 || m_CacheResetBuff.ContainsKey(e.buffType)) return;
        var data = m_EnemyBuffData;
        switch (e.buffType)
        {
            case SkillBuffType.AtkSpeed: data.BuffAtkSpeed = e.value / 100f; break;
            case SkillBuffType.Dmg: data.BuffDmg = e.value; break;
            case SkillBuffType.DmgPercent: data.BuffDmgPercent = e.value / 100f; break;
            case SkillBuffType.Hp: data.BuffHP = e.value / 100f; break;
            case SkillBuffType.Fire:
            case SkillBuffType.Poison:
                RunRoutine(IETakePoisonDmg(e.timeEffect, e.value));
                break;
            case SkillBuffType.Ice: data.BuffSpeed = e.value / 100f; break;
            case SkillBuffType.Armor: data.BuffArmor = e.value / 100f; break;
            case SkillBuffType.Stun: data.BuffStun = e.value / 100f; break;
            case SkillBuffType.FightOff:
                OnFightOff(e);
                return;
            default:
                return;
        }
        m_CacheResetBuff[e.buffType] = e.timeEffect + m_TimeRunning;
    }

    /// <summary>Knock-back: the body stops and is pushed straight up, away from the wall.</summary>
    public virtual void OnFightOff(SkillBuffeffectModel e)
    {
        if (rgb == null) return;
        rgb.Velocity = Vector2.Zero;
        rgb.AddImpulse(new Vector2(0f, e.value));
    }

    /// <summary>
    /// Burn or poison: a hit of <paramref name="value"/> at once and then each second while time is left;
    /// the body of an earlier effect that has ended is used again.
    /// </summary>
    public IEnumerator IETakePoisonDmg(float time, float value)
    {
        for (var i = 0; i < poisons.Count; i++)
            if (!poisons[i].IsRunning) return poisons[i].Begin(time, value);
        var ticks = new PoisonTicks(this);
        poisons.Add(ticks);
        return ticks.Begin(time, value);
    }

    /// <summary>Ends every timed effect whose expiry lies before the enemy's clock.</summary>
    public void CheckResetBuffTime()
    {
        if (m_CacheResetBuff.Count == 0) return;
        expirySnapshot.Clear();
        foreach (var entry in m_CacheResetBuff)
            if (entry.Value < m_TimeRunning) expirySnapshot.Add(entry.Key);
        for (var i = 0; i < expirySnapshot.Count; i++)
        {
            m_EnemyBuffData.ResetBuffData(expirySnapshot[i]);
            m_CacheResetBuff.Remove(expirySnapshot[i]);
        }
    }

    /// <summary>The effect record zeroed (the enemy's one record, reused), no running effects, the effect clock at 0.</summary>
    public void RemoveAllBuffEffect()
    {
        m_EnemyBuffData.ResetData();
        m_CacheResetBuff.Clear();
        m_TimeRunning = 0;
    }

    /// <summary>Enables the enemy's colliders and registers them as this enemy's.</summary>
    protected void LinkColliders()
    {
        for (var i = 0; i < mainCollider2d.Length; i++)
        {
            var c = mainCollider2d[i];
            if (!c.Exists) continue;
            c.Enabled = true;
            EntityManager.Link(this, c);
        }
    }

    /// <summary>Unregisters and disables the enemy's colliders.</summary>
    protected void UnlinkColliders()
    {
        for (var i = 0; i < mainCollider2d.Length; i++)
        {
            var c = mainCollider2d[i];
            EntityManager.Unlink(this, c);
            if (c.Exists) c.Enabled = false;
        }
    }
}
