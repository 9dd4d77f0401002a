namespace Ramparts.Engine.Drawing;

/// <summary>
/// The orthographic camera. The virtual screen is <see cref="ScreenSpace.Width"/> by
/// <see cref="ScreenSpace.Height"/> pixels; the camera shows <see cref="OrthographicSize"/> world units
/// above and below its position. Screen pixels have their origin top left with y down; world y is up.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = ScreenSpace.Height / 2f / ScreenSpace.PixelsPerUnit;
    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);

    float PixelsPerWorldUnit => ScreenSpace.Height / 2f / OrthographicSize;

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var ppu = PixelsPerWorldUnit;
        var c = Transform.Position;
        return new Vector2(c.X + (screen.X - ScreenSpace.Width / 2f) / ppu, c.Y - (screen.Y - ScreenSpace.Height / 2f) / ppu);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var ppu = PixelsPerWorldUnit;
        var c = Transform.Position;
        return new Vector2(ScreenSpace.Width / 2f + (world.X - c.X) * ppu, ScreenSpace.Height / 2f - (world.Y - c.Y) * ppu);
    }

    public float WorldToPixels(float worldLength) => worldLength * PixelsPerWorldUnit;

    protected internal override void OnEnable() { Engine.MainCamera ??= this; }
    /// <summary>When the main camera goes, another enabled camera (the first found) takes over.</summary>
    protected internal override void OnDisable()
    {
        if (Engine.MainCamera != this) return;
        Engine.MainCamera = null;
        foreach (var other in Engine.Find.AllActive<Camera>())
            if (other != this && other.IsActiveAndEnabled) { Engine.MainCamera = other; return; }
    }
}
