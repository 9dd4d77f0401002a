using GameBase;
using Ramparts.Engine;
using System.Collections;
using Utils;

namespace BaseGame;

/// <summary>
/// The attack gear tutorial, which follows the gear summon: it levels and equips attack gear in the fortress
/// tab. When the hit-point gear tutorial has not run yet it ends over the open tab after the gear popup closes,
/// so that one continues there; otherwise the tab closes by itself 0.5 s later.
/// </summary>
public sealed class TutorialUpgradeGearAtkControl : GearUpgradeTutorialControl<TutorialUpgradeGearAtkControl>
{
    public static readonly TutorialInfo Tutorial = new("upgrade_gear_atk", TutorialFlag.TutUpgradeGearAtk);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) => Build(parent, "TutorialUpgradeGearAtk", "attack");

    static PopupGearAtkControl? Popup => PopupGearAtkControl.InScene;

    protected override Const.GearType Kind => Const.GearType.Atk;
    protected override GearPopupView? OpenView => Popup?.view;
    protected override void OpenGearPopup() => GearManager.Instance!.OpenPopupGearAtk();
    protected override void UpgradeAllOfKind() => Popup?.UpgradeAll();
    protected override void SelectOfKind(int index) => Popup?.SelectItem(index);
    protected override void EquipOfKind() => Popup?.EquipItem();
    protected override void CloseGearPopup() => Popup?.Close();

    /// <summary>
    /// With the hit-point tutorial begun, step 9 follows; otherwise the tutorial ends over the open tab and the
    /// chain, walked at the end, starts the hit-point tutorial, once.
    /// </summary>
    protected override void AfterGearPopup()
    {
        if (!DataManager.Instance!.UserData.Tutorial.TutUpgradeGearHp && TutorialUpgradeGearHpControl.Teaches) EndTutorial();
        else StartRoutine(StartStep9());
    }

    /// <summary>Step 9: after the wait the tab closes without a tap.</summary>
    public override IEnumerator StartStep9()
    {
        yield return StepWait;
        CloseTabFortress();
    }
}
