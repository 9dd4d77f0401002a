using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The card popup of a summon, the same for the three families but for their refreshes. A summon draws its
/// cards, then in one save step takes the price (gems, or nothing for a gift or an advert summon whose advert
/// pays in its own step), counts the cards towards the summon level and grants every card's piece; only then
/// does it report the summon, show the owned-effect rise, redraw the summon tab and reveal the cards one by
/// one. The reveal shows what was granted: closing the popup or the game at any moment loses nothing.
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
    /// <summary>Lays the dealt cards out once they are all set, and fits the panel to their rows.</summary>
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

    public void OpenCard(int numItem) => Deal(numItem, null);

    public void BeginOpenCard(int numItem) => Deal(numItem, null);

    /// <summary>Takes the price in gems with the deal; with too few gems nothing happens (the tab told the player before).</summary>
    void OpenPaid(int cards, int eventId)
    {
        var price = Tab.Price(cards);
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gem < price) return;
        if (!Deal(cards, () => data.ChangeGem(-price))) return;
        HomeUIController.Instance!.UpdateGemUI();
        FireBaseManager.Instance!.LogEvent(SummonFamilies.Event(Family), new[] { new AnalyticsParameter("id", eventId) });
    }

    /// <summary>
    /// Draws <paramref name="numItem"/> cards and, in one step, pays with <paramref name="pay"/>, counts them and
    /// grants them; then reports, refreshes and starts the reveal. Answers whether the cards were granted.
    /// </summary>
    bool Deal(int numItem, Action? pay)
    {
        numItem = Math.Min(numItem, rewardItems.Count);
        var granted = Payout.Grant(SummonDeal.Roll(Family, numItem), () =>
        {
            pay?.Invoke();
            Tab.ChangeSummonCounter(Family, numItem);
        }, redrawPieces: false);
        if (granted == null) return false;
        ItemQuests.Report(SummonFamilies.Quest(Family), numItem);
        OwnedEffectStep.Run(RefreshOwnedItems, SummonLevels.Anchor(numItem));
        Tab.UpdateSummon(Family);
        AfterTabRedraw();
        StartRoutine(IEOpenCard(granted));
        return true;
    }

    /// <summary>Lays the granted cards out, hidden, at the end of the frame, then reveals them.</summary>
    IEnumerator IEOpenCard(IReadOnlyList<GrantedReward> granted)
    {
        txtTapClose?.SetActive(false);
        btnOpen11?.SetActive(false);
        btnOpen35?.SetActive(false);
        yield return WaitForEndOfFrame.Instance;
        foreach (var card in rewardItems) card.GameObject.SetActive(false);
        for (var i = 0; i < granted.Count; i++) rewardItems[i].SetCard(granted[i]);
        cardLayout?.Rebuild();
        StartRoutine(IEShow(granted.Count));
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
