using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>One gear card of the supply offer: a gear of any rarity at the gear summon level, and a few pieces of it.</summary>
public sealed class LoseRwItemControl : Component
{
    public int gearType, gearRarity, gearId, value;
    public PieceCardView? view;

    /// <summary>Rolls the card: the side, the rarity (not capped), the gear of that rarity and the pieces, from min up to but not including max.</summary>
    public void RandomData(int valueMin, int valueMax)
    {
        var random = Engine.Random;
        gearType = random.Range(0, 2);
        gearRarity = GameConfig.Instance!.itemConfig.RandomSummonItemRarity(DataManager.Instance!.UserData.Shop.SummonGearLevel);
        gearId = ItemConfig.RandomGearIdByRarity(gearRarity);
        value = random.Range(valueMin, valueMax);
        var item = Reward();
        view?.Show(item);
        if (view?.amount != null) view.amount.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", value);
    }

    /// <summary>The card as a reward record: the gear's code and its pieces.</summary>
    public RewardItemControl.RewardItem Reward() => new()
    {
        type = RewardItemControl.ItemType.Gear,
        index = (RewardItemControl.ItemIndex)(RewardRoll.GearBase((Const.GearType)gearType) + gearId),
        value = value,
    };
}
