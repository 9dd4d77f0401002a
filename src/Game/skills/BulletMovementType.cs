/*
 * Selects the flight path: FlyingSkillLogic copies its value into SkillFlight before each flight
 * begins, so later changes wait for the next launch.
 */
namespace Game.Skill.Structs;

/// <summary>The flight path of a projectile.</summary>
public enum BulletMovementType
{
    Line = 0,
    Bezier2 = 1,
    Bezier3 = 2,
    Laser = 3,
    LaserConnect = 4,
    Throw = 5,
    Missle = 6,
    Rocket = 7,
    FallTopdow = 8,
    Bezier2MaxTime = 9,
    Bezier3MaxTime = 10,
    Bezier3Sin = 11,
    Bezier3SinMaxTime = 12,
}
