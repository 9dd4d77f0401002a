namespace GameBase;

/// <summary>The Tomahawk as authored: its bomb points, the bombs' speed along their up axis, the bomb and the burst it shows on each enemy it hits.</summary>
public sealed class TomahawkSettings
{
    public readonly IReadOnlyList<BoosterPoint> points = Array.Empty<BoosterPoint>();
    /// <summary>Units per second.</summary>
    public readonly float speed = 5f;
    public readonly BoosterLook bomb = new();
    public readonly BoosterLook burst = new();
}
