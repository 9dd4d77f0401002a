using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The research tree (content/armoury/research.json): its nodes, ordered by floor.</summary>
public sealed class ResearchAssetData
{
    public readonly IReadOnlyList<ResearchDataModel> listResearchDataModel = Array.Empty<ResearchDataModel>();

    /// <summary>The first node on floor <paramref name="floor"/> with id <paramref name="id"/>, or none.</summary>
    public ResearchDataModel? GetResearchWithID(int floor, int id)
    {
        for (var i = 0; i < listResearchDataModel.Count; i++)
        {
            var node = listResearchDataModel[i];
            if (node.researchTree == floor && node.researchID == id) return node;
        }
        return null;
    }

    /// <summary>
    /// Each node once by floor and id, ordered by floor, of a kind the bonus record takes, with an icon of the
    /// art file, a name, a description holding its bonus, levels running 1, 2, ... with a time of at least a
    /// second and no negative cost, and prerequisites that are other nodes of the tree.
    /// </summary>
    public static void Check(ResearchAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var nodes = c.listResearchDataModel;
        var keys = new HashSet<(int, int)>();
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var entry = $"listResearchDataModel[{i}]";
            k.Unique(keys, (node.researchTree, node.researchID), entry + ".researchID");
            k.That(node.researchTree >= 0 && (i == 0 || node.researchTree >= nodes[i - 1].researchTree), entry + ".researchTree",
                "floors run from 0 in list order");
            k.That(node.researchType <= BuffStatMap.LastNodeType, entry + ".researchType", $"must be a kind up to {BuffStatMap.LastNodeType}");
            k.Text(node.name, entry + ".name");
            k.That(node.description.Contains("{0}", StringComparison.Ordinal), entry + ".description", "must hold {0} for the bonus");
            k.That(art.HasSprite(node.sprResearch), entry + ".sprResearch", $"\"{node.sprResearch}\" is not a sprite of {ContentFiles.Sprites.Path}");
            k.AtLeast(node.listResearchDetail, entry + ".listResearchDetail", 1);
            for (var j = 0; j < node.listResearchDetail.Count; j++)
            {
                var row = node.listResearchDetail[j];
                var rowEntry = $"{entry}.listResearchDetail[{j}]";
                k.That(row.level == j + 1, rowEntry + ".level", $"must be {j + 1} (levels run from 1 in list order), is {row.level}");
                k.That(row.researchTime >= 1, rowEntry + ".researchTime", "must be at least 1 second");
                k.NotNegative(row.researchPoint, rowEntry + ".researchPoint");
            }
        }
        for (var i = 0; i < nodes.Count; i++)
            for (var j = 0; j < nodes[i].researchSlotRequests.Count; j++)
            {
                var req = nodes[i].researchSlotRequests[j];
                k.That(c.GetResearchWithID(req.researchTree, req.researchID) is { } need && need != nodes[i],
                    $"listResearchDataModel[{i}].researchSlotRequests[{j}]", $"names no other node ({req.researchTree}, {req.researchID})");
            }
    }
}
