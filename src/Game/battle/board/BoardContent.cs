using Utils;

namespace GameBase;

/// <summary>
/// The authored merge board (content/battle/board/board.json): the cannon templates by cannon id, the 17
/// position coordinates, the firing-row and position looks per wall, the hint markers, the lock icons and
/// the unlock popup's layout.
/// </summary>
public sealed class BoardContent
{
    public readonly IReadOnlyList<CannonTemplate> cannons = Array.Empty<CannonTemplate>();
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

    /// <summary>Seventeen positions in index order, a template for each cannon id in id order, and a look for at least one wall.</summary>
    public static void Check(BoardContent c, ContentChecker k)
    {
        k.Count(c.positions, nameof(positions), SpawnCannonControl.PositionCount);
        for (var i = 0; i < c.positions.Count; i++) k.IndexesRunInOrder(c.positions[i].index, i, $"positions[{i}].index");
        for (var i = 0; i < c.cannons.Count; i++)
        {
            var t = c.cannons[i];
            k.That(t.id == i && t.kind * 6 + t.rarity == t.id && t.rarity is >= 0 and <= 5, $"cannons[{i}]",
                $"must have id {i} = kind x 6 + rarity (rarity 0 to 5)");
        }
        k.AtLeast(c.wallLooks, nameof(wallLooks), 1);
    }
}
