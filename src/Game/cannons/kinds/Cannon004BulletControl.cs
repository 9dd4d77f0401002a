using Ramparts.Engine.Physics;

namespace Game.Skill;

/// <summary>The Rail's slug: flies straight along its fire point and pierces its count of enemies.</summary>
public sealed class Cannon004BulletControl : StraightBulletBase, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other) => Pierce(other);
}
