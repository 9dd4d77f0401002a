namespace TolmarPlugins;

/// <summary>The look of every popup, in one place: we have no art, so colours, shapes and sizes carry it.</summary>
public static class PopupStyle
{
    /// <summary>The popup canvas's sort order, above the home screen and the battle HUD.</summary>
    public const int CanvasSortOrder = 100;

    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.62f);
    public static readonly Color PanelFill = Color.FromBytes(0x27, 0x30, 0x42);
    public static readonly Color PanelOutline = Color.FromBytes(0x5E, 0x70, 0x95);
    public static readonly Color Title = Color.FromBytes(0xFF, 0xD1, 0x66);
    public static readonly Color Body = Color.FromBytes(0xE8, 0xEC, 0xF3);
    public static readonly Color Muted = Color.FromBytes(0x9A, 0xA6, 0xBC);
    public static readonly Color Confirm = Color.FromBytes(0x3B, 0xB2, 0x73);
    public static readonly Color Neutral = Color.FromBytes(0x5C, 0x6A, 0x84);
    public static readonly Color Danger = Color.FromBytes(0xD9, 0x4C, 0x4C);
    public static readonly Color Off = Color.FromBytes(0x4A, 0x52, 0x63);
    public static readonly Color Increase = Color.FromBytes(0x6B, 0xE3, 0x8E);
    public static readonly Color Row = Color.FromBytes(0x1E, 0x25, 0x34);

    public const float TitleSize = 64f;
    public const float BodySize = 44f;
    public const float ButtonTextSize = 46f;
    public const float PanelRadius = 36f;
    public const float ButtonRadius = 28f;
    public static readonly Vector2 ButtonSize = new(340, 120);
}
