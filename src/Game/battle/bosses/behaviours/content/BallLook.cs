namespace Game.Logic.Behaviour;

/// <summary>A falling ball as authored: its look, trigger radius and burst (world units), its fall speed, its health against shots and its blow on the wall as a factor of the boss's attack.</summary>
public sealed class BallLook
{
    public readonly string name = "";
    public readonly Shape shape = Shape.Circle;
    public readonly Color color = Color.FromBytes(0x8a, 0x70, 0x58);
    public readonly float size = 0.55f;
    public readonly float radius = 0.26f;
    public readonly Color burstColor = Color.FromBytes(0xff, 0xa0, 0x50);
    public readonly float burstSize = 1.2f;
    /// <summary>Units per second.</summary>
    public readonly float speed = 3f;
    public readonly float health = 6f;
    public readonly float takeDmg = 1f;
    public readonly double atkFactor = 1;
}
