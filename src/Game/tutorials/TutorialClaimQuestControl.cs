using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The claim-quest tutorial: it points at the battle quest bar's claim button and presses the ordinary claim,
/// whose gems fly to the gem counter (an unfinished quest raises the quest hint instead, and a paid one is only
/// redrawn). It always ends after its button.
/// </summary>
public sealed class TutorialClaimQuestControl : TutorialControl<TutorialClaimQuestControl>
{
    public static readonly TutorialInfo Tutorial = new(TutorialChain.ClaimQuest, TutorialFlag.TutClaimQuest);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialClaimQuestControl>(parent, "TutorialClaimQuest",
            new TutorialLayout.StepPlan<TutorialClaimQuestControl>(1, "", static t => t.ClaimRewardQuestRepeat()));

    static QuestTutorialControl Quest => QuestTutorialControl.Instance!;

    protected override IEnumerator FirstStep() => ShowContent();

    /// <summary>The step reads the gems held and the quest's reward, and stands over the claim button (the bar while the quest runs).</summary>
    public IEnumerator ShowContent()
    {
        yield return StepWait;
        var gems = TopBarControl.Instance!.txtGem?.Value ?? "0";
        var reward = Quest.txtReward?.Value ?? "0";
        var claim = Quest.btnClaim;
        var done = claim is { ActiveSelf: true };
        Step(1).message!.Value = done
            ? "Quest done! Claim its " + reward + " gems (you hold " + gems + ")."
            : "Finish this quest to win " + reward + " gems (you hold " + gems + ").";
        // It speaks of the gems held and of the quest, its title and its reward.
        ShowStep(1, done ? claim! : BattlePanelControl.Instance!.questRepeatObj,
            [TopBarControl.Instance!.txtGem?.GameObject, Quest.txtTitle?.GameObject, Quest.txtReward?.GameObject]);
    }

    public void ClaimRewardQuestRepeat()
    {
        PressStep(1);
        Quest.ClaimReward();
        EndTutorial();
    }
}
