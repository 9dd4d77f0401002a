namespace GameBase;

/// <summary>
/// The Drone as authored: the path it flies from its first point round and back to it, its muzzles (on the
/// drone, each with the heading its bullets leave along), the seconds between volleys, its look, and its
/// bullets' look, speed along their right axis, weave (how fast and how far their turn swings, in degrees)
/// and life.
/// </summary>
public sealed class DroneSettings
{
    public readonly IReadOnlyList<BoosterPoint> path = Array.Empty<BoosterPoint>();
    public readonly IReadOnlyList<BoosterPoint> muzzles = Array.Empty<BoosterPoint>();
    public readonly float bulletCd = 0.3f;
    public readonly BoosterLook body = new();
    public readonly BoosterLook bullet = new();
    public readonly float speed = 6f;
    public readonly float rotateSpeed = 12f;
    public readonly float rotateDelta = 3f;
    public readonly float timeLive = 1.6f;
}
