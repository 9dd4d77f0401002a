namespace GameBase;

/// <summary>Turns the drawn barrel (and the fire points on it) toward the cannon's aim point.</summary>
public sealed class CannonBarrelAim : Component
{
    public Transform aimPoint = null!;

    protected override void LateUpdate()
    {
        var dir = aimPoint.Position - Transform.Position;
        if (dir.LengthSquared() < 1e-8f) return;
        Transform.Rotation = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
    }
}
