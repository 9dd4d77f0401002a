namespace GameBase;

/// <summary>The two built-in spawn-time tables (three rows of five); every call hands out a new copy.</summary>
public static class SpawnTimeTables
{
    public static int[][] NewDefault() => new[]
    {
        new[] { 90, 60, 60, 45, 36 },
        new[] { 36, 36, 36, 36, 36 },
        new[] { 36, 36, 36, 36, 36 },
    };

    public static int[][] NewAlternative() => new[]
    {
        new[] { 45, 38, 33, 29, 26 },
        new[] { 30, 27, 24, 22, 20 },
        new[] { 20, 20, 20, 20, 20 },
    };
}
