using GameBase;
using Ramparts.Engine;
using System.Collections;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The cannon-upgrade tutorial, which follows the cannon summon: it opens the cannon tab, opens the upgrade-all
/// popup (which levels every cannon as far as its pieces go, paid with the pieces the player holds), closes it
/// and closes the tab. Its steps are numbered 1, 2, 3 and 9.
/// </summary>
public sealed class TutorialUpgradeCannonControl : TutorialControl<TutorialUpgradeCannonControl>
{
    /// <summary>Game seconds step 3 waits, so the popup's rows have filled in.</summary>
    public const float ResultsSeconds = 1.25f;

    public static readonly TutorialInfo Tutorial = new("upgrade_cannon", TutorialFlag.TutUpgradeCannon);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSeconds ResultsWait = new(ResultsSeconds);

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialUpgradeCannonControl>(parent, "TutorialUpgradeCannon",
            new(1, "Level your cannons up with those cards. Tap Cannon.", static t => t.BtnCannonNavClick()),
            new(2, "Tap Upgrade All.", static t => t.BtnLevelUpClicked()),
            new(3, "Stronger cannons! Tap to close.", static t => t.BtnClosePopupUpgradeAllCannonClicked()),
            new(9, "Tap Close to get back to the battle.", static t => t.BtnCloseCannonNavClicked()));

    static MenuBarControl Bar => MenuBarControl.Instance!;

    /// <summary>The Cannon tab must open for the player.</summary>
    protected override bool CanTeach() => TabOpen(static b => b.CannonTab);

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => StandardStep(1, Bar.btnCloseTabCannon!);

    public IEnumerator StartStep2() => StandardStep(2, CannonCannonControl.Instance!.btnUpgradeAllActive!);

    public IEnumerator StartStep3()
    {
        yield return ResultsWait;
        var popup = PopupUpgradeAllCannonControl.InScene;
        ShowStep(3, popup?.Transform.Find(PopupAnimations.PanelPath)?.GameObject ?? Bar.btnCloseTabCannon!);
    }

    public IEnumerator StartStep9() => StandardStep(9, Bar.btnCloseTabCannon!);

    public void BtnCannonNavClick()
    {
        PressStep(1);
        Bar.OpenTabCannon();
        StartRoutine(StartStep2());
    }

    /// <summary>Opens the upgrade-all popup as its button does, whether or not a cannon can level: an empty list still reads.</summary>
    public void BtnLevelUpClicked()
    {
        PressStep(2);
        PopupOpener.Open<PopupSystemUpgradeAllCannon, PopupUpgradeAllCannonControl>();
        StartRoutine(StartStep3());
    }

    public void BtnClosePopupUpgradeAllCannonClicked()
    {
        PressStep(3);
        PopupUpgradeAllCannonControl.InScene?.Close();
        StartRoutine(StartStep9());
    }

    public void BtnCloseCannonNavClicked()
    {
        PressStep(9);
        Bar.CloseAllTab();
        EndTutorial();
    }
}
