using GameBase;
using Ramparts.Engine;
using System.Collections;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// Starts the scripted tutorials: the chain of <see cref="TutorialChain"/> in its fixed order by stage, walked at
/// each campaign stage start and again whenever a tutorial ends. A running tutorial is a fresh instance of its
/// template made as a child of this object, beside the object's one fixed child, so a tutorial runs exactly
/// while this object has more than one child. A tutorial starts only in the campaign, with no popup and no
/// other tutorial up; otherwise it waits for its next chance.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>While at most this many board positions are open, each walk refreshes the board's unlock notices.</summary>
    const int NoticeRefreshUpToOpenPositions = 13;

    /// <summary>The event tutorials whose event came while a tutorial could not start, and which start as soon as one can.</summary>
    readonly HashSet<TutorialFlag> waiting = new();

    /// <summary>
    /// The chain walk: refreshes the board's unlock notices and the cannon panel while there is something left to
    /// unlock there, then, unless <paramref name="checkPopup"/>
    /// is true while a popup, panel or tutorial is open, starts the first tutorial of the chain that is due.
    /// </summary>
    public void TriggerTutFirst(bool checkPopup)
    {
        var data = DataManager.Instance!.UserData;
        var progress = data.QuestRepeat;
        if (progress.UnlockPosSpawnCannonCounter <= NoticeRefreshUpToOpenPositions) SpawnCannonControl.Instance!.UpdateSpawnPosData();
        if (progress.UnlockSlotEquipTechPartCounter < 4 || progress.UnlockSlotEquipCannonCounter <= 3) CannonPanelControl.Instance!.ReloadData();
        var due = TutorialChain.FirstDue(TutorialChain.Entries, data.Tutorial, data.Campaign.StageHighest, GameConfig.Instance!.tutorialConfig);
        if (due == null || (checkPopup && HomeUIController.Instance!.HasPopupActive())) return;
        StartTutorial(due.Create, this);
    }

    /// <summary>
    /// Starts a tutorial when one may start (<see cref="MayStart"/>): makes a fresh instance of its template
    /// under this object and runs its start routine on <paramref name="host"/> (this manager, or the quest line
    /// for its direct starts: the quest line starts a chained tutorial whose flag is unset with
    /// <c>StartTutorial(TutorialChain.Find(flag)!.Create, this)</c>, and finds no row for a tutorial whose
    /// script the game does not hold yet). Answers the tutorial, or none when it may not start now.
    /// </summary>
    public ITutorial? StartTutorial(Func<Transform, ITutorial> create, Component host)
    {
        if (!MayStart()) return null;
        var tutorial = create(Transform);
        host.RunRoutine(tutorial.Trigger());
        return tutorial;
    }

    /// <summary>
    /// Whether a tutorial may start now: the campaign runs (no side run is under way), no popup is up (one
    /// already closing does not count) and no tutorial runs. A tab panel does not stop it here: the chain's
    /// walk at a stage start waits for the panels too, and a successor continues in the panel its
    /// predecessor left open.
    /// </summary>
    public bool MayStart() =>
        GamePlayController.InScene is { IsSideModeRunning: false }
        && !HasTutorialActive()
        && !PopupManager.Instance.HasPopupStaying();

    /// <summary>
    /// Ends a tutorial: its object (when it still exists) leaves this object at once and is destroyed, then the
    /// chain is walked without the popup check, so a due successor starts over whatever panel is open.
    /// </summary>
    public void EndTutorial(GameObject? tutorial)
    {
        if (tutorial != null && !tutorial.IsDestroyed)
        {
            tutorial.Transform.SetParent(null);
            GameObject.Destroy(tutorial);
        }
        TriggerTutFirst(false);
    }

    /// <summary>
    /// Starts the research tutorial once the player holds 200 research points, unless it has begun; asked right
    /// after research points arrive. Like the other event starters it starts over an open tab panel.
    /// </summary>
    public void TriggerTutUnlockResearch()
    {
        if (CraftManager.Instance!.GamePointDBModel.numbResearchPoint < TutorialResearchControl.TriggerPoints) return;
        StartOnEvent(TutorialResearchControl.Tutorial.Flag, TutorialResearchControl.Create);
    }

    /// <summary>Starts the fortress-mastery tutorial unless it has begun; asked right after wall points arrive from the craft board.</summary>
    public void TriggerTutFortressMastery() => StartOnEvent(TutorialFortressMasteryControl.Tutorial.Flag, TutorialFortressMasteryControl.Create);

    /// <summary>Starts the trait tutorial unless it has begun; the close action of the first zombie-king reward list.</summary>
    public void TriggerTutRollTrail() => StartOnEvent(TutRollTrailControl.Tutorial.Flag, TutRollTrailControl.Create);

    /// <summary>
    /// An event's tutorial, unless it has begun: it starts now when a tutorial may start, else as soon as one
    /// may (the run ended, the popup or the other tutorial gone), once, whatever the event asks meanwhile.
    /// </summary>
    void StartOnEvent(TutorialFlag flag, Func<Transform, ITutorial> create)
    {
        if (TutorialFlags.Get(DataManager.Instance!.UserData.Tutorial, flag)) return;
        if (StartTutorial(create, this) != null || !waiting.Add(flag)) return;
        StartRoutine(StartWhenFree(flag, create));
    }

    IEnumerator StartWhenFree(TutorialFlag flag, Func<Transform, ITutorial> create)
    {
        while (!MayStart()) yield return null;
        waiting.Remove(flag);
        if (!TutorialFlags.Get(DataManager.Instance!.UserData.Tutorial, flag)) StartTutorial(create, this);
    }

    /// <summary>Whether a tutorial runs: this object holds more than its one fixed child.</summary>
    public bool HasTutorialActive() => Transform.ChildCount > 1;
}
