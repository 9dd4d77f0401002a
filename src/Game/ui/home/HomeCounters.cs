namespace GameBase;

/// <summary>Redraws the home screen's counters after gold or gems changed outside it (the battle, drops), when the home screen is up.</summary>
static class HomeCounters
{
    public static void Gold()
    {
        if (HomeUp()) HomeUIController.Instance!.UpdateGoldUI();
    }

    public static void Gem()
    {
        if (HomeUp()) HomeUIController.Instance!.UpdateGemUI();
    }

    /// <summary>Whether the home screen's controller lives, without making one (a new one would send the game to the splash scene).</summary>
    static bool HomeUp() => HomeUIController.HasInstance || GameEngine.Current.Find.FirstActive<HomeUIController>() != null;
}
