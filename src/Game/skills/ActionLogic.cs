/*
 * Numbers the skill behaviours. BaseSkillAction.MakeAction picks the action class by this value
 * and throws NotImplementedException for one it has no case for.
 */
namespace Game.Skill.Structs;

/// <summary>The behaviour a skill is run by.</summary>
public enum ActionLogic
{
    LaunchProjectile = 0,
    Grenade = 1,
    DrillShot = 2,
    Drone = 3,
    ForcefieldDevice = 4,
    Brick = 5,
    Guardian = 6,
    SoccerBall = 7,
    Molotov = 8,
    LightningEmitter = 9,
    Mine = 10,
    IncendiaryRound = 11,
    Bezier = 12,
    ProjectileTarget = 13,
    WallItem = 14,
    Buff = 15,
    WallSkill = 16,
    LaserEmitter = 17,
}
