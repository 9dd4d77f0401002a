namespace GameBase;

/// <summary>One authored look of the sprite file, as written: colours as HTML colour texts.</summary>
public sealed class SpriteRow
{
    public string id = "";
    public Shape shape = Shape.RoundedRectangle;
    public string fill = "#FFFFFF";
    public string outline = "#00000000";
    public string label = "";
}
