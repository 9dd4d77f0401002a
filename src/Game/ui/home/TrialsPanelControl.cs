namespace GameBase;

/// <summary>A plain component of the home screen's trials panel; it does nothing of its own and nothing refers to it.</summary>
public sealed class TrialsPanelControl : Component
{
}
