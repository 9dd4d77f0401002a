namespace Ramparts.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/>, scaled by the larger of the object's world scale factors.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override ColliderShape ComputeShape()
    {
        var m = Transform.WorldMatrix;
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return ColliderShape.Circle(Vector2.Transform(Offset, m), MathF.Abs(Radius) * scale);
    }
}
