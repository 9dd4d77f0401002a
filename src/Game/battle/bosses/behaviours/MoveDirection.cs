namespace Game.Logic.Behaviour;

/// <summary>Which way a walking boss heads.</summary>
public enum MoveDirection
{
    Right = 0,
    Left = 1,
    Stand = 2,
}
