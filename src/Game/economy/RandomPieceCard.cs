using GameBase;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The random card of the offline reward and of the chapter win: one piece of a cannon, a tech part or a
/// gear with equal chance, its rarity drawn at the summon level of that family and capped at Legendary.
/// </summary>
public static class RandomPieceCard
{
    /// <summary>The highest rarity such a card pays.</summary>
    public const int RarityCap = (int)ItemRarity.Legendary;

    public static RewardItem Roll()
    {
        var random = GameEngine.Current.Random;
        var items = GameConfig.Instance!.itemConfig;
        var shop = DataManager.Instance!.UserData.Shop;
        switch (random.Range(0, 3))
        {
            case 0:
            {
                var kind = random.Range(0, RewardRoll.CannonKinds);
                var rarity = Math.Min(items.RandomSummonItemRarity(shop.SummonCannonLevel), RarityCap);
                return Piece(ItemType.Cannon, (int)ItemIndex.CannonGatlingCommon + kind * RewardRoll.Rarities + rarity);
            }
            case 1:
            {
                var kind = random.Range(0, RewardRoll.TechKinds);
                var rarity = Math.Min(items.RandomSummonItemRarity(shop.SummonTechPartLevel), RarityCap);
                return Piece(ItemType.TechPart, (int)ItemIndex.TechPartIndex1 + kind + rarity * RewardRoll.TechKinds);
            }
            default:
            {
                var side = (Const.GearType)random.Range(0, 2);
                var rarity = Math.Min(items.RandomSummonItemRarity(shop.SummonGearLevel), RarityCap);
                return Piece(ItemType.Gear, RewardRoll.GearBase(side) + ItemConfig.RandomGearIdByRarity(rarity));
            }
        }
    }

    static RewardItem Piece(ItemType type, int code) => new() { type = type, index = (ItemIndex)code, value = 1 };
}
