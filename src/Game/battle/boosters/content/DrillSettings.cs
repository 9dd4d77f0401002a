namespace GameBase;

/// <summary>The Drill as authored: its drill points, the covers the drills rebound from (each cover's right axis is the side it turns them by), the drills' speed along their right axis and their look.</summary>
public sealed class DrillSettings
{
    public readonly IReadOnlyList<BoosterPoint> points = Array.Empty<BoosterPoint>();
    public readonly IReadOnlyList<BoosterPoint> covers = Array.Empty<BoosterPoint>();
    public readonly float speed = 5f;
    public readonly BoosterLook drill = new();
}
