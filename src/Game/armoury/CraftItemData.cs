namespace BaseGame;

/// <summary>The looks of the craft items of one cannon id, a look per level.</summary>
public sealed class CraftItemData
{
    public readonly int id;
    public readonly string itemName = "";
    public readonly IReadOnlyList<CraftItemSprite> listItemCraftSprite = Array.Empty<CraftItemSprite>();

    /// <summary>The first look of <paramref name="level"/>, or none.</summary>
    public CraftItemSprite? GetItemSprite(int level)
    {
        for (var i = 0; i < listItemCraftSprite.Count; i++)
            if (listItemCraftSprite[i].level == level) return listItemCraftSprite[i];
        return null;
    }
}
