using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// A projectile that flies straight along its fire point's direction: its rigid body is given the stored
/// velocity every frame. The kinds decide what a contact does.
/// </summary>
public abstract class StraightBulletBase : BaseBullet
{
    protected Rigidbody2D _rgb = null!;
    /// <summary>Units per second.</summary>
    public float moveSpeed = 12f;

    protected override void Awake()
    {
        base.Awake();
        _rgb = GetComponent<Rigidbody2D>()!;
    }

    public override void Respawn(double atk, int crit, int through, Transform pos)
    {
        base.Respawn(atk, crit, through, pos);
        _atk = atk;
        _crit = crit;
        _through = through;
        GameObject.SetActive(true);
        Position = pos.Position;
        Rotation = pos.Rotation;
        MoveTo(Position, moveSpeed);
        _rgb.Velocity = m_Velocity;
    }

    protected override void Update() => _rgb.Velocity = m_Velocity;

    /// <summary>
    /// A pierce contact: an enemy touched while pierce is left is reported as a hit and uses one pierce;
    /// the last one ends the flight. Answers whether the contact counted.
    /// </summary>
    protected bool Pierce(Collider2D other)
    {
        if (_through <= 0 || !other.GameObject.CompareTag("Enemy")) return false;
        CollisonAction?.Invoke(this, Structs.CollisonType.Trigger, other);
        _through--;
        if (_through <= 0) CollisonAction?.Invoke(this, Structs.CollisonType.EndTime, null);
        return true;
    }
}
