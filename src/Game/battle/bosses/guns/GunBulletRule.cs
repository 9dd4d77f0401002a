namespace Game.Logic.Behaviour;

/// <summary>
/// The numbers of a boss-gun bullet's flight: its lifetime, how fast it runs along its curve, how large its
/// graphic is drawn at its distance from the middle of the field, and how it bounces.
/// </summary>
public static class GunBulletRule
{
    /// <summary>The lifetime of a bullet whose speed gives none.</summary>
    public const float FallbackLifetime = 1f;
    const float Tiny = 1e-5f;

    /// <summary>Range over speed; <see cref="FallbackLifetime"/> when the speed is not above 0.</summary>
    public static float Lifetime(float range, float speed) => speed > 0f ? range / speed : FallbackLifetime;

    /// <summary>
    /// The growth of the curve parameter per physics step: the speed over ten times the length of the
    /// control polygon (the first <paramref name="count"/> points); 0, so the bullet does not run along a
    /// curve, when the polygon has no length or the speed none.
    /// </summary>
    public static float BezierTimeStep(float speed, Vector2[] points, int count)
    {
        var length = 0f;
        for (var i = 1; i < count; i++) length += Vector2.Distance(points[i - 1], points[i]);
        return length > Tiny && speed > 0f ? speed / (10f * length) : 0f;
    }

    /// <summary>1.2 within 10 units of the world origin, then smaller by 0.03 per unit: 0.45 at 35 units.</summary>
    public static float GraphicScale(float distance) => MathF.Min((35f - distance) * 0.6f / 20f + 0.45f, 1.2f);

    /// <summary>
    /// The velocity reflected about the unit normal <paramref name="normal"/> when it runs into the surface,
    /// with its speed kept; unchanged when it already runs away from it or the normal has no length.
    /// </summary>
    public static Vector2 Bounce(Vector2 velocity, Vector2 normal)
    {
        var length = normal.Length();
        if (length <= Tiny) return velocity;
        var n = normal / length;
        var into = Vector2.Dot(velocity, n);
        return into < 0f ? velocity - 2f * into * n : velocity;
    }
}
