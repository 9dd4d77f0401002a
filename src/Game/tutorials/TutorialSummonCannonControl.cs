using GameBase;
using Ramparts.Engine;
using System.Collections;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The cannon-summon tutorial: it unlocks the shop tab, opens the shop (which always shows its summon tab, so
/// step 2 is only for a shop that opened elsewhere), gives a free summon of 35 cannon cards through the
/// summon popup's ordinary deal, waits until every card is revealed, closes the popup and then the shop.
/// </summary>
public sealed class TutorialSummonCannonControl : TutorialControl<TutorialSummonCannonControl>
{
    public const int FreeCards = 35;
    /// <summary>Real seconds the popup deals before step 4 may show.</summary>
    public const float DealSeconds = 2.5f;

    public static readonly TutorialInfo Tutorial = new("summon_cannon", TutorialFlag.TutSummonCannon);
    public override TutorialInfo Info => Tutorial;

    static readonly WaitForSecondsRealtime DealWait = new(DealSeconds);

    /// <summary>The tutorial's own summon button of step 3, laid over the shop's cannon summon button.</summary>
    public GameObject? btnSummonTut;
    PopupSummonCannonControl? _popupSummonCannonControl;

    public static ITutorial Create(Transform parent)
    {
        var tutorial = TutorialLayout.Build<TutorialSummonCannonControl>(parent, "TutorialSummonCannon",
            new(1, "The shop is open! Tap Shop.", static t => t.OpenShopPanel()),
            new(2, "Tap Summon.", static t => t.OpenTabSummon()),
            new(3, "Summon 35 cannon cards, free this time!", static t => t.BtnSummon35Clicked(), "FREE x35"),
            new(4, "Your new cards! Tap to close.", static t => t.BtnTabToClosePopupSummonRewardClicked()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseTabShop()));
        tutorial.btnSummonTut = tutorial.Step(3).button!.GameObject;
        return tutorial;
    }

    static MenuBarControl Bar => MenuBarControl.Instance!;
    static ShopPanelControl Shop => ShopPanelControl.Instance!;

    protected override IEnumerator FirstStep() => StartStep1();

    /// <summary>Step 1, a tab step: with a shop lock in place the lock plays its unlock first.</summary>
    public IEnumerator StartStep1()
    {
        yield return StepWait;
        if (Bar.lockTabShop != null)
        {
            Bar.UnlockTabShop();
            yield return StepWait;
        }
        ShowStep(1, Bar.btnCloseTabShop!);
    }

    public IEnumerator StartStep2() => StandardStep(2, Shop.btnSummonTabActive ?? Bar.btnCloseTabShop!);

    public IEnumerator StartStep3()
    {
        yield return StepWait;
        ShowStep(3, Shop.btnSummonCannon!.GameObject);
    }

    /// <summary>Step 4: 2.5 s of real time, then, frame by frame, until the kept popup shows its tap-to-close label.</summary>
    public IEnumerator StartStep4()
    {
        yield return DealWait;
        while (!CardsAllShown()) yield return WaitForEndOfFrame.Instance;
        ShowStep(4, _popupSummonCannonControl!.txtTapClose!);
    }

    public IEnumerator StartStep5() => StandardStep(5, Bar.btnCloseTabShop!);

    bool CardsAllShown() =>
        Alive(_popupSummonCannonControl) && _popupSummonCannonControl!.txtTapClose is { ActiveSelf: true };

    public void OpenShopPanel()
    {
        PressStep(1);
        Bar.OpenTabShop();
        StartRoutine(Shop.summonTab is { ActiveSelf: true } ? StartStep3() : StartStep2());
    }

    public void OpenTabSummon()
    {
        PressStep(2);
        Bar.OpenTabShop();
        StartRoutine(StartStep3());
    }

    /// <summary>The gift: the summon popup deals 35 cards as a paid summon would, without the gems.</summary>
    public void BtnSummon35Clicked()
    {
        PressStep(3);
        _popupSummonCannonControl = PopupOpener.Open<PopupSystemSummonCannon, PopupSummonCannonControl>();
        _popupSummonCannonControl.OpenCard(FreeCards);
        StartRoutine(StartStep4());
    }

    public void BtnTabToClosePopupSummonRewardClicked()
    {
        PressStep(4);
        _popupSummonCannonControl?.Close();
        StartRoutine(StartStep5());
    }

    public void CloseTabShop()
    {
        PressStep(5);
        Bar.CloseAllTab();
        EndTutorial();
    }
}
