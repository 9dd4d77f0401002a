using GameBase;
using Ramparts.Engine;
using System.Collections;

namespace BaseGame;

/// <summary>
/// The blessing tutorial: it opens the blessing popup from the top bar and starts each of the three timed
/// blessings (gold, attack, game speed) once for free, through the popup's own activation that its advert
/// would pay for, then closes the popup. The steps run 1, 21, 22, 23, 3; the speed blessing started in step 23
/// keeps the game at its pace through the rest of the tutorial and after it.
/// </summary>
public sealed class TutorialBlessingControl : TutorialControl<TutorialBlessingControl>
{
    /// <summary>Game seconds before the closing step, so the three blocks show their running blessings.</summary>
    public const float CloseWaitSeconds = 1f;

    public static readonly TutorialInfo Tutorial = new("blessing", TutorialFlag.TutBlessing);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSeconds CloseWait = new(CloseWaitSeconds);

    public static ITutorial Create(Transform parent) =>
        TutorialLayout.Build<TutorialBlessingControl>(parent, "TutorialBlessing",
            new(1, "Blessings make you stronger for a while. Tap Bless.", static t => t.OpenPopupBlessing()),
            new(21, "More gold from every enemy, free this time!", static t => t.EnableX2Gold(), "FREE"),
            new(22, "Harder hits on every enemy, free too!", static t => t.EnableX2Atk(), "FREE"),
            new(23, "And a faster battle, also free!", static t => t.EnableX2Speed(), "FREE"),
            new(3, "All three blessings run. Tap X to close.", static t => t.ClosePopup()));

    static PopupBlessingControl? Popup => PopupBlessingControl.InScene;
    static GameObject BlessButton => TopBarControl.Instance!.btnBlessing!;

    protected override IEnumerator FirstStep() => StartStep1();

    public IEnumerator StartStep1() => StandardStep(1, BlessButton);

    public IEnumerator StartStep21() => StandardStep(21, Block(BlessingKind.Gold), static () => Readings(BlessingKind.Gold));

    public IEnumerator StartStep22() => StandardStep(22, Block(BlessingKind.Atk), static () => Readings(BlessingKind.Atk));

    public IEnumerator StartStep23() => StandardStep(23, Block(BlessingKind.Speed), static () => Readings(BlessingKind.Speed));

    public IEnumerator StartStep3()
    {
        yield return CloseWait;
        ShowStep(3, TutorialTargets.CloseButton(Popup, BlessButton), Running());
    }

    /// <summary>The three blocks' times left, which show that the blessings run, as the closing step says.</summary>
    static IEnumerable<GameObject?> Running()
    {
        if (Popup is not { } popup) yield break;
        foreach (var kind in Enum.GetValues<BlessingKind>())
            yield return popup.Block(kind).txtTimeLeft?.GameObject;
    }

    /// <summary>What the block of a blessing reads (its description, level, progress and time), which its step speaks of.</summary>
    static IEnumerable<GameObject?> Readings(BlessingKind kind)
    {
        if (Popup?.Block(kind) is not { } block) yield break;
        yield return block.textDes?.GameObject;
        yield return block.txtLevel?.GameObject;
        yield return block.sliderExp?.GameObject;
        yield return block.txtTimeLeft?.GameObject;
    }

    /// <summary>The block of a blessing in the open popup: its activation button, or the top-bar button while the popup is not up.</summary>
    static GameObject Block(BlessingKind kind) => Popup?.Block(kind).btnWatchAd ?? BlessButton;

    public void OpenPopupBlessing()
    {
        PressStep(1);
        BlessingManager.Instance!.OpenPopup();
        StartRoutine(StartStep21());
    }

    public void EnableX2Gold()
    {
        PressStep(21);
        Popup?.BlessingGoldCallBack();
        StartRoutine(StartStep22());
    }

    public void EnableX2Atk()
    {
        PressStep(22);
        Popup?.BlessingAtkCallBack();
        StartRoutine(StartStep23());
    }

    public void EnableX2Speed()
    {
        PressStep(23);
        Popup?.BlessingSpeedCallBack();
        StartRoutine(StartStep3());
    }

    public void ClosePopup()
    {
        PressStep(3);
        Popup?.ClosePopup();
        EndTutorial();
    }
}
