namespace Ramparts.Engine.Physics;

/// <summary>A collider's shape in world space: a circle, or a box given by its centre, half size and x axis.</summary>
internal readonly struct ColliderShape
{
    public readonly bool IsCircle;
    public readonly Vector2 Center;
    public readonly float Radius;
    public readonly Vector2 Half;
    /// <summary>The box's unit x axis; its y axis is this turned a quarter left.</summary>
    public readonly Vector2 AxisX;
    public readonly Vector2 Min, Max;

    ColliderShape(bool circle, Vector2 center, float radius, Vector2 half, Vector2 axisX)
    {
        IsCircle = circle;
        Center = center;
        Radius = radius;
        Half = half;
        AxisX = axisX;
        Vector2 extent;
        if (circle) extent = new Vector2(radius, radius);
        else
        {
            var ay = AxisY;
            extent = new Vector2(
                MathF.Abs(axisX.X) * half.X + MathF.Abs(ay.X) * half.Y,
                MathF.Abs(axisX.Y) * half.X + MathF.Abs(ay.Y) * half.Y);
        }
        Min = center - extent;
        Max = center + extent;
    }

    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public static ColliderShape Circle(Vector2 center, float radius) => new(true, center, radius, Vector2.Zero, Vector2.UnitX);
    public static ColliderShape Box(Vector2 center, Vector2 half, Vector2 axisX) => new(false, center, 0f, half, axisX);

    /// <summary>A point in the box's own frame (centre at the origin, axes aligned).</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var d = world - Center;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }

    public Vector2 ToWorld(Vector2 local) => Center + AxisX * local.X + AxisY * local.Y;
    public Vector2 DirectionToWorld(Vector2 local) => AxisX * local.X + AxisY * local.Y;
}
