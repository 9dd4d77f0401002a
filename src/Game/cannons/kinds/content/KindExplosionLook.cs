namespace GameBase;

/// <summary>The authored look of a kind's explosion: a flash of a shape and colour, its size and how long it takes to fade.</summary>
public sealed class KindExplosionLook
{
    public Shape shape = Shape.Circle;
    public string color = "#FFFFFF";
    /// <summary>Side of the flash at its start, in world units.</summary>
    public float size = 1.5f;
    public float flash = 0.4f;
}
