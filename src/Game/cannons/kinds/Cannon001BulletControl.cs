using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>
/// The Gatling's projectile: flies straight along its fire point's direction and pierces; each enemy it
/// touches is reported to its cannon as a hit until its pierce is used up, which ends the flight.
/// </summary>
public sealed class Cannon001BulletControl : StraightBulletBase, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other) => Pierce(other);
}
