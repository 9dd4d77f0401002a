using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A straight piercing projectile that, at the first enemy of each flight, also asks its cannon for an
/// explosion where it is; it pierces on without exploding again.
/// </summary>
public abstract class ExplodingBulletBase : StraightBulletBase, ITriggerEnter2D
{
    protected bool m_IsExplosion;

    public override void Respawn(double atk, int crit, int through, Transform pos)
    {
        m_IsExplosion = false;
        base.Respawn(atk, crit, through, pos);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_through <= 0 || !other.GameObject.CompareTag("Enemy")) return;
        CollisonAction?.Invoke(this, CollisonType.Trigger, other);
        if (!m_IsExplosion)
        {
            m_IsExplosion = true;
            CollisonAction?.Invoke(this, CollisonType.Explosion, other);
        }
        _through--;
        if (_through <= 0) CollisonAction?.Invoke(this, CollisonType.EndTime, null);
    }
}
