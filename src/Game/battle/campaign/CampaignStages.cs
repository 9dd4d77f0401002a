namespace GameBase;

/// <summary>The campaign's stage rules: where a (re)start begins, the global stage, a stage's kind, its timer's start and its tide size.</summary>
public static class CampaignStages
{
    /// <summary>
    /// Brings a stage above 50 down by tens, then to the first stage of its block of ten (37 → 31, 57 → 41).
    /// A stage below 1 (a damaged save) starts the chapter over at stage 1.
    /// </summary>
    public static int FirstStageOfBlock(int stage)
    {
        if (stage < 1) return 1;
        while (stage > 50) stage -= 10;
        return stage - (stage - 1) % 10;
    }

    /// <summary>The global stage of the saved position, counted from 1 over all chapters.</summary>
    public static int GlobalStage(UserCampaign c) => c.Chapter * 50 + c.Stage - 50;

    /// <summary>
    /// The kind of global stage s from its place p in its block of ten: p = 9 is the boss stage (with the
    /// last tide row); otherwise the first tide row with wave p makes a tide stage (with that row), and one
    /// with wave p + 1 a warning stage. <paramref name="row"/> is the tide row, none for other kinds.
    /// </summary>
    public static GamePlayController.WaveType WaveKind(int s, List<GameplayConfig.WaveEnemyTide> tides, out GameplayConfig.WaveEnemyTide? row)
    {
        row = null;
        var p = (s - 1) % 10;
        if (p == 9)
        {
            row = tides[^1];
            return GamePlayController.WaveType.Boss;
        }
        foreach (var tide in tides)
        {
            if (tide.wave == p)
            {
                row = tide;
                return GamePlayController.WaveType.Tide;
            }
            if (tide.wave == p + 1) return GamePlayController.WaveType.Warning;
        }
        return GamePlayController.WaveType.Normal;
    }

    /// <summary>The first two blocks of the game are shorter: their timers start at a half and a third of the wave time.</summary>
    public static float StartTimer(int s, float waveTime) => s <= 10 ? waveTime * 0.5f : s <= 20 ? waveTime / 3 : 0;

    /// <summary>Enemies per tide: capped at 10 up to stage 20, 20 up to 30, 30 up to 40, uncapped above.</summary>
    public static int TideCount(int numEnemy, int s) =>
        s <= 20 ? Math.Min(numEnemy, 10) : s <= 30 ? Math.Min(numEnemy, 20) : s <= 40 ? Math.Min(numEnemy, 30) : numEnemy;
}
