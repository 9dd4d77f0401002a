using System.Collections;
using GameBase;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// The goods of a bought exchange offer, written in the step that pays for it: through the flying drops where
/// there is one (keys, energy, gold, research points) and into the owned records for pieces: a cannon of the
/// offer's kind and rarity, the tech part of its rarity and kind, attack or hit-point gear. Bought energy is
/// granted whole, even above the cap. A Wall offer grants nothing and is never sold.
/// </summary>
public static class ShopExchangeGrant
{
    static readonly WaitForSeconds TenthSecond = new(0.1f);

    /// <summary>Grants the offer's goods now; the drops fly from <paramref name="from"/>.</summary>
    public static void Grant(ShopExchangeModel offer, Vector2 from)
    {
        var drops = DropItemUIControl.Instance!;
        var data = DataManager.Instance!;
        var n = offer.numbExchange;
        switch (offer.exchangeItemType)
        {
            case ExchangeItemType.AllKey:
                drops.DropDungeonBossRushKey(n, from);
                DungeonKeys.Add(DungeonKey.GoldRush, n);
                // The gold-rush keys' icons follow a tenth of a second later.
                BossGiantEventManager.Instance!.StartRoutine(ShowLater(DropItemUIControl.ItemDropId.KeyGoldRush, from));
                break;
            case ExchangeItemType.Cannon:
                var cannon = data.UserData.CannonData.CannonData[offer.CannonId()];
                cannon.Piece = SavedCount.Add(cannon.Piece, n);
                data.SaveCannonData();
                CannonPanelControl.Instance!.ReloadData();
                break;
            case ExchangeItemType.TechPart:
                var part = data.UserData.TechPartData.TechPartData[offer.TechPartIndex()];
                part.Piece = SavedCount.Add(part.Piece, n);
                data.SaveTechPartData();
                CannonPanelControl.Instance!.ReloadData();
                break;
            case ExchangeItemType.Gear:
                var gear = offer.GearType() == Const.GearType.Atk ? data.UserData.GearData.GearAtk : data.UserData.GearData.GearHp;
                gear[offer.itemID].Piece = SavedCount.Add(gear[offer.itemID].Piece, n);
                data.SaveGearData();
                GearManager.InScene?.UpdateGearData(offer.GearType());
                break;
            case ExchangeItemType.CraftEnergy:
                drops.DropCraftEnergyReward(n, from);
                break;
            case ExchangeItemType.GoldRushKey:
                drops.DropDungeonGoldRushKey(n, from);
                break;
            case ExchangeItemType.BossRushKey:
                drops.DropDungeonBossRushKey(n, from);
                break;
            case ExchangeItemType.OfflineCoins:
                drops.DropGold(ShopOfflineGold.PerUnit(data.UserData.Campaign, GameConfig.Instance!.gameplayConfig) * n, from);
                break;
            case ExchangeItemType.ResearchPoint:
                drops.DropCraftResearchPoint(n, from);
                break;
        }
    }

    static IEnumerator ShowLater(DropItemUIControl.ItemDropId id, Vector2 from)
    {
        yield return TenthSecond;
        DropItemUIControl.Instance!.ShowDrop(id, from);
    }
}
