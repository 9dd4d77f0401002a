namespace GameBase;

/// <summary>Where the battle screen's pieces draw: pictures under every world object, canvases over the battle.</summary>
public static class HudSorting
{
    /// <summary>The world sorting layer of the background and the fortress ground, below everything else.</summary>
    public const int BackgroundLayer = -100;
    public const int PanelCanvas = 20;
    public const int BossBarCanvas = 21;
    public const int WarningCanvas = 22;
    public const int DamageCanvas = 23;
}
