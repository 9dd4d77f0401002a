using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The looks of the craft board's cannon items by id and level (content/armoury/craft-items.json).</summary>
public sealed class ItemCraftSpriteAssetData
{
    public readonly IReadOnlyList<CraftItemData> listCraftItemDAta = Array.Empty<CraftItemData>();

    /// <summary>The first entry of cannon id <paramref name="id"/>, or none.</summary>
    public CraftItemData? GetCraftItemWithID(int id)
    {
        for (var i = 0; i < listCraftItemDAta.Count; i++)
            if (listCraftItemDAta[i].id == id) return listCraftItemDAta[i];
        return null;
    }

    /// <summary>
    /// Each id once, named, with icons the game draws, and a look for every level a cannon item of each id the
    /// board spawns can hold (1 up to below the board's top level).
    /// </summary>
    public static void Check(ItemCraftSpriteAssetData c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        var cannonIcons = new HashSet<string>(content.Get(ContentFiles.Items).cannonIcon);
        var ids = new HashSet<int>();
        for (var i = 0; i < c.listCraftItemDAta.Count; i++)
        {
            var item = c.listCraftItemDAta[i];
            var entry = $"listCraftItemDAta[{i}]";
            k.Unique(ids, item.id, entry + ".id");
            k.Text(item.itemName, entry + ".itemName");
            for (var j = 0; j < item.listItemCraftSprite.Count; j++)
            {
                var icon = item.listItemCraftSprite[j].sprIcon;
                k.That(art.HasSprite(icon) || cannonIcons.Contains(icon), $"{entry}.listItemCraftSprite[{j}].sprIcon",
                    $"\"{icon}\" is neither a sprite of {ContentFiles.Sprites.Path} nor a cannon icon of {ContentFiles.Items.Path}");
            }
        }
        var top = content.Get(ContentFiles.CraftBoard).TopLevel;
        var spawned = content.Get(ContentFiles.Craft).GetDetail(PointType.WALL)?.listCannon ?? Array.Empty<int>();
        for (var i = 0; i < spawned.Count; i++)
        {
            var item = c.GetCraftItemWithID(spawned[i]);
            k.That(item != null, nameof(listCraftItemDAta), $"has no looks for cannon id {spawned[i]}, which the craft board spawns");
            for (var level = 1; item != null && level < top; level++)
                k.That(item.GetItemSprite(level) != null, nameof(listCraftItemDAta), $"has no look of level {level} for cannon id {spawned[i]}");
        }
    }
}
