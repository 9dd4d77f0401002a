using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// The Fragmentation: aims at its target and fires straight piercing shells from its fire points; each
/// shell bursts at its first enemy, and every enemy the burst reports takes a fifth of the bullet attack.
/// </summary>
public class Cannon008Control : CannonBaseControl
{
    Action? fire;
    public static readonly double ExplosionFactor = 0.2f;

    public List<Transform> bulletSpawnPos = new();
    Action<ISkillLogic, CollisonType, Collider2D?> explosionHandler = null!;

    protected override void Awake()
    {
        base.Awake();
        explosionHandler = OnProgressCollison;
    }

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        transTarget.Position = new Vector2(target.X, target.Y);
        PlayAnimAttack();
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_008_ATK);
        RunAfter(KindFire.VolleyDelay, fire ??= SpawnBullet);
        return true;
    }

    /// <summary>The shot, a moment after the attack began.</summary>
    void SpawnBullet()
    {
        KindFire.Volley(this, bulletSpawnPos);
    }

    public override void SpamExplosionPrefab(Vector2 spamPoint) => CannonExplosion.Spawn(this, spamPoint, explosionHandler, needsAim: true);

    /// <summary>The burst's events.</summary>
    public virtual void OnProgressCollison(ISkillLogic skillLogic, CollisonType collisonType, Collider2D? collider) =>
        CannonExplosion.Handle(this, skillLogic, collisonType, collider, explosionHandler, ExplosionFactor);
}
