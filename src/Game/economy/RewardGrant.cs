using GameBase;
using static BaseGame.RewardItemControl;
using Utils;

namespace BaseGame;

/// <summary>
/// Writes one reward into the player's data, by its family and code, and answers the look of what was
/// granted; the screens it changes are noted in a <see cref="RewardRedraw"/> for the caller to redraw once
/// the list is written. Amounts other than gold and gems are truncated to whole numbers first. Only
/// <see cref="Payout"/> grants, inside its save step; a record it would refuse (<see cref="RewardRoll.IsKnown"/>)
/// never gets here.
/// </summary>
public static class RewardGrant
{
    static DataManager Data => DataManager.Instance!;
    static UserData User => Data.UserData;

    /// <summary>Grants the record and answers its look; none for a family the cards do not show.</summary>
    public static RewardCardLook? Apply(RewardItem item, ref RewardRedraw redraw)
    {
        switch (item.type)
        {
            case ItemType.Currency:
                redraw |= Currency(item.index, item.value);
                return RewardLooks.Row(item.index);
            case ItemType.Booster:
                RewardRoll.Booster(item);
                Booster(item.index, Whole(item.value));
                return RewardLooks.Row(item.index);
            case ItemType.Cannon:
                if (!RewardRoll.Cannon(item, out var cannon)) return null;
                var owned = User.CannonData.CannonData[cannon];
                owned.Piece = SavedCount.Add(owned.Piece, Whole(item.value));
                Data.SaveCannonData();
                redraw |= RewardRedraw.Collection;
                return RewardLooks.Cannon(cannon);
            case ItemType.Gear:
                if (!RewardRoll.Gear(item, out var type, out var id)) return null;
                var gear = type == Const.GearType.Hp ? User.GearData.GearHp : User.GearData.GearAtk;
                gear[id].Piece = SavedCount.Add(gear[id].Piece, Whole(item.value));
                Data.SaveGearData();
                redraw |= type == Const.GearType.Hp ? RewardRedraw.GearHp : RewardRedraw.GearAtk;
                return RewardLooks.Gear(type, id);
            case ItemType.TechPart:
                if (!RewardRoll.TechPart(item, out var key)) return null;
                var part = User.TechPartData.TechPartData[key];
                part.Piece = SavedCount.Add(part.Piece, Whole(item.value));
                Data.SaveTechPartData();
                redraw |= RewardRedraw.Collection;
                return RewardLooks.TechPart(key);
            default:
                return null;
        }
    }

    /// <summary>The whole part of an amount, as the stores of keys, points, boosters and pieces count.</summary>
    public static int Whole(double value) => value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    static RewardRedraw Currency(ItemIndex code, double value)
    {
        switch (code)
        {
            case ItemIndex.Gem:
                Data.ChangeGem(value);
                return RewardRedraw.Gems;
            case ItemIndex.Gold:
                Data.ChangeGold(value);
                return RewardRedraw.Gold;
            case ItemIndex.KeyBossRush:
                DungeonKeys.Add(DungeonKey.BossRush, Whole(value));
                return RewardRedraw.DungeonBadges;
            case ItemIndex.KeyGoldRush:
                DungeonKeys.Add(DungeonKey.GoldRush, Whole(value));
                return RewardRedraw.DungeonBadges;
            case ItemIndex.KeyZombieKing:
                DungeonKeys.Add(DungeonKey.ZombieKing, Whole(value));
                return RewardRedraw.DungeonBadges;
            case ItemIndex.KeyZombieVillage:
                DungeonKeys.Add(DungeonKey.ZombieVillage, Whole(value));
                return RewardRedraw.DungeonBadges;
            case ItemIndex.CraftEnergy:
                CraftManager.Instance!.AddEnergyReward(Whole(value));
                return RewardRedraw.None;
            case ItemIndex.ResearchPoint:
                CraftManager.Instance!.AddResearchPoint(Whole(value));
                return RewardRedraw.None;
            case ItemIndex.WallPoint:
                CraftManager.Instance!.AddWallPoint(Whole(value));
                return RewardRedraw.Fortress;
            case ItemIndex.MasteryPoint:
                CraftManager.Instance!.AddMasteryPoint(Whole(value));
                return RewardRedraw.Fortress;
            case ItemIndex.TrailPoint:
                User.TrailData.TrailPoint = SavedCount.Add(User.TrailData.TrailPoint, Whole(value));
                User.TrailData.Save();
                return RewardRedraw.Trail;
            default:
                return RewardRedraw.None;
        }
    }

    /// <summary>Adds boosters of a booster code (51 Tomahawk, 52 Drone, 53 Drill).</summary>
    static void Booster(ItemIndex code, int count)
    {
        if (code is >= ItemIndex.BoosterTomahawk and <= ItemIndex.BoosterDrill)
            BoosterStock.Add((Const.BoosterId)(code - ItemIndex.BoosterTomahawk), count);
    }
}
