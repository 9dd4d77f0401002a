using Utils;

namespace BaseGame;

/// <summary>
/// What the dungeon runs pay (content/modes/dungeon.json): gems per boss-rush level, the gold-rush factor on
/// the gold per hour of a level's stage, and the random-item chests and trail points per zombie-king result.
/// A level L reads entry L - 1, a zombie-king result n entry n; past its end a list pays its last entry.
/// </summary>
public sealed class DungeonRewardConfig
{
    public readonly IReadOnlyList<float> bossRushRewardConfig = new[] { 50f };
    public readonly IReadOnlyList<float> goldRushRewardConfig = new[] { 1f };
    public readonly IReadOnlyList<int> zombieKingItemRwConfig = new[] { 1 };
    public readonly IReadOnlyList<int> zombieKingPointRwConfig = new[] { 5 };

    /// <summary>The entry level L (from 1) pays: entry L - 1, or the last one past the list's end.</summary>
    public static T ForLevel<T>(IReadOnlyList<T> list, int level) => list[Math.Clamp(level - 1, 0, list.Count - 1)];

    /// <summary>The entry a zombie-king result (deaths, from 0) pays: entry n, or the last one past the list's end.</summary>
    public static T ForResult<T>(IReadOnlyList<T> list, int result) => list[Math.Clamp(result, 0, list.Count - 1)];

    /// <summary>Every list pays something at every entry.</summary>
    public static void Check(DungeonRewardConfig c, ContentChecker k)
    {
        Positives(c.bossRushRewardConfig, nameof(bossRushRewardConfig), k);
        Positives(c.goldRushRewardConfig, nameof(goldRushRewardConfig), k);
        Positives(c.zombieKingItemRwConfig, nameof(zombieKingItemRwConfig), k);
        Positives(c.zombieKingPointRwConfig, nameof(zombieKingPointRwConfig), k);
    }

    static void Positives<T>(IReadOnlyList<T> list, string entry, ContentChecker k) where T : IConvertible
    {
        k.AtLeast(list, entry, 1);
        for (var i = 0; i < list.Count; i++) k.Positive(list[i].ToDouble(System.Globalization.CultureInfo.InvariantCulture), $"{entry}[{i}]");
    }
}
