using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>The row of reward cards of the two offline popups: made anew for each fill, and turned into the reward list of a claim.</summary>
public static class OfflineRewardCards
{
    public const float RippleSeconds = 0.01f;
    public const int Columns = 6;
    public static readonly Vector2 CardSize = PieceCardTemplate.Size;

    /// <summary>Removes the cards of an earlier fill, makes <paramref name="count"/> cards under <paramref name="row"/>, each rolled, and lays them out.</summary>
    public static void Fill(Transform? row, List<OfflineRewardItemControl> cards, int count)
    {
        Clear(cards);
        if (row == null) return;
        for (var i = 0; i < count; i++)
        {
            var view = PieceCardTemplate.Build(row, "Card" + i);
            var card = view.GameObject.AddComponent(new OfflineRewardItemControl { view = view });
            card.RandomData(i * RippleSeconds);
            cards.Add(card);
        }
        row.GameObject.GetComponent<GridLayoutGroup>()?.Rebuild();
    }

    /// <summary>Gold first, then every card's piece in order.</summary>
    public static List<RewardItem> Rewards(double gold, List<OfflineRewardItemControl> cards)
    {
        var list = new List<RewardItem>(cards.Count + 1) { new() { type = ItemType.Currency, index = ItemIndex.Gold, value = gold } };
        foreach (var card in cards) list.Add(card.rwItem);
        return list;
    }

    public static void Clear(List<OfflineRewardItemControl> cards)
    {
        foreach (var card in cards)
            if (card.Exists)
            {
                card.GameObject.SetActive(false);
                GameObject.Destroy(card.GameObject);
            }
        cards.Clear();
    }
}
