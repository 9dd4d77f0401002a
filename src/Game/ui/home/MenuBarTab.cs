namespace GameBase;

/// <summary>
/// One tab of the bottom bar as the bar sees it: its gate (tutorial flag, trigger stage), its panel's
/// operations, its three scene objects, and what is logged when it opens. Members are read when used,
/// so scene objects set after the bar was made are seen.
/// </summary>
public sealed class MenuBarTab
{
    public required Func<bool> TutorialFlag { get; init; }
    public required Func<int> TriggerStage { get; init; }
    public required Action Show { get; init; }
    public required Action Close { get; init; }
    /// <summary>Whether the tab's panel is already shown; none for a tab that reopens when pressed again.</summary>
    public Func<bool>? IsShown { get; init; }
    /// <summary>Refreshes the panel or its badges once the lock changed; none when the tab has nothing to refresh.</summary>
    public Action? Reload { get; init; }
    /// <summary>Runs after the panel has been shown.</summary>
    public Action? AfterShow { get; init; }
    /// <summary>The screen name logged when the tab opens; none for tabs that log nothing here.</summary>
    public string? OpenEvent { get; init; }
    public required Func<GameObject?> CloseButton { get; init; }
    public required Func<GameObject?> Lock { get; init; }
}
