namespace GameBase;

/// <summary>One paid advert impression, as the revenue report sends it.</summary>
public sealed class ImpressionData
{
    public string CountryCode { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string AdUnitIdentifier { get; init; } = "";
    public string Placement { get; init; } = "";
    /// <summary>Revenue in US dollars.</summary>
    public double Revenue { get; init; }
    public string AdFormat { get; init; } = "";
}
