namespace GameBase;

/// <summary>The look of a wall from a level on: shape, colour, outline and name plate.</summary>
public sealed class WallLookData
{
    public int level = 1;
    public string shape = "RoundedRectangle";
    public string outline = "#5a5c66";
    public float outlineWidth = 0.04f;
    public string label = "";
}
