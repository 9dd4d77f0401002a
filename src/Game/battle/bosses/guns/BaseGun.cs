using System.Collections;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Logic.Behaviour;

/// <summary>
/// A boss gun: armed by a shooting behaviour with its formation, path kind, templates and bullet data, it
/// fires volleys of pooled bullets from its point groups (on demand, and by itself on its cooldown while it
/// fires automatically), and listens to its bullets: what they strike on its collision layer shows an impact,
/// and the wall takes the gun's damage. It acts only while the battle plays.
/// </summary>
public abstract class BaseGun : Component, IGun
{
    public const string POOL_BULLET_NAME = "CanonProjectile";
    public const string POOL_IMPACT_NAME = "CannonImpact";

    /// <summary>The layers whose hits show an impact and may damage the wall.</summary>
    public int CollisionLayer = 1 << LayersHelper.GunCollisionLayerIndex;
    /// <summary>The layer every spawned bullet is put on.</summary>
    public int BulletLayer = LayersHelper.GunBulletLayerIndex;
    public BulletMovementType BulletType = BulletMovementType.Line;
    public Transform FirstPoints = null!;
    public Transform MidPoints = null!;
    public Transform EndPoints = null!;
    public Transform StartPointSpam = null!;
    public Transform MuzzlePointSpam = null!;
    public BulletInfo? BulletGraphic;
    public BulletFormationModel BulletFormation = new();
    /// <summary>The bullets' path end follows the target all the time.</summary>
    public bool FollowTarget = true;
    /// <summary>The bullets' path end is the target's position when fired.</summary>
    public bool FollowTargetFirstTime;
    public Transform? m_Target;
    /// <summary>Fires by itself on its cooldown while in <see cref="GunStatus.Fire"/>.</summary>
    public bool AutoShooting = true;
    public bool CanExplosionEndTime = true;
    public SkillRequestSimpleData DataGun;
    public GunStatus m_GunStatus = GunStatus.Loading;
    public float m_TimeRunning;
    public float m_TimeCooldow;
    public int m_NumberProjectile;
    /// <summary>The gun's muzzle instance, made from its template set.</summary>
    public GameObject? MuzzlePrefab;

    protected override void Start() => SpamMuzzlePrefab();

    /// <summary>The bullet data; its cooldown and its count (truncated) set the automatic fire.</summary>
    public void SetData(SkillRequestSimpleData dataGun)
    {
        DataGun = dataGun;
        m_TimeCooldow = dataGun.mainDmg?.CooldownSkill ?? 0f;
        m_NumberProjectile = (int)dataGun.ProjectileCount;
    }

    /// <summary>The template set; the muzzle instance is made anew from it.</summary>
    public void SetGraphic(BulletInfo projectileInfo)
    {
        BulletGraphic = projectileInfo;
        if (MuzzlePrefab != null)
        {
            GameObject.Destroy(MuzzlePrefab);
            MuzzlePrefab = null;
        }
        SpamMuzzlePrefab();
    }

    public virtual void SetTarget(Transform? target, bool canExplosionEndTime)
    {
        m_Target = target;
        CanExplosionEndTime = canExplosionEndTime;
    }

    /// <summary>Automatic fire: a volley each time the cooldown has passed, only while the battle plays.</summary>
    protected override void Update()
    {
        if (DataGameGolbal.Instance.GamePlayState != GamePlayState.Playing || !CanSpam()) return;
        m_TimeRunning += Engine.Time.DeltaTime;
        if (m_TimeRunning < m_TimeCooldow) return;
        m_TimeRunning = 0f;
        SpamBullet();
    }

    public bool CanSpam() => m_GunStatus == GunStatus.Fire && AutoShooting;

    /// <summary>Fires; an automatic volley is due at the next frame.</summary>
    public void StartFire()
    {
        m_GunStatus = GunStatus.Fire;
        m_TimeRunning = m_TimeCooldow;
    }

    public void PauseFire() => m_GunStatus = GunStatus.Pause;

    public void EndFire() => m_GunStatus = GunStatus.End;

    /// <summary>One volley now, whatever the firing state.</summary>
    public virtual void SpamBullet() => RunRoutine(IESpamBullet());

    protected abstract IEnumerator IESpamBullet();

    /// <summary>What a bullet of the gun reports.</summary>
    public abstract void OnCollision(IBulletGun bullet, CollisonType collisonType, Collider2D? collider);

    protected abstract void SpamImpactPrefab(Vector2 position);

    protected abstract void SpamMuzzlePrefab();
}
