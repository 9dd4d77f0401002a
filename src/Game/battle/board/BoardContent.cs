using Utils;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace GameBase;

/// <summary>
/// The authored merge board: the cannon templates by cannon id, the 17 position coordinates, the firing-row
/// and position looks per wall, the hint markers, the lock icons and the unlock popup's layout.
/// Read once from content/battle/board/board.json beside the program.
/// </summary>
public sealed class BoardContent
{
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "content", "battle", "board", "board.json");

    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter() },
    };

    public List<CannonTemplate> cannons = new();
    public List<BoardPositionRow> positions = new();
    public List<BoardWallLook> wallLooks = new();
    /// <summary>Side of a position's square, in world units.</summary>
    public float cellSize = 1.4f;
    /// <summary>Side of a cannon's body, in world units.</summary>
    public float cannonSize = 1f;
    public BoardMarkerLook hintMarker = new();
    public BoardMarkerLook lockIcon = new();
    public BoardMarkerLook unlockNotice = new();
    public UnlockPopupLayout unlockPopup = new();

    /// <summary>Reads and checks the board file; a missing or broken file is an error, since no board can be built without it.</summary>
    public static BoardContent Load(string path)
    {
        var content = ContentFile.Read<BoardContent>(path, settings);
        content.Check(path);
        return content;
    }

    void Check(string path)
    {
        if (positions.Count != SpawnCannonControl.PositionCount)
            throw new InvalidDataException($"{path}: the board has {positions.Count} positions, not {SpawnCannonControl.PositionCount}.");
        for (var i = 0; i < positions.Count; i++)
            if (positions[i].index != i) throw new InvalidDataException($"{path}: positions[{i}] has index {positions[i].index}.");
        for (var i = 0; i < cannons.Count; i++)
        {
            var c = cannons[i];
            if (c.id != i || c.kind * 6 + c.rarity != c.id || c.rarity is < 0 or > 5)
                throw new InvalidDataException($"{path}: cannons[{i}] must have id {i} = kind x 6 + rarity (rarity 0 to 5).");
            BoardColors.Parse(c.fill);
            BoardColors.Parse(c.outline);
        }
        foreach (var look in wallLooks)
        {
            BoardColors.Parse(look.frame);
            BoardColors.Parse(look.position);
        }
        if (wallLooks.Count == 0) throw new InvalidDataException($"{path}: no wall looks.");
    }
}
