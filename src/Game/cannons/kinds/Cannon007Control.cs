using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// The Rocket: turns to its target and fires straight piercing rockets from its fire points; each rocket
/// explodes at its first enemy, and every enemy the blast reports takes half the bullet attack.
/// </summary>
public class Cannon007Control : CannonBaseControl
{
    Action? fire;
    public const double ExplosionFactor = 0.5;

    public List<Transform> bulletSpawnPos = new();
    protected Action<ISkillLogic, CollisonType, Collider2D?> explosionHandler = null!;

    protected override void Awake()
    {
        base.Awake();
        explosionHandler = OnProgressCollison;
    }

    protected override bool AttackEnemy()
    {
        var target = FindEnemy();
        if (target.X == -100f) return false;
        RotateToTarget(target);
        transTarget.Position = new Vector2(target.X, target.Y);
        PlayAnimAttack();
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_007_ATK);
        RunAfter(KindFire.VolleyDelay, fire ??= SpawnBullet);
        return true;
    }


    /// <summary>The shot, a moment after the attack began.</summary>
    void SpawnBullet()
    {
        KindFire.Volley(this, bulletSpawnPos);
    }

    public override void SpamExplosionPrefab(Vector2 spamPoint) => CannonExplosion.Spawn(this, spamPoint, explosionHandler, needsAim: false);

    /// <summary>The explosion's events.</summary>
    public virtual void OnProgressCollison(ISkillLogic skillLogic, CollisonType collisonType, Collider2D? collider) =>
        CannonExplosion.Handle(this, skillLogic, collisonType, collider, explosionHandler, ExplosionFactor);
}
