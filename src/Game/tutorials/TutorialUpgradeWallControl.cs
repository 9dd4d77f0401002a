using GameBase;
using Ramparts.Engine;
using System.Collections;
using Utils;

namespace BaseGame;

/// <summary>
/// The up-wall tutorial: it shows the wall's hit points and points at the up-wall button, whose press here
/// credits the gold of one wall level and buys it through the ordinary upgrade, so the level is free and
/// counts for the quests like any other.
/// </summary>
public sealed class TutorialUpgradeWallControl : TutorialControl<TutorialUpgradeWallControl>
{
    public static readonly TutorialInfo Tutorial = new("upgrade_wall", TutorialFlag.TutUpgradeWall);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialUpgradeWallControl>(parent, "TutorialUpgradeWall",
            new TutorialLayout.StepPlan<TutorialUpgradeWallControl>(1, "", static t => t.UpgradeWall()));

    static WallControl Wall => WallControl.Instance!;

    protected override IEnumerator FirstStep() => ShowContent();

    public IEnumerator ShowContent()
    {
        yield return StepWait;
        Step(1).message!.Value = "Your wall holds " + Number.Format(Wall.CurrentHp) + "/" + Number.Format(Wall.MaxHp)
            + ". Tap UPGRADE WALL to make it stronger, free this time!";
        // It speaks of the wall's hit points.
        ShowStep(1, BattlePanelControl.Instance!.btnUpWall, [BattlePanelControl.Instance!.txtCurrentHp.GameObject]);
    }

    /// <summary>The free level: its price is credited first, then the ordinary upgrade buys it.</summary>
    public void UpgradeWall()
    {
        PressStep(1);
        DataManager.Instance!.ChangeGold(Wall.UpgradePrice);
        Wall.UpWall();
        EndTutorial();
    }
}
