using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The card popup of a summon, the same for the three families but for their refreshes: it takes the gems,
/// rolls the cards one per frame (each writing its piece and counting towards the summon level as it is
/// rolled), reports the summon, shows the owned-effect rise, redraws the summon tab, and then reveals the
/// cards one by one. Everything is written before the first card shows, so closing early loses nothing.
/// </summary>
public abstract class PopupSummonControl<T> : Singleton<T>, ISummonCardPopup where T : PopupSummonControl<T>, new()
{
    /// <summary>Seconds between two revealed cards, and the pause before the buttons come back.</summary>
    public const float RevealSeconds = 0.05f, AfterRevealSeconds = 0.3f;

    static readonly WaitForSeconds RevealWait = new(RevealSeconds);
    static readonly WaitForSeconds AfterRevealWait = new(AfterRevealSeconds);

    /// <summary>The card slots in dealing order, at least 35.</summary>
    public List<SummonItemControl> rewardItems = new();
    public GameObject? btnOpen11, btnOpen35;
    public GameObject? btnOpen11Active, btnOpen35Active;
    /// <summary>The tap-to-close hint; while it shows a tap closes the popup.</summary>
    public GameObject? txtTapClose;
    /// <summary>Lays the dealt cards out once they are all rolled, and fits the panel to their rows.</summary>
    public RewardCardLayout? cardLayout;
    /// <summary>A tap during the reveal asked for the remaining cards without delay.</summary>
    public bool _skipIEShow;

    protected abstract SummonFamily Family { get; }

    /// <summary>
    /// The family's refresh that turns new pieces into owned items and recomputes the owned effects,
    /// run between the two readings of the owned effect.
    /// </summary>
    protected abstract void RefreshOwnedItems();

    /// <summary>What else the family refreshes once the summon tab is redrawn.</summary>
    protected virtual void AfterTabRedraw() { }

    static ShopSummonControl Tab => ShopSummonControl.Instance!;

    public void Open11() => OpenPaid(11, 1);

    public void Open35() => OpenPaid(SummonLevels.MaxCards, 2);

    public void OpenCard(int numItem) => BeginOpenCard(numItem);

    public void BeginOpenCard(int numItem) => StartRoutine(IEOpenCard(numItem));

    /// <summary>Takes the price in gems and deals; with too few gems nothing happens (the tab told the player before).</summary>
    void OpenPaid(int cards, int eventId)
    {
        var price = Tab.Price(cards);
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gem < price) return;
        data.ChangeGem(-price);
        HomeUIController.Instance!.UpdateGemUI();
        BeginOpenCard(cards);
        FireBaseManager.Instance!.LogEvent(SummonFamilies.Event(Family), new[] { new AnalyticsParameter("id", eventId) });
    }

    public IEnumerator IEOpenCard(int numItem)
    {
        numItem = Math.Min(numItem, rewardItems.Count);
        txtTapClose?.SetActive(false);
        btnOpen11?.SetActive(false);
        btnOpen35?.SetActive(false);
        yield return WaitForEndOfFrame.Instance;
        foreach (var card in rewardItems) card.GameObject.SetActive(false);
        for (var i = 0; i < numItem; i++)
        {
            yield return WaitForEndOfFrame.Instance;
            rewardItems[i].RandomData();
        }
        ItemQuests.Report(SummonFamilies.Quest(Family), numItem);
        OwnedEffectStep.Run(RefreshOwnedItems, SummonLevels.Anchor(numItem));
        Tab.UpdateSummon(Family);
        AfterTabRedraw();
        cardLayout?.Rebuild();
        StartRoutine(IEShow(numItem));
    }

    public IEnumerator IEShow(int numItem)
    {
        _skipIEShow = false;
        for (var i = 0; i < numItem; i++)
        {
            rewardItems[i].Show();
            yield return _skipIEShow ? null : RevealWait;
        }
        yield return AfterRevealWait;
        var gems = DataManager.Instance!.UserData.Currency.Gem;
        btnOpen11Active?.SetActive(gems >= Tab.summon11Price);
        btnOpen35Active?.SetActive(gems >= Tab.summon35Price);
        btnOpen11?.SetActive(true);
        btnOpen35?.SetActive(true);
        yield return WaitForEndOfFrame.Instance;
        txtTapClose?.SetActive(true);
    }

    /// <summary>Closes once the cards are all shown (the hint is up); before that a tap reveals the rest one per frame.</summary>
    public void Close()
    {
        if (txtTapClose is { ActiveSelf: true })
        {
            GetComponent<PopupController>()!.ClosePopup();
            return;
        }
        _skipIEShow = true;
    }
}
