namespace DovraDemo;

/// <summary>One look of a board item: a shape of a colour and size (world units).</summary>
public readonly record struct PrototypeIcon(Shape Shape, Color Color, float Size);
