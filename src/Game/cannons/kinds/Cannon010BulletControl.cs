using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The Inferno's flame: an area held at the barrel's mouth for 2 s that moves and turns with the barrel
/// and strikes every enemy once per entry; its pierce never wears.
/// </summary>
public sealed class Cannon010BulletControl : AreaBulletBase, ITriggerEnter2D
{
    public const float Life = 2f;

    public override void Respawn(double atk, int crit, int through, Transform pos)
    {
        Place(atk, crit, through, pos, Life);
        col2d.Enabled = true;
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_010_ATK);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_through > 0 && other.GameObject.CompareTag("Enemy"))
            CollisonAction?.Invoke(this, Structs.CollisonType.Trigger, other);
    }
}
