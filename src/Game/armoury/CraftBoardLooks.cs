using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The craft board's slots and looks (content/armoury/craft-board.json): how many slots it has and how many
/// stand in a row, the item frames by level (their count is the top level, which a merge consumes; bonus
/// items wear frames 2 to 5), and the icons of energy and gem bonus items.
/// </summary>
public sealed class CraftBoardLooks
{
    /// <summary>The frames the bonus items wear: energy, gem, research points, wall points take frames 2 to 5.</summary>
    public const int BonusFrames = 6;

    public readonly int slotCount = 20;
    public readonly int columns = 5;
    /// <summary>The frame of a cannon item of level k is entry k - 1; the count is the top level.</summary>
    public readonly IReadOnlyList<string> frameRarityList = Array.Empty<string>();
    public readonly string sprEnergy = "";
    public readonly string sprGem = "";

    /// <summary>The top level: a merge that reaches it consumes the pair.</summary>
    public int TopLevel => frameRarityList.Count;

    /// <summary>At least one slot and a row of at least one, the six frames bonus items wear, and sprites the art file draws.</summary>
    public static void Check(CraftBoardLooks c, ContentChecker k, ContentRegistry content)
    {
        var art = content.Get(ContentFiles.Sprites);
        k.That(c.slotCount >= 1, nameof(slotCount), "must be at least 1");
        k.That(c.columns >= 1, nameof(columns), "must be at least 1");
        k.AtLeast(c.frameRarityList, nameof(frameRarityList), BonusFrames);
        for (var i = 0; i < c.frameRarityList.Count; i++) Sprite(art, c.frameRarityList[i], $"{nameof(frameRarityList)}[{i}]", k);
        Sprite(art, c.sprEnergy, nameof(sprEnergy), k);
        Sprite(art, c.sprGem, nameof(sprGem), k);
    }

    static void Sprite(SpriteArtContent art, string id, string entry, ContentChecker k) =>
        k.That(art.HasSprite(id), entry, $"\"{id}\" is not a sprite of {ContentFiles.Sprites.Path}");
}
