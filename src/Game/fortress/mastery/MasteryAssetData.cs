using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The mastery tree (content/fortress/mastery.json): its nodes in authored order, floor by floor.</summary>
public sealed class MasteryAssetData
{
    public const int MostBonuses = 3;

    public readonly IReadOnlyList<MasteryDataModel> listMasteryDataModel = Array.Empty<MasteryDataModel>();

    /// <summary>The highest floor: the floor of the last node (none: -1).</summary>
    public int TopFloor => listMasteryDataModel.Count == 0 ? -1 : listMasteryDataModel[^1].masteryTree;

    /// <summary>The first node on floor <paramref name="treeID"/> with id <paramref name="id"/>, or none.</summary>
    public MasteryDataModel? GetMasteryWithData(int treeID, int id)
    {
        for (var i = 0; i < listMasteryDataModel.Count; i++)
        {
            var node = listMasteryDataModel[i];
            if (node.masteryTree == treeID && node.masteryID == id) return node;
        }
        return null;
    }

    /// <summary>
    /// Each node once by floor and id, ordered by floor from 0; one to three bonuses of kinds the bonus record
    /// takes, each with a placeholder of the description; an icon of the art file; a price above 0 and a
    /// highest level of at least 1; prerequisites that are nodes of a lower floor.
    /// </summary>
    public static void Check(MasteryAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var nodes = c.listMasteryDataModel;
        k.AtLeast(nodes, "listMasteryDataModel", 1);
        var keys = new HashSet<(int, int)>();
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var entry = $"listMasteryDataModel[{i}]";
            k.Unique(keys, (node.masteryTree, node.masteryID), entry + ".masteryID");
            k.That(i == 0 ? node.masteryTree == 0 : node.masteryTree >= nodes[i - 1].masteryTree, entry + ".masteryTree",
                "floors run from 0 in list order");
            k.That(art.HasSprite(node.sprMastery), entry + ".sprMastery", $"\"{node.sprMastery}\" is not a sprite of {ContentFiles.Sprites.Path}");
            k.Positive(node.levelupMasteryPoint, entry + ".levelupMasteryPoint");
            k.That(node.maxLevel >= 1, entry + ".maxLevel", "must be at least 1");
            var bonuses = node.listMasteryDetailModel;
            k.That(bonuses.Count is >= 1 and <= MostBonuses, entry + ".listMasteryDetailModel", $"must hold 1 to {MostBonuses} bonuses");
            for (var j = 0; j < bonuses.Count; j++)
            {
                k.That(bonuses[j].researchType is >= ResearchType.ATK and <= BuffStatMap.LastNodeType, $"{entry}.listMasteryDetailModel[{j}].researchType",
                    $"must be a kind up to {BuffStatMap.LastNodeType}");
                k.That(node.description.Contains("{" + j + "}", StringComparison.Ordinal), entry + ".description", $"must hold {{{j}}} for bonus {j}");
            }
            for (var j = bonuses.Count; j < MostBonuses; j++)
                k.That(!node.description.Contains("{" + j + "}", StringComparison.Ordinal), entry + ".description", $"holds {{{j}}} but no bonus {j}");
            for (var j = 0; j < node.researchSlotRequests.Count; j++)
            {
                var req = node.researchSlotRequests[j];
                k.That(c.GetMasteryWithData(req.researchTree, req.researchID) != null && req.researchTree < node.masteryTree,
                    $"{entry}.researchSlotRequests[{j}]", $"names no node of a lower floor ({req.researchTree}, {req.researchID})");
            }
        }
    }
}
