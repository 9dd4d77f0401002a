namespace GameBase;

/// <summary>Redraws the gold counters after the battle changed the gold, when the home screen is up.</summary>
static class GoldCounters
{
    public static void Refresh() => HomeUIController.InScene?.UpdateGoldUI();
}
