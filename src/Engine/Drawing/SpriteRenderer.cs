namespace Ramparts.Engine.Drawing;

/// <summary>
/// Drawing data for a world object: a shape of a size (world units) in a colour, drawn in order of
/// sorting layer, then sorting order; an optional label on top and an optional outline.
/// </summary>
public class SpriteRenderer : Component
{
    public Shape Shape { get; set; } = Shape.Rectangle;
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public string? Label { get; set; }
    public Color LabelColor { get; set; } = Color.White;
    /// <summary>Label height in world units.</summary>
    public float LabelSize { get; set; } = 0.3f;
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
    /// <summary>A name of placeholder art (sprite id) that hosts may show as a label or pick a look by.</summary>
    public string? SpriteId { get; set; }
    public bool FlipX { get; set; }

    protected internal override void OnEnable() => Engine.Drawables.Add(this);
    protected internal override void OnDisable() => Engine.Drawables.Remove(this);
}
