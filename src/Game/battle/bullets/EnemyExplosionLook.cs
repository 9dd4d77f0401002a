namespace GameBase;

/// <summary>One explosion template as authored: a shape that flares up and fades over its time.</summary>
public sealed class EnemyExplosionLook
{
    /// <summary>The template's registered name (the boss-entry explosion needs none).</summary>
    public readonly string name = "";
    public readonly Shape shape = Shape.Star;
    public readonly Color color = Color.FromBytes(0xff, 0xa0, 0x40);
    /// <summary>Diameter in world units at the start of the flare.</summary>
    public readonly float size = 0.6f;
    /// <summary>Seconds the flare takes to fade; the explosion stays out of its pool for its whole life.</summary>
    public readonly float duration = 0.4f;
}
