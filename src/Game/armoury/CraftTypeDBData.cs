namespace BaseGame;

/// <summary>The items of one craft board, in order of creation.</summary>
public sealed class CraftTypeDBData
{
    public PointType craftType { get; set; }
    public List<CannonCraftData>? listCraftCannonData { get; set; }
}
