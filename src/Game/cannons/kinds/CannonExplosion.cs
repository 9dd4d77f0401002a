using Game.Logic.Skill;
using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Pools;

namespace GameBase;

/// <summary>
/// The explosion of the exploding kinds: their template set's explosion at the point, given the cannon's
/// handler, the aim point as target and the numbers of the blast; and the handler's rule, under which
/// each enemy the blast reports takes a full hit worth a share of the cannon's bullet attack.
/// </summary>
public static class CannonExplosion
{
    public const float RangeAtk = 1f, Speed = 1f, DurationDmg = 1f, RadiusDmg = 1f;
    public const int NumberVictim = 10;

    /// <summary>
    /// The blast's logic, subscribed and started; none when nothing could be spawned or it carries no
    /// logic, or when <paramref name="needsAim"/> is set and the aim point is gone. A blast that is not
    /// started goes straight back to its pool, since nothing would ever end it.
    /// </summary>
    public static ISkillLogic? Spawn(CannonBaseControl cannon, Vector2 point, Action<ISkillLogic, CollisonType, Collider2D?> handler, bool needsAim)
    {
        var spawned = CannonSpamBulletManager.Instance!.SpamPrefab(SkillTransformType.Explosion, cannon.SlotInList, point, 0f, 0f);
        if (spawned == null) return null;
        var logic = spawned.GameObject.GetComponent<ISkillLogic>();
        var aim = cannon.transTarget;
        var aimed = aim != null && aim.GameObject.Exists;
        if (logic == null || (needsAim && !aimed))
        {
            cannon.Engine.System<PoolSystem>().Get(CannonSpamBulletManager.POOL_SKILL_EXPLOSION_NAME).Despawn(spawned.GameObject);
            return null;
        }
        logic.CollisonAction += handler;
        if (aimed) logic.InitTargetPosition(aim!.Position);
        logic.InitData(LayersHelper.Instance!.EnemyLayer, RangeAtk, Speed, NumberVictim, DurationDmg, RadiusDmg);
        return logic;
    }

    /// <summary>
    /// The handler's rule: the end of the blast removes the handler; a stay is a full hit worth
    /// <paramref name="factor"/> of the bullet attack; the blast's first strike and the rest deal nothing.
    /// </summary>
    public static void Handle(CannonBaseControl cannon, ISkillLogic logic, CollisonType type, Collider2D? collider,
        Action<ISkillLogic, CollisonType, Collider2D?> handler, double factor)
    {
        switch (type)
        {
            case CollisonType.EndTime:
                logic.CollisonAction -= handler;
                break;
            case CollisonType.TriggerStay:
            case CollisonType.CollsionStay:
                cannon.OnProgressTriigger(collider, cannon.atkBullet * factor);
                break;
        }
    }
}
