namespace Game.Logic.Behaviour;

/// <summary>
/// One gun of a boss as authored. The gun sits at <see cref="position"/> on the boss and faces down the
/// field; its point groups are given in its own frame, +y running toward its target. An empty group stands
/// for the gun's own place.
/// </summary>
public sealed class BossGunData
{
    /// <summary>The boss it sits on.</summary>
    public readonly int boss;
    /// <summary>Its name on the boss, as the shooting skills name their gun.</summary>
    public readonly string name = "";
    public readonly Vector2 position;
    public readonly IReadOnlyList<Vector2> start = Array.Empty<Vector2>();
    public readonly IReadOnlyList<Vector2> first = Array.Empty<Vector2>();
    public readonly IReadOnlyList<Vector2> mid = Array.Empty<Vector2>();
    public readonly IReadOnlyList<Vector2> end = Array.Empty<Vector2>();
    /// <summary>Where its muzzle flash shows.</summary>
    public readonly Vector2 muzzle;
    /// <summary>The end points get a random offset.</summary>
    public readonly bool randomEndPoint;
}
