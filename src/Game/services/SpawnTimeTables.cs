namespace GameBase;

/// <summary>
/// The two built-in spawn-time tables (three rows of five), every call a new copy, and which one a test case
/// brings: from the remote key the cases 1, 2 and 4 bring the alternative table; pinned, 1 and 2 bring the
/// default one and 4 the alternative one.
/// </summary>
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

    /// <summary>The table a test case from the remote key "caseTest" brings, or none to keep the current one.</summary>
    public static int[][]? ForRemoteCase(int testCase) => testCase is 1 or 2 or 4 ? NewAlternative() : null;

    /// <summary>The table a pinned test case brings, or none to keep the current one.</summary>
    public static int[][]? ForPinnedCase(int testCase) => testCase switch
    {
        1 or 2 => NewDefault(),
        4 => NewAlternative(),
        _ => null,
    };
}
