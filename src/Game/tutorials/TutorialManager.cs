using Utils;

namespace BaseGame;

/// <summary>Starts the scripted tutorials in their fixed order by stage. No script exists yet, so the chain is empty.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Starts at most one tutorial, the first of the chain whose flag is unset and whose stage is reached.</summary>
    public void TriggerTutFirst(bool checkPopup) { }
}
