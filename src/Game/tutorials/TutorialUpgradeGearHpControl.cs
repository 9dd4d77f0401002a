using GameBase;
using Ramparts.Engine;
using System.Collections;
using Utils;

namespace BaseGame;

/// <summary>
/// The hit-point gear tutorial: the attack gear tutorial's twin for hit-point gear. Begun over the open
/// fortress tab (the attack tutorial's hand-over) it goes straight to the gear popup's step.
/// </summary>
public sealed class TutorialUpgradeGearHpControl : GearUpgradeTutorialControl<TutorialUpgradeGearHpControl>
{
    public static readonly TutorialInfo Tutorial = new("upgrade_gear_hp", TutorialFlag.TutUpgradeGearHp);
    public override TutorialInfo Info => Tutorial;

    public static ITutorial Create(Transform parent) => Build(parent, "TutorialUpgradeGearHp", "defence");

    static PopupGearHpControl? Popup => PopupGearHpControl.InScene;

    /// <summary>
    /// Whether the tutorial would teach now: the Fortress tab opens for the player (the attack gear tutorial's
    /// flag opens it). The attack gear tutorial hands over only then.
    /// </summary>
    public static bool Teaches => TabOpen(static b => b.FortressTab);

    protected override bool CanTeach() => Teaches;

    protected override Const.GearType Kind => Const.GearType.Hp;
    protected override GearPopupView? OpenView => Popup?.view;
    protected override void OpenGearPopup() => GearManager.Instance!.OpenPopupGearHp();
    protected override void UpgradeAllOfKind() => Popup?.UpgradeAll();
    protected override void SelectOfKind(int index) => Popup?.SelectItem(index);
    protected override void EquipOfKind() => Popup?.EquipItem();
    protected override void CloseGearPopup() => Popup?.Close();

    /// <summary>Over the open fortress tab step 3 follows at once (with its own wait); else 0.5 s and step 1.</summary>
    protected override IEnumerator Begin()
    {
        if (FortressPanelControl.Instance!.IsActive())
        {
            StartRoutine(StartStep3());
            yield break;
        }
        yield return StepWait;
        if (Exists) StartRoutine(StartStep1());
    }
}
