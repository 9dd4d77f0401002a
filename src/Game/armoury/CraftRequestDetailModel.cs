namespace BaseGame;

/// <summary>A list of craft request steps, claimed one after another.</summary>
public sealed class CraftRequestDetailModel
{
    public readonly int id;
    public readonly IReadOnlyList<CraftCannonDetailModel> craftRequestDetailModels = Array.Empty<CraftCannonDetailModel>();
}
