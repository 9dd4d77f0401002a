using BaseGame;

namespace GameBase;

/// <summary>
/// The attack and gold blessing factors the battle reads. No attack or gold blessing can run yet, so both
/// stay neutral; the blessings' own manager answers them once it runs them.
/// </summary>
static class BlessingBattleValues
{
    public static float GetCurrentBlAtkValue(this BlessingManager blessings) => 1f;

    public static float GetCurrentBlGoldValue(this BlessingManager blessings) => 1f;
}
