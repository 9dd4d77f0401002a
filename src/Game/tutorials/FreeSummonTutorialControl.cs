using GameBase;
using Ramparts.Engine;
using System.Collections;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// What the three summon tutorials (cannon, tech part, gear) share: step 1 plays the shop tab's unlock and opens
/// the shop (which shows its summon tab, so step 2 only comes when it did not open there), step 3 lays the
/// tutorial's own summon button over the shop's button of the family and opens 35 cards of it for free through
/// the summon popup's ordinary deal, step 4 waits 2.5 s and then until every card is revealed, and step 5
/// closes the shop. Each tutorial says how long step 3 waits and whether its waits run on game or real time.
/// </summary>
public abstract class FreeSummonTutorialControl<T, TKey, TPopup> : TutorialControl<T>
    where T : FreeSummonTutorialControl<T, TKey, TPopup>, new()
    where TKey : BasePopup
    where TPopup : PopupSummonControl<TPopup>, new()
{
    public const int FreeCards = 35;
    /// <summary>Seconds the popup deals before step 4 may show.</summary>
    public const float DealSeconds = 2.5f;

    /// <summary>The tutorial's own summon button of step 3, laid over the shop's summon button of the family.</summary>
    public GameObject? btnSummonTut;
    /// <summary>The summon popup step 3 opened; none until then.</summary>
    public TPopup? summonPopup;

    protected static MenuBarControl Bar => MenuBarControl.Instance!;
    protected static ShopPanelControl Shop => ShopPanelControl.Instance!;

    /// <summary>The wait before most steps (0.5 s).</summary>
    protected abstract object StepPause { get; }
    /// <summary>The wait before step 3.</summary>
    protected abstract object SummonPause { get; }
    /// <summary>The deal's wait of step 4 (2.5 s).</summary>
    protected abstract object DealPause { get; }
    /// <summary>The shop's summon button of the family, which step 3 covers.</summary>
    protected abstract Transform? ShopButton { get; }

    /// <summary>Builds the template with the five steps and binds the free summon button.</summary>
    protected static T Build(Transform parent, string name, string firstMessage, string what)
    {
        var tutorial = TutorialLayout.Build<T>(parent, name,
            new(1, firstMessage, static t => t.OpenShopPanel()),
            new(2, "Tap Summon.", static t => t.OpenTabSummon()),
            new(3, "Summon 35 " + what + " cards, free this time!", static t => t.SummonFree(), "FREE x35"),
            new(4, "Your new cards! Tap to close.", static t => t.CloseSummonPopup()),
            new(5, "Tap Close to get back to the battle.", static t => t.CloseShop()));
        tutorial.btnSummonTut = tutorial.Step(3).button!.GameObject;
        return tutorial;
    }

    /// <summary>The shop must open for the player (the cannon summon's own flag opens it).</summary>
    protected override bool CanTeach() => TabOpen(static b => b.ShopTab);

    protected override IEnumerator FirstStep() => StartStep1();

    /// <summary>Step 1, a tab step: with a shop lock in place (shown or not) the lock plays its unlock first.</summary>
    public IEnumerator StartStep1()
    {
        yield return StepPause;
        if (Bar.lockTabShop != null)
        {
            Bar.UnlockTabShop();
            yield return StepPause;
        }
        ShowStep(1, Bar.btnCloseTabShop!);
    }

    public IEnumerator StartStep2()
    {
        yield return StepPause;
        ShowStep(2, Shop.btnSummonTabActive ?? Bar.btnCloseTabShop!, ShopTabs());
    }

    public IEnumerator StartStep3()
    {
        yield return SummonPause;
        ShowStep(3, ShopButton?.GameObject ?? Bar.btnCloseTabShop!, ShopTabs());
    }

    /// <summary>The shop's tab buttons, which the steps in the shop keep clear.</summary>
    static GameObject?[] ShopTabs() => [Shop.btnSummonTabActive, Shop.btnResourceTabActive, Shop.btnPackageTabActive];

    /// <summary>Step 4: the deal's wait, then, frame by frame, until the kept popup shows its tap-to-close label.</summary>
    public IEnumerator StartStep4()
    {
        yield return DealPause;
        while (!CardsAllShown()) yield return WaitForEndOfFrame.Instance;
        // It speaks of the cards just dealt, which stay clear of the message.
        ShowStep(4, summonPopup!.txtTapClose!, Cards());
    }

    public IEnumerator StartStep5()
    {
        yield return StepPause;
        ShowStep(5, Bar.btnCloseTabShop!);
    }

    IEnumerable<GameObject?> Cards()
    {
        foreach (var card in summonPopup!.rewardItems) yield return card.GameObject;
    }

    bool CardsAllShown() => Alive(summonPopup) && summonPopup!.txtTapClose is { ActiveSelf: true };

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

    /// <summary>The gift: the summon popup deals 35 cards as a paid summon would, without the gems and without the summon event.</summary>
    public void SummonFree()
    {
        PressStep(3);
        summonPopup = PopupOpener.Open<TKey, TPopup>();
        summonPopup.OpenCard(FreeCards);
        StartRoutine(StartStep4());
    }

    public void CloseSummonPopup()
    {
        PressStep(4);
        summonPopup?.Close();
        StartRoutine(StartStep5());
    }

    public void CloseShop()
    {
        PressStep(5);
        Bar.CloseAllTab();
        EndTutorial();
    }
}
