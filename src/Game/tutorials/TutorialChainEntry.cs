using GameBase;
using Ramparts.Engine;

namespace BaseGame;

/// <summary>
/// One row of the tutorial chain: its place in the fixed order, the tutorial, the trigger stage it waits for,
/// the predecessor whose flag lets it start whatever the stage (none for a plain entry), and the builder of
/// its template, which makes a fresh instance under the manager's object.
/// </summary>
public sealed record TutorialChainEntry(
    int Position,
    TutorialInfo Info,
    Func<TutorialConfig, int> TriggerStage,
    TutorialFlag? After,
    Func<Transform, ITutorial> Create)
{
    /// <summary>Whether the entry may start: its flag is unset, and its stage is reached or its predecessor has begun.</summary>
    public bool IsDue(UserTutorial flags, int stageHighest, TutorialConfig stages) =>
        !TutorialFlags.Get(flags, Info.Flag)
        && (stageHighest >= TriggerStage(stages) || (After is { } before && TutorialFlags.Get(flags, before)));
}
