namespace Game.Logic.Behaviour;

/// <summary>The kind of a boss behaviour; the combat launcher picks a behaviour's transforms and set-up by it.</summary>
public enum BehaviourType
{
    None = 0,
    Teleport = 1,
    Splash = 2,
    Jump = 3,
    Fly = 4,
    Dive = 5,
    JumpByStep = 6,
    Shoot = 7,
    TeleportArena = 8,
    Movement = 9,
    SpamHole = 10,
    Gun = 11,
    Shield = 12,
    Wall = 13,
    SpamItem = 14,
}
