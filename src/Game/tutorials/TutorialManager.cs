using Utils;

namespace BaseGame;

/// <summary>Starts the scripted tutorials; a running tutorial lives as a child of this object.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Whether a tutorial runs: the manager's object holds more than its one fixed child.</summary>
    public bool HasTutorialActive() => Transform.ChildCount > 1;
}
