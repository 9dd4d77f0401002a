using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// How a reward list becomes cards: ItemRandom, CannonRandom, GearRandom and TechPartRandom entries
/// expand into one card per unit of their value, each rolled by itself; every other entry is one card
/// holding its whole amount.
/// </summary>
public static class RewardCards
{
    /// <summary>Lists below this many cards fit the fixed layout; longer ones scroll.</summary>
    public const int FixedLayoutLimit = 36;

    /// <summary>Whether the entry makes a card per unit: ItemRandom of any family, or a random code of its own family.</summary>
    public static bool Expands(RewardItem item) => item.index switch
    {
        ItemIndex.ItemRandom => true,
        ItemIndex.CannonRandom => item.type == ItemType.Cannon,
        ItemIndex.GearRandom => item.type == ItemType.Gear,
        ItemIndex.TechPartRandom => item.type == ItemType.TechPart,
        _ => false,
    };

    /// <summary>The cards an entry makes.</summary>
    public static int CardsOf(RewardItem item) => Expands(item) ? Math.Max(0, RewardGrant.Whole(item.value)) : 1;

    public static int Count(IReadOnlyList<RewardItem> items)
    {
        var n = 0;
        foreach (var item in items) n += CardsOf(item);
        return n;
    }

    /// <summary>
    /// The record of card <paramref name="j"/> of an expanding entry: one unit of the entry's own family
    /// and code, or for ItemRandom one unit of a random cannon, tech part or gear drawn for this card.
    /// The entry itself is left as it is.
    /// </summary>
    public static RewardItem Unit(RewardItem entry)
    {
        if (entry.index != ItemIndex.ItemRandom)
            return new RewardItem { type = entry.type, index = entry.index, value = 1 };
        return GameEngine.Current.Random.Range(0, 3) switch
        {
            0 => new RewardItem { type = ItemType.Cannon, index = ItemIndex.CannonRandom, value = 1 },
            1 => new RewardItem { type = ItemType.TechPart, index = ItemIndex.TechPartRandom, value = 1 },
            _ => new RewardItem { type = ItemType.Gear, index = ItemIndex.GearRandom, value = 1 },
        };
    }
}
