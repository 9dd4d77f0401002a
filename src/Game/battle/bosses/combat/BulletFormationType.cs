namespace Game.Logic.Behaviour;

/// <summary>How a boss gun lays out the bullets of one volley.</summary>
public enum BulletFormationType
{
    LineVertical = 0,
    LineHorizontal = 1,
    Angle = 2,
    Circle = 3,
}
