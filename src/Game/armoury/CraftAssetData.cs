using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The craft board's authored settings (content/armoury/craft.json).</summary>
public sealed class CraftAssetData
{
    /// <summary>The highest cannon id (ten kinds of six rarities).</summary>
    const int MaxCannonId = 59;
    /// <summary>The most items a request step may ask for: the request panel's row.</summary>
    public const int MostRequestItems = 3;

    public readonly CraftDataModel craftDataModel = new();

    /// <summary>The settings of the running engine's content.</summary>
    public static CraftAssetData Default => ContentRegistry.Current.Get(ContentFiles.Craft);

    /// <summary>The first board settings of <paramref name="type"/>, or none.</summary>
    public CraftDetailModel? GetDetail(PointType type)
    {
        var boards = craftDataModel.craftDetailModels;
        for (var i = 0; i < boards.Count; i++)
            if (boards[i].craftType == type) return boards[i];
        return null;
    }

    /// <summary>
    /// A cap and an interval of at least 1 (a board could otherwise never spawn, or would regenerate without
    /// end), no negative experience or advert energy, a WALL board that spawns known cannon ids, and bonus
    /// tables of a merge level each whose bonus items have a chance in percent and a count of at least 1, and
    /// request lists of steps asking for items the board spawns.
    /// </summary>
    public static void Check(CraftAssetData c, ContentChecker k, ContentRegistry content)
    {
        var m = c.craftDataModel;
        k.That(m.maxEnergy >= 1, "craftDataModel.maxEnergy", "must be at least 1");
        k.That(m.energyCooldown >= 1, "craftDataModel.energyCooldown", "must be at least 1 second");
        k.NotNegative(m.spawmExp, "craftDataModel.spawmExp");
        k.NotNegative(m.adsEnergy, "craftDataModel.adsEnergy");
        for (var i = 0; i < m.craftDetailModels.Count; i++)
        {
            var cannons = m.craftDetailModels[i].listCannon;
            for (var j = 0; j < cannons.Count; j++)
                k.That(cannons[j] >= 0 && cannons[j] <= MaxCannonId, $"craftDataModel.craftDetailModels[{i}].listCannon[{j}]",
                    $"must be a cannon id from 0 to {MaxCannonId}");
        }
        var levels = new HashSet<int>();
        for (var i = 0; i < m.listCraftBonusItem.Count; i++)
        {
            var table = m.listCraftBonusItem[i];
            var entry = $"craftDataModel.listCraftBonusItem[{i}]";
            k.That(table.level >= 1, entry + ".level", "must be a merge level from 1");
            k.Unique(levels, table.level, entry + ".level");
            for (var j = 0; j < table.craftRandomItemModels.Count; j++)
            {
                var item = table.craftRandomItemModels[j];
                var at = $"{entry}.craftRandomItemModels[{j}]";
                k.That(item.itemType != CraftItemType.Cannon, at + ".itemType", "must be a bonus item (Energy, Gem, ResearchPoint or WallPoint)");
                k.That(item.percent >= 0 && item.percent <= 100, at + ".percent", "must be a chance from 0 to 100");
                k.That(item.numItem >= 1, at + ".numItem", "must be at least 1");
            }
        }
        var wall = c.GetDetail(PointType.WALL);
        k.That(wall != null, "craftDataModel.craftDetailModels", "must hold a WALL board");
        k.AtLeast(wall!.listCannon, "craftDataModel.craftDetailModels.listCannon", 1);
        CheckRequests(wall, content.Get(ContentFiles.CraftBoard).TopLevel, k);
    }

    /// <summary>The WALL board's request lists: at least one, each of steps that ask for items the board spawns, at levels they reach, and pay wall points.</summary>
    static void CheckRequests(CraftDetailModel wall, int topLevel, ContentChecker k)
    {
        const string lists = "craftDataModel.craftDetailModels.listCraftRequestDetailModel";
        k.AtLeast(wall.listCraftRequestDetailModel, lists, 1);
        var spawned = new HashSet<int>(wall.listCannon);
        for (var i = 0; i < wall.listCraftRequestDetailModel.Count; i++)
        {
            var steps = wall.listCraftRequestDetailModel[i].craftRequestDetailModels;
            var list = $"{lists}[{i}].craftRequestDetailModels";
            k.AtLeast(steps, list, 1);
            for (var j = 0; j < steps.Count; j++)
            {
                var step = $"{list}[{j}]";
                k.That(steps[j].numbExchangeWallPoint >= 1, step + ".numbExchangeWallPoint", "must pay at least 1 wall point");
                var items = steps[j].craftCannonLevelModels;
                k.AtLeast(items, step + ".craftCannonLevelModels", 1);
                k.That(items.Count <= MostRequestItems, step + ".craftCannonLevelModels", $"must ask for at most {MostRequestItems} items");
                for (var n = 0; n < items.Count; n++)
                {
                    var item = $"{step}.craftCannonLevelModels[{n}]";
                    k.That(spawned.Contains(items[n].id), item + ".id", $"{items[n].id} is not a cannon id the board spawns");
                    k.That(items[n].level >= 1 && items[n].level < topLevel, item + ".level",
                        $"must be a merge level from 1 below the board's top level {topLevel} ({ContentFiles.CraftBoard.Path})");
                }
            }
        }
    }
}
