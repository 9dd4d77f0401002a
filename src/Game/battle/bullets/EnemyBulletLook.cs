namespace GameBase;

/// <summary>One enemy bullet template as authored: its look, its trigger radius, its speed and the explosion it shows on the wall.</summary>
public sealed class EnemyBulletLook
{
    /// <summary>The template's registered name, as the enemy kinds and bosses name it.</summary>
    public readonly string name = "";
    public readonly Shape shape = Shape.Diamond;
    public readonly Color color = Color.FromBytes(0xff, 0x70, 0x50);
    /// <summary>Across the flight, in world units.</summary>
    public readonly float width = 0.16f;
    /// <summary>Along the flight, in world units.</summary>
    public readonly float height = 0.34f;
    public readonly float radius = 0.12f;
    /// <summary>World units per second.</summary>
    public readonly float speed = 2.5f;
    /// <summary>The name of the explosion template shown where it strikes the wall.</summary>
    public readonly string explosion = "";
}
