namespace GameBase;

/// <summary>What the advert service tells about one advert: its unit, format, network, placement and revenue.</summary>
public sealed class AdInfo
{
    public string AdUnitIdentifier { get; init; } = "";
    public string AdFormat { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    /// <summary>Revenue of the impression in US dollars.</summary>
    public double Revenue { get; init; }
    public string RevenuePrecision { get; init; } = "";
}
