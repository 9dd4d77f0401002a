using Utils;

namespace GameBase;

/// <summary>
/// The authored merge board (content/battle/board/board.json): the outline of each rarity on a cannon's
/// body, the 17 position coordinates, the firing-row and position looks per wall, the hint markers, the
/// lock icons and the unlock popup's layout.
/// </summary>
public sealed class BoardContent
{
    /// <summary>The outline of a cannon's body by its rarity, Common to Exotic.</summary>
    public readonly IReadOnlyList<Color> rarityOutlines = Array.Empty<Color>();
    public readonly IReadOnlyList<BoardPositionRow> positions = Array.Empty<BoardPositionRow>();
    public readonly IReadOnlyList<BoardWallLook> wallLooks = Array.Empty<BoardWallLook>();
    /// <summary>Side of a position's square, in world units.</summary>
    public readonly float cellSize = 1.4f;
    /// <summary>Side of a cannon's body, in world units.</summary>
    public readonly float cannonSize = 1f;
    public readonly BoardMarkerLook hintMarker = new();
    public readonly BoardMarkerLook lockIcon = new();
    public readonly BoardMarkerLook unlockNotice = new();
    public readonly UnlockPopupLayout unlockPopup = new();

    /// <summary>An outline for each of the six rarities, seventeen positions in index order, and a look for at least one wall.</summary>
    public static void Check(BoardContent c, ContentChecker k)
    {
        k.Count(c.rarityOutlines, nameof(rarityOutlines), Const.ItemRarityMax);
        k.Count(c.positions, nameof(positions), SpawnCannonControl.PositionCount);
        for (var i = 0; i < c.positions.Count; i++) k.IndexesRunInOrder(c.positions[i].index, i, $"positions[{i}].index");
        k.AtLeast(c.wallLooks, nameof(wallLooks), 1);
    }
}
