using Utils;

namespace BaseGame;

/// <summary>Starts the scripted tutorials in their fixed order by stage; a running tutorial lives as a child of this object. No script exists yet, so the chain is empty.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Starts at most one tutorial, the first of the chain whose flag is unset and whose stage is reached.</summary>
    public void TriggerTutFirst(bool checkPopup) { }

    /// <summary>Whether a tutorial runs: the manager's object holds more than its one fixed child.</summary>
    public bool HasTutorialActive() => Transform.ChildCount > 1;
}
