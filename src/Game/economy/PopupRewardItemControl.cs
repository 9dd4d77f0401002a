using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The logic of the reward popup: lays out the cards of a granted reward list, one card per frame. It grants
/// nothing: <see cref="Payout"/> wrote and saved every card before the popup opened, so closing the popup or
/// the game at any moment loses nothing. The close tap is accepted once the last card is in (the tap-to-close
/// hint shows then); the close callback runs once, just before it closes.
/// </summary>
public sealed class PopupRewardItemControl : Singleton<PopupRewardItemControl>
{
    /// <summary>Seconds of grow delay per card already shown, so a long list reveals in a ripple.</summary>
    public const float RippleSeconds = 0.01f;

    /// <summary>The layout of lists of up to 35 cards.</summary>
    public GameObject? content35Item;
    /// <summary>The scrolling layout of longer lists.</summary>
    public GameObject? contentXItem;
    public Transform? itemListPos35Item;
    public Transform? itemListPosXItem;
    /// <summary>The name of the card template.</summary>
    public string itemsPrefab = RewardCardTemplate.Name;
    public GameObject? txtTapClose;
    Action? _callback;
    bool closed;

    /// <summary>Picks the layout for the cards and starts showing them; called once, right after the popup is shown.</summary>
    public void SetData(IReadOnlyList<GrantedReward> cards)
    {
        txtTapClose?.SetActive(false);
        var fits = cards.Count < RewardCards.FixedLayoutLimit;
        content35Item?.SetActive(fits);
        contentXItem?.SetActive(!fits);
        var parent = fits ? itemListPos35Item : itemListPosXItem;
        if (parent != null) StartRoutine(IEShowItems(cards, parent));
    }

    /// <summary>Sets the action run when the player closes the popup.</summary>
    public void SetCallBack(Action? callback) => _callback = callback;

    /// <summary>The close tap: ignored until every card is in; then runs the callback and closes, once.</summary>
    public void ClosePopup()
    {
        if (closed || txtTapClose == null || !txtTapClose.ActiveSelf) return;
        closed = true;
        _callback?.Invoke();
        GetComponent<PopupController>()!.ClosePopup();
    }

    IEnumerator IEShowItems(IReadOnlyList<GrantedReward> cards, Transform parent)
    {
        yield return WaitForEndOfFrame.Instance;
        for (var i = 0; i < cards.Count; i++)
        {
            NewCard(parent).SetData(cards[i], i * RippleSeconds);
            RewardCardLayout.Rebuild(parent);
            yield return WaitForEndOfFrame.Instance;
        }
        RewardCardLayout.Rebuild(parent);
        yield return WaitForEndOfFrame.Instance;
        txtTapClose?.SetActive(true);
    }

    RewardItemControl NewCard(Transform parent) =>
        Engine.Templates.Instantiate(itemsPrefab, parent).GetComponent<RewardItemControl>()!;
}
