namespace GameBase;

/// <summary>The authored look of a kind's projectile: its shape and colour, its size, speed and collider.</summary>
public sealed class KindShotLook
{
    public Shape shape = Shape.Circle;
    public string color = "#FFFFFF";
    /// <summary>Width in world units (the beam's width at full scale).</summary>
    public float width = 0.2f;
    public float height = 0.2f;
    /// <summary>Units per second, for the flying kinds.</summary>
    public float speed = 12f;
    /// <summary>Radius of the collider in world units.</summary>
    public float radius = 0.15f;
    /// <summary>How far ahead of the fire point an attached area sits.</summary>
    public float reach;
}
