namespace Ramparts.Engine;

/// <summary>An axis-aligned rectangle given by its minimum corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>Whether the two share some area (rectangles that only touch along an edge do not).</summary>
    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
