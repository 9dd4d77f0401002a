namespace BaseGame;

/// <summary>One step of a craft request list: the items it asks for and the wall points it pays.</summary>
public sealed class CraftCannonDetailModel
{
    public readonly int id;
    public readonly int numbExchangeWallPoint;
    public readonly IReadOnlyList<CraftCannonLevelModel> craftCannonLevelModels = Array.Empty<CraftCannonLevelModel>();
}
