using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The cannon-equip tutorial: in the cannon panel's cannon tab it opens the detail popup of the cannon every
/// new player owns besides the first (id 6) and presses its Equip, which puts it into the first empty slot.
/// Begun over the open panel (the slot tutorial hands over there) it skips the steps that would open it.
/// </summary>
public sealed class TutorialEquipCannonControl : CannonPanelTutorialControl<TutorialEquipCannonControl>
{
    /// <summary>The cannon the tutorial equips: owned from the start and in no slot.</summary>
    public const int CannonId = 6;

    public static readonly TutorialInfo Tutorial = new("equip_cannon", TutorialFlag.TutEquipCannon);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialEquipCannonControl>(parent, "TutorialEquipCannon",
            new(1, "Put your second cannon to work. Tap Cannon.", static t => t.OpenCannonPanel()),
            new(2, "Tap Cannons.", static t => t.OpenTabCannon()),
            new(3, "Tap this cannon.", static t => t.SelectCannonItem()),
            new(4, "Tap Equip.", static t => t.EquipCannon()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabCannonAndEquip()));

    /// <summary>The panel closed: step 1 after the start's wait. Open: step 3 at once on the cannon tab, step 2 on another.</summary>
    protected override IEnumerator Begin()
    {
        if (!Panel.IsActive())
        {
            yield return StepWait;
            if (Exists) StartRoutine(StartStep1());
            yield break;
        }
        StartRoutine(CannonTabShown ? StartStep3() : StartStep2());
    }

    public override IEnumerator StartStep3()
    {
        yield return StepWait;
        var cell = Cell();
        if (cell != null) cell.ReloadData();
        ShowStep(3, cell?.GameObject ?? Bar.btnCloseTabCannon!);
    }

    public IEnumerator StartStep4() => StandardStep(4, EquipButton());

    static CannonItemControl? Cell()
    {
        foreach (var cell in CannonCannonControl.Instance!.cannonItemList)
            if (cell.cannonIndex == CannonId) return cell;
        return null;
    }

    static GameObject EquipButton() =>
        PopupCannonDetailControl.InScene?.notifySelect?.Transform.Parent?.GameObject ?? Bar.btnCloseTabCannon!;

    public void SelectCannonItem()
    {
        PressStep(3);
        if (Cell() is { } cell) cell.ItemClicked();
        else PopupCannonDetailControl.Open(CannonId);
        StartRoutine(StartStep4());
    }

    /// <summary>Presses the detail popup's Equip; a cannon already equipped (or not owned) changes nothing, and step 5 follows.</summary>
    public void EquipCannon()
    {
        PressStep(4);
        PopupCannonDetailControl.InScene?.EquipCannon();
        StartRoutine(StartStep5());
    }

    /// <summary>
    /// The last step: an equip popup still waiting for a slot (no slot was empty) closes without a change, so the
    /// player can choose later, then the tabs close.
    /// </summary>
    public void CloseTabCannonAndEquip()
    {
        PopupEquipCannonControl.InScene?.popupControl?.ClosePopup();
        PopupCannonDetailControl.InScene?.Close();
        CloseTabCannon();
    }
}
