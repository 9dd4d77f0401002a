namespace Game.Logic.Behaviour;

/// <summary>
/// Something a boss puts on the field that the cannons' shots wear down, as authored: its look and trigger
/// radius (world units), its health and what each contact takes, and for a thrown item the seconds before it
/// takes contacts. Shields and thrown items stop the shots that touch them.
/// </summary>
public sealed class BreakableLook
{
    public readonly string name = "";
    public readonly Shape shape = Shape.Hexagon;
    public readonly Color color = Color.FromBytes(0x9a, 0x9a, 0xa8);
    public readonly float size = 0.45f;
    public readonly float radius = 0.22f;
    public readonly float health = 6f;
    public readonly float takeDmg = 1f;
    public readonly float timeDelay = 0.6f;
}
