using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The logic of the reward popup: lists the rewards and writes them into the player's data as they are
/// shown; a tap closes it, running <see cref="callback"/> just before. Gold and gems are written here;
/// the other reward kinds are written by their own features' reward cards.
/// </summary>
public sealed class PopupRewardItemControl : Component
{
    /// <summary>Run when the player taps the popup closed, just before it closes.</summary>
    public Action? callback;
    public Transform? listRoot;

    public const float RowHeight = 90f;

    public void SetData(List<RewardItemControl.RewardItem> items)
    {
        RewardRows.Fill(listRoot!, items, RowHeight);
        foreach (var item in items) Grant(item);
    }

    /// <summary>The tap that ends the popup.</summary>
    public void TapToClose()
    {
        callback?.Invoke();
        GetComponent<PopupController>()!.ClosePopup();
    }

    static void Grant(RewardItemControl.RewardItem item)
    {
        if (item.type != RewardItemControl.ItemType.Currency) return;
        if (item.index == RewardItemControl.ItemIndex.Gem)
        {
            DataManager.Instance!.ChangeGem(item.value);
            HomeUIController.Instance!.UpdateGemUI();
        }
        else if (item.index == RewardItemControl.ItemIndex.Gold)
        {
            DataManager.Instance!.ChangeGold(item.value);
            HomeUIController.Instance!.UpdateGoldUI();
        }
    }
}
