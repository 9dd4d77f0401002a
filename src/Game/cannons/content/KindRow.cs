namespace GameBase;

/// <summary>
/// One cannon kind: its index and name, the class that decides how it shoots, its body and barrel, its
/// fire and landing points, its base pierce and its animation durations.
/// </summary>
public sealed class KindRow
{
    /// <summary>Kind index, 0 to 9.</summary>
    public readonly int kind;
    public readonly string name = "";
    public readonly string kindClass = "";
    public readonly Shape body = Shape.Circle;
    public readonly Color bodyColor = Color.White;
    public readonly Color barrelColor = Color.White;
    public readonly float barrelLength = 0.85f;
    public readonly float barrelWidth = 0.18f;
    /// <summary>Sideways offsets of the fire points at the barrel's mouth, in world units.</summary>
    public readonly IReadOnlyList<float> firePoints = new[] { 0f };
    /// <summary>Offsets of the landing points from the aim point, for the landing kinds.</summary>
    public readonly IReadOnlyList<Vector2> landingPoints = Array.Empty<Vector2>();
    /// <summary>Base pierce of the kind's projectiles (Exotic cannons pierce 100 whatever this says).</summary>
    public readonly int through = 1;
    public readonly float idle = 1.2f;
    public readonly float attack = 0.35f;
    public readonly float release = 0.6f;
}
