namespace Ramparts.Engine.Drawing;

/// <summary>
/// Drawing data for a straight line of <see cref="Width"/> world units between two points, in world units
/// or, without <see cref="UseWorldSpace"/>, in the object's own space so that it moves with it. It is
/// drawn among the sprites in their sorting order, in its <see cref="SpriteRenderer.Color"/>.
/// </summary>
public sealed class LineRenderer : SpriteRenderer
{
    readonly Vector2[] points = new Vector2[2];

    public LineRenderer() => Shape = Shape.Line;

    public float Width { get; set; } = 0.1f;
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Sets end 0 (the start) or end 1.</summary>
    public void SetPosition(int index, Vector2 position) => points[index] = position;

    public Vector2 GetPosition(int index) => points[index];

    public Vector2 WorldStart => UseWorldSpace ? points[0] : Transform.TransformPoint(points[0]);
    public Vector2 WorldEnd => UseWorldSpace ? points[1] : Transform.TransformPoint(points[1]);
}
