using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// Starts the scripted tutorials in their fixed order by stage; a running tutorial lives as a child of this
/// object. No script exists yet, so the chain is empty; its walk still refreshes what the tutorials read
/// (the board's unlock notices, the cannon panel) and takes away the tab locks whose stage is reached.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>While at most this many board positions are open, each walk refreshes the board's unlock notices.</summary>
    const int NoticeRefreshUpToOpenPositions = 13;

    /// <summary>
    /// The chain walk, run at each stage start: refreshes the board's unlock notices and the cannon panel
    /// while there is something left to unlock there, then would start the first tutorial whose flag is unset
    /// and whose stage is reached.
    /// </summary>
    public void TriggerTutFirst(bool checkPopup)
    {
        var progress = DataManager.Instance!.UserData.QuestRepeat;
        if (progress.UnlockPosSpawnCannonCounter <= NoticeRefreshUpToOpenPositions) SpawnCannonControl.Instance!.UpdateSpawnPosData();
        if (progress.UnlockSlotEquipTechPartCounter < 4 || progress.UnlockSlotEquipCannonCounter <= 3) CannonPanelControl.Instance!.ReloadData();
        // The tutorials that introduce the tabs take their locks away; until they exist the bar does it once a tab's stage is reached.
        MenuBarControl.Instance!.UnlockOpenedTabs();
    }

    /// <summary>Would start the research tutorial once 200 research points are held; a seam: its script is not in the game yet.</summary>
    public void TriggerTutUnlockResearch() { }

    /// <summary>Would start the fortress-mastery tutorial after wall points are won; a seam: its script is not in the game yet.</summary>
    public void TriggerTutFortressMastery() { }

    /// <summary>Would start the roll-trail tutorial after the first zombie-king reward; a seam: its script is not in the game yet.</summary>
    public void TriggerTutRollTrail() { }

    /// <summary>Whether a tutorial runs: the manager's object holds more than its one fixed child.</summary>
    public bool HasTutorialActive() => Transform.ChildCount > 1;
}
