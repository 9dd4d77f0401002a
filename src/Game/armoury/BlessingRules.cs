using Utils;
namespace BaseGame;

/// <summary>The rules of one blessing: its factor by level, when the factor counts, and how an activation levels it.</summary>
public static class BlessingRules
{
    /// <summary>
    /// The factor a countdown fixes when it starts: the level-0 factor plus its rise for each level. A level
    /// below 0 (only a damaged save holds one) counts as 0, so a factor never falls below the level-0 one.
    /// </summary>
    public static float Factor(float min, float perLevel, int level) => min + perLevel * Math.Max(level, 0);

    /// <summary>The factor the battle uses: the one in force while at least a second is left, else neutral.</summary>
    public static float InForce(float value, int timeLeft) => timeLeft >= 1 ? value : 1f;

    /// <summary>Whether the level has no further experience step (it is at or past the table's end).</summary>
    public static bool IsMaxLevel(int level, IReadOnlyList<int> expNeedPassLevel) => level >= expNeedPassLevel.Count;

    /// <summary>
    /// One activation's experience point: below the highest level the experience grows by one and, once it
    /// reaches the level's need, starts again at 0 on the next level. At the highest level nothing changes.
    /// </summary>
    public static void GainExperience(ref BlessingProgress progress, IReadOnlyList<int> expNeedPassLevel)
    {
        if (progress.Level < 0 || IsMaxLevel(progress.Level, expNeedPassLevel)) return;
        progress.Exp = SavedCount.Add(progress.Exp, 1);
        if (progress.Exp < expNeedPassLevel[progress.Level]) return;
        progress.Exp = 0;
        progress.Level = SavedCount.Add(progress.Level, 1);
    }
}
