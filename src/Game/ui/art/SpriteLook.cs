namespace GameBase;

/// <summary>
/// How a placeholder sprite is drawn, since we have no art: a shape, its fill and outline, and a short
/// caption naming what it shows (empty for a frame).
/// </summary>
public sealed record SpriteLook(Shape Shape, Color Fill, Color Outline, string Label);
