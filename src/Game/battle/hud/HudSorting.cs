namespace GameBase;

/// <summary>
/// Where the battle screen's pieces draw: pictures under every world object, canvases over the battle
/// but under the home screen's canvas, so that its panels and popups cover the battle.
/// </summary>
public static class HudSorting
{
    /// <summary>The world sorting layer of the background and the fortress ground, below everything else.</summary>
    public const int BackgroundLayer = -100;
    public const int PanelCanvas = HomeSceneBuilder.CanvasSortOrder - 5;
    /// <summary>Damage numbers rise over the field and under the bars and banners, which stay readable.</summary>
    public const int DamageCanvas = PanelCanvas + 1;
    public const int WarningCanvas = PanelCanvas + 2;
    public const int BossBarCanvas = PanelCanvas + 3;
}
