using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>
/// Tutorial records for tests of other features, so that no tutorial of the chain freezes their battle: a
/// player who has played up to a stage has begun every chained tutorial that stage reaches.
/// </summary>
public static class TutorialsBegun
{
    /// <summary>
    /// <paramref name="into"/> (a new record when none) with the flag set of every chained tutorial whose trigger
    /// stage of the loaded tutorial configuration is at most <paramref name="stageHighest"/>, and of each one that
    /// follows a begun predecessor (the chain lists a predecessor before its successor).
    /// </summary>
    public static UserTutorial UpTo(int stageHighest, UserTutorial? into = null)
    {
        var record = into ?? new UserTutorial();
        var stages = GameConfig.Instance!.tutorialConfig;
        foreach (var entry in TutorialChain.Entries)
            if (entry.TriggerStage(stages) <= stageHighest || (entry.After is { } before && TutorialFlags.Get(record, before)))
                TutorialFlags.Set(record, entry.Info.Flag, true);
        return record;
    }
}
