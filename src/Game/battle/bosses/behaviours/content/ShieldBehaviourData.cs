namespace Game.Logic.Behaviour;

/// <summary>A shield behaviour template as authored: the ring's radius (times 1.1 to 1.6 at each execution), whether and how fast it turns, and the shield looks drawn from.</summary>
public sealed class ShieldBehaviourData
{
    public readonly string name = "";
    public readonly float radius = 1f;
    public readonly bool canRotate = true;
    /// <summary>Degrees per frame.</summary>
    public readonly float speedRotate = 1f;
    public readonly IReadOnlyList<string> looks = Array.Empty<string>();
}
