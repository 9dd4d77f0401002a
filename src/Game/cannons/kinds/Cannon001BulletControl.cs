using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The Gatling's projectile: flies straight along its fire point's direction and pierces; each enemy it
/// touches is reported to its cannon as a hit until its pierce is used up, which ends the flight.
/// </summary>
public sealed class Cannon001BulletControl : BaseBullet, ITriggerEnter2D
{
    Rigidbody2D _rgb = null!;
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

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_through <= 0 || !other.GameObject.CompareTag("Enemy")) return;
        CollisonAction?.Invoke(this, CollisonType.Trigger, other);
        _through--;
        if (_through <= 0) CollisonAction?.Invoke(this, CollisonType.EndTime, null);
    }
}
