using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A projectile that does not fly: an area placed on a point that hits the enemies touching its collider.
/// It stays for its whole life; the kinds decide how many enemies it may hit.
/// </summary>
public abstract class AreaBulletBase : BaseBullet
{
    /// <summary>A roll in [0, 100) drawn at each placement.</summary>
    protected int _critRange;
    /// <summary>The area's collider.</summary>
    public Collider2D col2d = null!;

    /// <summary>Places the area on <paramref name="pos"/> with the given life, its values stored and its roll drawn.</summary>
    protected void Place(double atk, int crit, int through, Transform pos, float life)
    {
        base.Respawn(atk, crit, through, pos);
        _atk = atk;
        _crit = crit;
        _through = through;
        _critRange = Engine.Random.Range(0, 100);
        GameObject.SetActive(true);
        Position = pos.Position;
        m_DestroyAtSec = life;
    }

    /// <summary>An enemy touched while pierce is left is a hit and uses one; the last one switches the collider off.</summary>
    protected void HitAndWear(Collider2D other)
    {
        if (_through <= 0 || !other.GameObject.CompareTag("Enemy")) return;
        CollisonAction?.Invoke(this, CollisonType.Trigger, other);
        _through--;
        if (_through <= 0) col2d.Enabled = false;
    }
}
