namespace Ramparts.Desktop.Host;

/// <summary>The parsed options, or the message for a command line that could not be understood.</summary>
internal sealed record FlagParseResult(HostOptions? Options, string? Error)
{
    public static FlagParseResult Ok(HostOptions options) => new(options, null);
    public static FlagParseResult Fail(string error) => new(null, error);
}
