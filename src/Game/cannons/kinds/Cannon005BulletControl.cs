using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The Laser's beam: drawn from its origin to its target and striking that target at once; it touches
/// nothing else and fades after 0.5 s.
/// </summary>
public sealed class Cannon005BulletControl : BaseBullet
{
    public const float Life = 0.5f;
    /// <summary>The beam graphic's length at scale 1; its y scale is the distance over this.</summary>
    public const float GraphicLength = 10f;

    Transform _effect = null!;

    protected override void Awake()
    {
        base.Awake();
        _effect = Transform.GetChild(0);
    }

    /// <summary>Places the beam at its origin; its life starts with <see cref="SetTarget"/>.</summary>
    public override void Respawn(double atk, int crit, int through, Transform pos)
    {
        Position = pos.Position;
        m_DestroyAtSec = Life;
    }

    /// <summary>Turns the beam toward <paramref name="dstPos"/> and stretches its graphic to reach it.</summary>
    public void Respawn(Vector2 srcPos, Vector2 dstPos)
    {
        var d = dstPos - srcPos;
        Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        _effect.LocalScale = new Vector2(0.1f, d.Length() / GraphicLength);
    }

    public override void SetTarget(Transform target)
    {
        Respawn(Position, target.Position);
        m_Started = true;
        CollisonAction?.Invoke(this, CollisonType.Trigger, target.GameObject.GetComponent<Collider2D>());
    }
}
