namespace GameBase;

/// <summary>The home screen's bands on the 1080x1920 virtual screen, in UI pixels.</summary>
public static class HomeLayout
{
    public const float TopBarHeight = 170f;
    public const float TabBarHeight = 210f;
    public const float Width = 1080f;
}
