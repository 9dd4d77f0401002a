namespace Game.Logic.Behaviour;

/// <summary>One boss-gun bullet template as authored: its look, its trigger radius and how its graphic turns. Sizes are world units.</summary>
public sealed class GunBulletLook
{
    /// <summary>The template's registered name, as the shooting skills' template sets name it.</summary>
    public readonly string name = "";
    public readonly Shape shape = Shape.Circle;
    public readonly Color color = Color.FromBytes(0xff, 0x8a, 0x5c);
    /// <summary>Across the flight.</summary>
    public readonly float width = 0.26f;
    /// <summary>Along the flight.</summary>
    public readonly float height = 0.26f;
    public readonly float radius = 0.12f;
    /// <summary>Pierces: flies on after a hit when it does not end on walls.</summary>
    public readonly bool isTrigger;
    /// <summary>Spins by <see cref="speedRotate"/> degrees each physics step instead of facing its heading.</summary>
    public readonly bool canRotate;
    public readonly float speedRotate = 1f;
}
