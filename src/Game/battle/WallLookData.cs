namespace GameBase;

/// <summary>The look of a wall from a level on: shape, colour, outline and name plate.</summary>
public sealed class WallLookData
{
    public readonly int level = 1;
    public readonly Shape shape = Shape.RoundedRectangle;
    public readonly Color outline = Color.FromBytes(0x5a, 0x5c, 0x66);
    public readonly float outlineWidth = 0.04f;
    public readonly string label = "";
}
