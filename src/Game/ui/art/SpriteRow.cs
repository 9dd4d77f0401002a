namespace GameBase;

/// <summary>One authored look of the sprite file: its sprite id, shape, colours and caption.</summary>
public sealed class SpriteRow
{
    public readonly string id = "";
    public readonly Shape shape = Shape.RoundedRectangle;
    public readonly Color fill = Color.White;
    public readonly Color outline = new(0, 0, 0, 0);
    public readonly string label = "";

    public SpriteLook Look => new(shape, fill, outline, label);
}
