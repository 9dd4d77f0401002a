using GameBase;
using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>The Acid's puddle: lands on its point, hurts the first enemies to touch it up to its pierce, and stays 2.5 s.</summary>
public sealed class Cannon002BulletControl : AreaBulletBase, ITriggerEnter2D
{
    public const float Life = 2.5f;

    public override void Respawn(double atk, int crit, int through, Transform pos)
    {
        Place(atk, crit, through, pos, Life);
        col2d.Enabled = true;
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_002_ATK);
    }

    public void OnTriggerEnter2D(Collider2D other) => HitAndWear(other);
}
