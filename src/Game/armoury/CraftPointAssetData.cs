using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The looks of the point and key kinds (content/armoury/craft-points.json).</summary>
public sealed class CraftPointAssetData
{
    public readonly IReadOnlyList<CraftPointData> listCraftPointData = Array.Empty<CraftPointData>();

    /// <summary>The first look of <paramref name="type"/>, or none.</summary>
    public CraftPointData? GetCraftPointWithType(PointType type)
    {
        for (var i = 0; i < listCraftPointData.Count; i++)
            if (listCraftPointData[i].craftType == type) return listCraftPointData[i];
        return null;
    }

    /// <summary>Each kind once, named, with an icon the art file draws; the wallet's three points must have a look.</summary>
    public static void Check(CraftPointAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var kinds = new HashSet<PointType>();
        for (var i = 0; i < c.listCraftPointData.Count; i++)
        {
            var row = c.listCraftPointData[i];
            var entry = $"listCraftPointData[{i}]";
            k.Unique(kinds, row.craftType, entry + ".craftType");
            k.Text(row.typeName, entry + ".typeName");
            k.That(art.HasSprite(row.sprPoint), entry + ".sprPoint", $"\"{row.sprPoint}\" is not a sprite of {ContentFiles.Sprites.Path}");
        }
        foreach (var wallet in new[] { PointType.RESEARCH, PointType.WALL, PointType.MASTERY })
            k.That(kinds.Contains(wallet), nameof(listCraftPointData), $"must hold a look for {wallet}");
    }
}
