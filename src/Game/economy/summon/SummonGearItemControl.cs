using GameBase;
using Utils;

namespace BaseGame;

/// <summary>A gear card: attack or hit-point gear evenly, its rarity by the gear summon level, one of that rarity's five ids.</summary>
public sealed class SummonGearItemControl : SummonItemControl
{
    protected override SummonFamily Family => SummonFamily.Gear;

    protected override RewardCardLook RollPiece(int level, out int rarity)
    {
        var type = (Const.GearType)Engine.Random.Range(0, 2);
        rarity = RollRarity(level);
        var id = ItemConfig.RandomGearIdByRarity(rarity);
        var gear = type == Const.GearType.Hp ? User.GearData.GearHp : User.GearData.GearAtk;
        gear[id].Piece = SavedCount.Add(gear[id].Piece, 1);
        DataManager.Instance!.SaveGearData();
        return RewardLooks.Gear(type, id);
    }
}
