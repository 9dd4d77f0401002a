using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The research tutorial, started once the player first holds 200 research points: it opens the research
/// tree and presses "Research" on the node its detail panel shows, then ends whether or not a research began
/// (one already running, or points short of the cost, leave the button to say so).
/// </summary>
public sealed class TutorialResearchControl : RealTimeTutorialControl<TutorialResearchControl>
{
    /// <summary>The research points that start the tutorial.</summary>
    public const int TriggerPoints = 200;

    public static readonly TutorialInfo Tutorial = new("upgrade_research", TutorialFlag.TutUpgradeResearch);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialResearchControl>(parent, "TutorialResearch",
            new(1, "Research points make you stronger for good. Tap here to open the research tree.", static t => t.OpenResearchTree()),
            new(2, "Tap Research to start it.", static t => t.UpgradeResearchCell()));

    protected override IEnumerator FirstStep() => StartStep1();

    /// <summary>Points at the craft panel's "Tree" button while the panel shows, else at the Craft tab.</summary>
    public IEnumerator StartStep1() =>
        RealTimeStep(1, static () => CraftManager.Instance!.btnResearch is { ActiveInHierarchy: true } tree ? tree : MenuBarControl.Instance!.btnCloseTabCraft!);

    public IEnumerator StartStep2() =>
        RealTimeStep(2, static () => Detail()?.btnUpgrade?.GameObject ?? MenuBarControl.Instance!.btnCloseTabCraft!);

    static ResearchDetailUI? Detail() => GameEngine.Current.Find.FirstActive<PopupResearchControl>()?.researchDetailUI;

    public void OpenResearchTree()
    {
        PressStep(1);
        ResearchManager.Instance!.OpenPopup();
        StartRoutine(StartStep2());
    }

    public void UpgradeResearchCell()
    {
        PressStep(2);
        Detail()?.ResearchAction();
        EndTutorial();
    }
}
