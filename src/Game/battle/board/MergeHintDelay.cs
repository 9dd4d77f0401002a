namespace GameBase;

/// <summary>The hand-hint delay of the merge board by the player's highest stage: four steps of the configured delays.</summary>
public static class MergeHintDelay
{
    public static float For(List<float> delays, int stageHighest)
    {
        if (stageHighest > 50) return delays[3];
        if (stageHighest >= 21) return delays[2];
        if (stageHighest >= 11) return delays[1];
        return delays[0];
    }
}
