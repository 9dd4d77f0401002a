namespace GameBase;

/// <summary>
/// The rule of every feature gate: a feature is open once its tutorial has begun or the highest global
/// stage has reached its trigger stage; a closed gate names that stage as chapter and stage in chapter.
/// </summary>
public static class StageGate
{
    public const int StagesPerChapter = 50;

    public static bool IsOpen(bool tutorialFlag, int stageHighest, int triggerStage) =>
        tutorialFlag || stageHighest >= triggerStage;

    /// <summary>"Unlock at Stage {chapter}-{stage}" for the global stage <paramref name="triggerStage"/>.</summary>
    public static string LockMessage(int triggerStage) =>
        string.Format("Unlock at Stage {0}-{1}",
            (triggerStage - 1) / StagesPerChapter + 1, (triggerStage - 1) % StagesPerChapter + 1);
}
