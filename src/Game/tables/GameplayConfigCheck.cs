using Utils;

namespace GameBase;

/// <summary>
/// Rules of the battle configuration: at least one tide row (a boss stage takes the last), each for a
/// stage position 0..9 with at least one enemy; four merge-hint delays above 0; times and prices above 0.
/// </summary>
static class GameplayConfigCheck
{
    public const int MergeHintDelays = 4;

    public static void Check(GameplayConfig c, ContentChecker k)
    {
        k.AtLeast(c.waveEnemyTides, nameof(c.waveEnemyTides), 1);
        for (var i = 0; i < c.waveEnemyTides.Count; i++)
        {
            var row = c.waveEnemyTides[i];
            var entry = $"{nameof(c.waveEnemyTides)}[{i}]";
            k.That(row != null, entry, "is missing");
            k.That(row!.wave is >= 0 and <= 9, entry + ".wave", $"must be a stage position 0..9 in its block of ten, is {row.wave}");
            k.That(row.numEnemy >= 1, entry + ".numEnemy", $"must be at least 1, is {row.numEnemy}");
        }
        k.AtLeast(c.mergeSuggestCooldown, nameof(c.mergeSuggestCooldown), MergeHintDelays);
        for (var i = 0; i < c.mergeSuggestCooldown.Count; i++) k.Positive(c.mergeSuggestCooldown[i], $"{nameof(c.mergeSuggestCooldown)}[{i}]");
        k.Positive(c.waveTime, nameof(c.waveTime));
        k.Positive(c.spawnEnemyCooldown, nameof(c.spawnEnemyCooldown));
        k.Positive(c.spawnCaptainCooldown, nameof(c.spawnCaptainCooldown));
        k.Positive(c.spawnEnemyTideCooldown, nameof(c.spawnEnemyTideCooldown));
        k.Positive(c.spawnPriceLv1, nameof(c.spawnPriceLv1));
        k.Positive(c.deltaLevelSpawnPrice, nameof(c.deltaLevelSpawnPrice));
        k.Positive(c.upWallPriceLv1, nameof(c.upWallPriceLv1));
        k.Positive(c.upWallHpLv1, nameof(c.upWallHpLv1));
        k.Positive(c.deltaLevelUpWall, nameof(c.deltaLevelUpWall));
    }
}
