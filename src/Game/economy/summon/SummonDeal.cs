using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The cards of a summon, drawn before anything is granted: each card at the summon level its family has
/// before that card counts (so a card that completes a level lifts the odds of the next), one piece of a
/// named cannon, gear or tech part. Cannons and tech parts draw their kind evenly among the ten, gear its
/// table (attack or hit points) evenly, then one of the rarity's five ids.
/// </summary>
public static class SummonDeal
{
    /// <summary>Rarities above this (Legendary, Mythic, Exotic) are special.</summary>
    public const int SpecialAbove = 2;

    static ItemConfig Items => GameConfig.Instance!.itemConfig;

    /// <summary>The <paramref name="cards"/> cards of a summon of family <paramref name="f"/>, in dealing order; changes nothing.</summary>
    public static List<RewardItem> Roll(SummonFamily f, int cards)
    {
        var table = Items.GetSummonLevel();
        var state = SummonState.Of(f);
        var level = state.Level;
        var counter = state.Counter;
        var deal = new List<RewardItem>(cards);
        for (var i = 0; i < cards; i++)
        {
            deal.Add(Card(f, level));
            SummonLevels.Add(table, ref level, ref counter, 1);
        }
        return deal;
    }

    /// <summary>The rarity of a summoned card's item.</summary>
    public static int RarityOf(RewardItem card) => card.type switch
    {
        ItemType.Cannon => ((int)card.index - (int)ItemIndex.CannonGatlingCommon) % RewardRoll.Rarities,
        ItemType.Gear => ((int)card.index - RewardRoll.GearBase((int)card.index >= (int)ItemIndex.GearHp1 ? Const.GearType.Hp : Const.GearType.Atk)) / 5,
        _ => ((int)card.index - (int)ItemIndex.TechPartIndex1) / RewardRoll.TechKinds,
    };

    /// <summary>One card at summon level <paramref name="level"/>, drawn in the order kind (or gear table), rarity, gear id.</summary>
    static RewardItem Card(SummonFamily f, int level)
    {
        var random = GameEngine.Current.Random;
        switch (f)
        {
            case SummonFamily.Cannon:
            {
                var kind = random.Range(0, RewardRoll.CannonKinds);
                return Piece(ItemType.Cannon, (int)ItemIndex.CannonGatlingCommon + kind * RewardRoll.Rarities + Rarity(level));
            }
            case SummonFamily.Gear:
            {
                var type = (Const.GearType)random.Range(0, 2);
                var id = ItemConfig.RandomGearIdByRarity(Rarity(level));
                return Piece(ItemType.Gear, RewardRoll.GearBase(type) + id);
            }
            default:
            {
                var kind = random.Range(0, RewardRoll.TechKinds);
                return Piece(ItemType.TechPart, (int)ItemIndex.TechPartIndex1 + Rarity(level) * RewardRoll.TechKinds + kind);
            }
        }
    }

    /// <summary>The rarity drawn at summon level <paramref name="level"/>, by the level's odds.</summary>
    static int Rarity(int level) => Items.RandomSummonItemRarity(Math.Clamp(level, 1, Items.GetSummonLevel().Count));

    static RewardItem Piece(ItemType type, int code) => new() { type = type, index = (ItemIndex)code, value = 1 };
}
