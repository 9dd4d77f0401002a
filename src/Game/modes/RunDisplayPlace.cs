namespace BaseGame;

/// <summary>
/// Where a side run's own display stands, from the screen's centre: its banner in the row of the chapter
/// progress (which a run hides) under the top bar, leaving the bar and its running-blessing badges clear and
/// the boss bar room below it; the give-up button in the right margin, which a run empties, clear of the run
/// pickers' close buttons.
/// </summary>
public static class RunDisplayPlace
{
    public static readonly Vector2 BannerCenter = new(0, 730);
    public const float BannerHeight = 100f;
    public static readonly Vector2 GiveUpCenter = new(410, 250);
    public static readonly Vector2 GiveUpSize = new(220, 96);
}
