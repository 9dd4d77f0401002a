/*
 * Builds the box's world-space shape from the object's world matrix, whose first two rows give the
 * directions and scales of its axes.
 */
namespace Ramparts.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override ColliderShape ComputeShape()
    {
        var m = Transform.WorldMatrix;
        var xAxis = new Vector2(m.M11, m.M12);
        var yAxis = new Vector2(m.M21, m.M22);
        var sx = xAxis.Length();
        var sy = yAxis.Length();
        // A near-zero x scale leaves no direction to normalise, so world x stands in.
        var axis = sx > 1e-8f ? xAxis / sx : Vector2.UnitX;
        // Size 2 by 1 at scale 3 gives half extents 3 and 1.5.
        var half = new Vector2(MathF.Abs(Size.X) * sx, MathF.Abs(Size.Y) * sy) * 0.5f;
        return ColliderShape.Box(Vector2.Transform(Offset, m), half, axis);
    }
}
