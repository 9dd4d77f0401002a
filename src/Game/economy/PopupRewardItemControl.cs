using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The logic of the reward popup: lays out a list of rewards as cards, one card per frame, each card
/// writing its reward into the player's data as it is filled. The close tap is accepted only once the
/// last card is filled (the tap-to-close hint shows then), so every reward is written before the popup
/// can close; the close callback runs once, just before it closes.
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

    /// <summary>Picks the layout for the list and starts revealing its cards; called once, right after the popup is shown.</summary>
    public void SetData(List<RewardItemControl.RewardItem> items)
    {
        txtTapClose?.SetActive(false);
        var fits = RewardCards.Count(items) < RewardCards.FixedLayoutLimit;
        content35Item?.SetActive(fits);
        contentXItem?.SetActive(!fits);
        var parent = fits ? itemListPos35Item : itemListPosXItem;
        if (parent != null) StartRoutine(IEShowItems(items, parent));
    }

    /// <summary>Sets the action run when the player closes the popup.</summary>
    public void SetCallBack(Action? callback) => _callback = callback;

    /// <summary>The close tap: ignored until every card is filled; then runs the callback and closes, once.</summary>
    public void ClosePopup()
    {
        if (closed || txtTapClose == null || !txtTapClose.ActiveSelf) return;
        closed = true;
        _callback?.Invoke();
        GetComponent<PopupController>()!.ClosePopup();
    }

    IEnumerator IEShowItems(List<RewardItemControl.RewardItem> items, Transform parent)
    {
        yield return WaitForEndOfFrame.Instance;
        var counter = 0;
        foreach (var entry in items)
        {
            if (RewardCards.Expands(entry))
            {
                var cards = RewardCards.CardsOf(entry);
                for (var j = 0; j < cards; j++)
                {
                    NewCard(parent).SetData(RewardCards.Unit(entry), counter * RippleSeconds);
                    counter++;
                    RewardCardLayout.Rebuild(parent);
                    yield return WaitForEndOfFrame.Instance;
                }
            }
            else
            {
                NewCard(parent).SetData(entry, counter * RippleSeconds);
                counter++;
            }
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
