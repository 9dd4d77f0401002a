namespace Game.Logic.Behaviour;

/// <summary>A boss-gun muzzle or impact template as authored: a shape that flares up and fades each time it shows.</summary>
public sealed class GunFlashLook
{
    public readonly string name = "";
    public readonly Shape shape = Shape.Star;
    public readonly Color color = Color.FromBytes(0xff, 0xe0, 0x8a);
    /// <summary>Side of the shape, in world units.</summary>
    public readonly float size = 0.5f;
    /// <summary>Seconds the flare takes to fade.</summary>
    public readonly float flash = 0.4f;
}
