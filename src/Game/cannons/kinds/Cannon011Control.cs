using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// The Shockwave: attacks as the Rocket does, with the Rocket's sound, but every enemy its blast reports
/// takes a tenth of the bullet attack.
/// </summary>
public class Cannon011Control : Cannon007Control
{
    public static readonly new double ExplosionFactor = 0.1f;

    public override void OnProgressCollison(ISkillLogic skillLogic, CollisonType collisonType, Collider2D? collider) =>
        CannonExplosion.Handle(this, skillLogic, collisonType, collider, explosionHandler, ExplosionFactor);
}
