using GameBase;
using static BaseGame.RewardItemControl;
using Utils;

namespace BaseGame;

/// <summary>
/// Writes one reward into the player's data, by its family and code, and answers the look of what was
/// granted. Amounts other than gold and gems are truncated to whole numbers first. A family without
/// a store, or a code its family does not know, grants nothing.
/// </summary>
public static class RewardGrant
{
    static DataManager Data => DataManager.Instance!;
    static UserData User => Data.UserData;

    /// <summary>Grants the record and answers its look; none for a family the cards do not show.</summary>
    public static RewardCardLook? Apply(RewardItem item)
    {
        switch (item.type)
        {
            case ItemType.Currency:
                Currency(item.index, item.value);
                return RewardLooks.Row(item.index);
            case ItemType.Booster:
                RewardRoll.Booster(item);
                Booster(item.index, Whole(item.value));
                return RewardLooks.Row(item.index);
            case ItemType.Cannon:
                if (!RewardRoll.Cannon(item, out var cannon)) return Unknown(item);
                var owned = User.CannonData.CannonData[cannon];
                owned.Piece = SavedCount.Add(owned.Piece, Whole(item.value));
                Data.SaveCannonData();
                CannonPanelControl.Instance!.ReloadData();
                return RewardLooks.Cannon(cannon);
            case ItemType.Gear:
                if (!RewardRoll.Gear(item, out var type, out var id)) return Unknown(item);
                var gear = type == Const.GearType.Hp ? User.GearData.GearHp : User.GearData.GearAtk;
                gear[id].Piece = SavedCount.Add(gear[id].Piece, Whole(item.value));
                Data.SaveGearData();
                GearManager.InScene?.UpdateGearData(type);
                return RewardLooks.Gear(type, id);
            case ItemType.TechPart:
                if (!RewardRoll.TechPart(item, out var key)) return Unknown(item);
                var part = User.TechPartData.TechPartData[key];
                part.Piece = SavedCount.Add(part.Piece, Whole(item.value));
                Data.SaveTechPartData();
                CannonPanelControl.Instance!.ReloadData();
                return RewardLooks.TechPart(key);
            default:
                return null;
        }
    }

    /// <summary>The whole part of an amount, as the stores of keys, points, boosters and pieces count.</summary>
    public static int Whole(double value) => value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    static void Currency(ItemIndex code, double value)
    {
        switch (code)
        {
            case ItemIndex.Gem:
                Data.ChangeGem(value);
                HomeUIController.Instance!.UpdateGemUI();
                break;
            case ItemIndex.Gold:
                Data.ChangeGold(value);
                HomeUIController.Instance!.UpdateGoldUI();
                break;
            case ItemIndex.KeyBossRush:
                DungeonKeysAdded(DungeonKey.BossRush, value);
                break;
            case ItemIndex.KeyGoldRush:
                DungeonKeysAdded(DungeonKey.GoldRush, value);
                break;
            case ItemIndex.KeyZombieKing:
                DungeonKeysAdded(DungeonKey.ZombieKing, value);
                break;
            case ItemIndex.KeyZombieVillage:
                DungeonKeysAdded(DungeonKey.ZombieVillage, value);
                break;
            case ItemIndex.CraftEnergy:
                CraftManager.Instance!.AddEnergyReward(Whole(value));
                break;
            case ItemIndex.ResearchPoint:
                CraftManager.Instance!.AddResearchPoint(Whole(value));
                break;
            case ItemIndex.WallPoint:
                CraftManager.Instance!.AddWallPoint(Whole(value));
                FortressPanelControl.Instance!.ReloadData();
                break;
            case ItemIndex.MasteryPoint:
                CraftManager.Instance!.AddMasteryPoint(Whole(value));
                FortressPanelControl.Instance!.ReloadData();
                break;
            case ItemIndex.TrailPoint:
                User.TrailData.TrailPoint = SavedCount.Add(User.TrailData.TrailPoint, Whole(value));
                User.TrailData.Save();
                TrailManager.InScene?.ReloadData(false);
                break;
        }
    }

    static void DungeonKeysAdded(DungeonKey key, double value)
    {
        DungeonKeys.Add(key, Whole(value));
        DungeonPanelControl.Instance!.UpdateNotify();
    }

    /// <summary>Adds boosters of a booster code (51 Tomahawk, 52 Drone, 53 Drill).</summary>
    static void Booster(ItemIndex code, int count)
    {
        if (code is >= ItemIndex.BoosterTomahawk and <= ItemIndex.BoosterDrill)
            BoosterStock.Add((Const.BoosterId)(code - ItemIndex.BoosterTomahawk), count);
    }

    static RewardCardLook? Unknown(RewardItem item)
    {
        GameEngine.Current.Log.Error($"Reward code {(int)item.index} of family {item.type} names nothing to grant; the card grants nothing.");
        return null;
    }
}
