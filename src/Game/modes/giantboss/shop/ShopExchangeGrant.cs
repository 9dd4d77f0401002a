using System.Collections;
using GameBase;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// The goods of a bought exchange offer, through the flying drops where there is one (keys, energy, gold, research
/// points) and into the owned records for pieces: a cannon of the offer's kind and rarity, the tech part of its
/// rarity and kind, attack or hit-point gear. A Wall offer grants nothing and is never sold.
/// </summary>
public static class ShopExchangeGrant
{
    static readonly WaitForSeconds TenthSecond = new(0.1f);

    /// <summary>The grant, a frame after the purchase; the drops fly from <paramref name="from"/>.</summary>
    public static IEnumerator IEClaimItem(ShopExchangeModel offer, Vector2 from)
    {
        yield return null;
        var drops = DropItemUIControl.Instance!;
        var data = DataManager.Instance!;
        var n = offer.numbExchange;
        switch (offer.exchangeItemType)
        {
            case ExchangeItemType.AllKey:
                drops.DropDungeonBossRushKey(n, from);
                yield return TenthSecond;
                drops.DropDungeonGoldRushKey(n, from);
                yield return null;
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
                yield return null;
                GearManager.InScene?.UpdateGearData(offer.GearType());
                break;
            case ExchangeItemType.CraftEnergy:
                drops.DropCraftEnergy(n, from);
                CraftManager.Instance!.Save();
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
                CraftManager.Instance!.SaveGamePoint();
                break;
        }
    }
}
