namespace BaseGame;

/// <summary>The settings of one craft board: the cannon ids it spawns and the lists of requests that turn its items into wall points.</summary>
public sealed class CraftDetailModel
{
    public readonly PointType craftType;
    /// <summary>Cannon ids (kind x 6 + rarity) the board spawns; the spawn list holds each ten times.</summary>
    public readonly IReadOnlyList<int> listCannon = Array.Empty<int>();
    /// <summary>The request lists, taken in turn without end.</summary>
    public readonly IReadOnlyList<CraftRequestDetailModel> listCraftRequestDetailModel = Array.Empty<CraftRequestDetailModel>();
}
