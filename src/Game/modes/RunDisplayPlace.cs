namespace BaseGame;

/// <summary>
/// Where a side run's own display stands, from the screen's centre: its banner in the row of the chapter
/// progress (which a run hides) under the top bar, leaving the bar and its running-blessing badges clear and
/// the boss bar room below it; the give-up button in the right margin (which a run empties of the battle pass
/// and the boss-fight button), under the production button, right of the boss bar and the lane (where a toast
/// may stand), above the run pickers' close buttons, the boosters and the four-wall stack.
/// </summary>
public static class RunDisplayPlace
{
    public static readonly Vector2 BannerCenter = new(0, 730);
    public const float BannerHeight = 100f;
    public static readonly Vector2 GiveUpCenter = new(460, 613);
    public static readonly Vector2 GiveUpSize = new(150, 90);
}
