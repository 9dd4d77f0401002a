namespace BaseGame;

/// <summary>
/// Who a tutorial is: its analytics name (the events are "tutorial_" and "af_tutorial_" followed by it) and
/// the flag of the tutorial record that is set when it begins.
/// </summary>
public sealed record TutorialInfo(string Name, TutorialFlag Flag)
{
    public string EventName { get; } = "tutorial_" + Name;
    public string AttributionEventName { get; } = "af_tutorial_" + Name;
}
