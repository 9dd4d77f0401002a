using GameBase;
using Ramparts.Engine;
using System.Collections;
using Utils;

namespace BaseGame;

/// <summary>
/// What the two gear upgrade tutorials share: step 1 plays the fortress tab's unlock and opens the tab, step 3
/// opens the gear popup of the tutorial's kind, step 4 its upgrade-all (paid with the pieces the player holds),
/// step 5 closes that popup after its rows filled in, step 6 selects the owned gear at the highest position of
/// the list, step 7 equips it, step 8 closes the gear popup and step 9 closes the tab and ends.
/// </summary>
public abstract class GearUpgradeTutorialControl<T> : TutorialControl<T> where T : GearUpgradeTutorialControl<T>, new()
{
    /// <summary>Game seconds step 5 waits, so the upgrade-all rows have filled in.</summary>
    public const float ResultsSeconds = 1f;

    static readonly WaitForSeconds ResultsWait = new(ResultsSeconds);

    /// <summary>The gear step 6 selects: its index, the template's (0) when the list holds no owned gear.</summary>
    public int gearIndex;

    protected static MenuBarControl Bar => MenuBarControl.Instance!;
    static GameObject Tab => Bar.btnCloseTabFortress!;

    protected abstract Const.GearType Kind { get; }
    /// <summary>The list and buttons of the open gear popup of the kind, or none.</summary>
    protected abstract GearPopupView? OpenView { get; }
    protected abstract void OpenGearPopup();
    protected abstract void UpgradeAllOfKind();
    protected abstract void SelectOfKind(int index);
    protected abstract void EquipOfKind();
    protected abstract void CloseGearPopup();

    /// <summary>Builds the template; the message of step 3 names the kind.</summary>
    protected static T Build(Transform parent, string name, string kind) =>
        TutorialLayout.Build<T>(parent, name,
            new(1, "Gear makes your fortress stronger. Tap Fortress.", static t => t.OpenFortressPanel()),
            new(3, "Tap your " + kind + " gear.", static t => t.OpenPopupGear()),
            new(4, "Tap Upgrade All.", static t => t.UpgradeAllGear()),
            new(5, "Stronger gear! Tap to close.", static t => t.ClosePopupUpgradeAll()),
            new(6, "Your newest gear. Tap it.", static t => t.SelectGearItem()),
            new(7, "Tap Equip.", static t => t.EquipGearItem()),
            new(8, "Tap X to close.", static t => t.ClosePopupGear()),
            new(9, "Tap Close to get back to the battle.", static t => t.CloseTabFortress()));

    protected override IEnumerator FirstStep() => StartStep1();

    /// <summary>Step 1, a tab step: the fortress tab's lock plays its unlock, whether it shows or not.</summary>
    public IEnumerator StartStep1()
    {
        yield return StepWait;
        Bar.UnlockTabFortress();
        yield return StepWait;
        ShowStep(1, Tab);
    }

    public IEnumerator StartStep3() => StandardStep(3, GearManager.Instance!.EquippedCell(Kind)?.GameObject ?? Tab);

    public IEnumerator StartStep4() => StandardStep(4, OpenView?.btnUpgradeAllActive ?? Tab);

    public IEnumerator StartStep5()
    {
        yield return ResultsWait;
        ShowStep(5, TutorialTargets.Panel(PopupUpgradeAllGearControl.InScene, Tab));
    }

    /// <summary>Step 6: after the wait the gear is chosen and the step shows over its cell (the template's index when none is owned).</summary>
    public IEnumerator StartStep6()
    {
        yield return StepWait;
        var cells = OpenView?.gearItemList;
        var at = cells == null ? -1 : GearChoice.LastOwned(cells);
        if (at >= 0)
        {
            gearIndex = cells![at].index;
            cells[at].ReloadData(Kind);
        }
        var position = at >= 0 ? at : gearIndex;
        ShowStep(6, cells != null && position < cells.Count ? cells[position].GameObject : Tab);
    }

    public IEnumerator StartStep7() => StandardStep(7, OpenView?.btnEquipActive ?? Tab);

    public IEnumerator StartStep8() => StandardStep(8, TutorialTargets.CloseButton(OpenViewPopup, Tab));

    /// <summary>Step 9 of the attack tutorial: the tab closes by itself; the hit-point tutorial waits for the tap.</summary>
    public virtual IEnumerator StartStep9() => StandardStep(9, Tab);

    Component? OpenViewPopup => OpenView?.popupControl;

    public void OpenFortressPanel()
    {
        PressStep(1);
        Bar.OpenTabFortress();
        StartRoutine(StartStep3());
    }

    public void OpenPopupGear()
    {
        PressStep(3);
        OpenGearPopup();
        StartRoutine(StartStep4());
    }

    public void UpgradeAllGear()
    {
        PressStep(4);
        UpgradeAllOfKind();
        StartRoutine(StartStep5());
    }

    public void ClosePopupUpgradeAll()
    {
        PressStep(5);
        PopupUpgradeAllGearControl.InScene?.Close();
        StartRoutine(StartStep6());
    }

    /// <summary>Selects the chosen gear; the popup ignores a gear the player does not own.</summary>
    public void SelectGearItem()
    {
        PressStep(6);
        SelectOfKind(gearIndex);
        StartRoutine(StartStep7());
    }

    /// <summary>Equips the selected gear; on gear already equipped the popup does nothing, and step 8 follows.</summary>
    public void EquipGearItem()
    {
        PressStep(7);
        EquipOfKind();
        StartRoutine(StartStep8());
    }

    public void ClosePopupGear()
    {
        PressStep(8);
        CloseGearPopup();
        AfterGearPopup();
    }

    /// <summary>What follows the closed gear popup; step 9 unless the tutorial says.</summary>
    protected virtual void AfterGearPopup() => StartRoutine(StartStep9());

    public void CloseTabFortress()
    {
        PressStep(9);
        Bar.CloseAllTab();
        EndTutorial();
    }
}
