using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The look of a reward shown without granting it (the tooltip, the spin wheel's slots). Random cannons,
/// gear and tech parts show the random look; a random booster and the rarity-given random cannons and
/// gear roll and write the roll back, so granting the record later gives what was shown.
/// </summary>
public static class RewardPreview
{
    public static RewardCardLook? LookOf(RewardItem item)
    {
        if (item.index is ItemIndex.ItemRandom or ItemIndex.CannonRandom or ItemIndex.GearRandom or ItemIndex.TechPartRandom)
            return RewardLooks.Row(ItemIndex.CannonRandom);
        switch (item.type)
        {
            case ItemType.Currency:
                return RewardLooks.Row(item.index);
            case ItemType.Booster:
                RewardRoll.Booster(item);
                return RewardLooks.Row(item.index);
            case ItemType.Cannon:
                return RewardRoll.Cannon(item, out var cannon) ? RewardLooks.Cannon(cannon) : null;
            case ItemType.Gear:
                return RewardRoll.Gear(item, out var type, out var id) ? RewardLooks.Gear(type, id) : null;
            case ItemType.TechPart:
                return RewardRoll.TechPart(item, out var key) ? RewardLooks.TechPart(key) : null;
            default:
                return null;
        }
    }
}
