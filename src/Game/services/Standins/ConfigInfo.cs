namespace GameBase;

/// <summary>What the remote-configuration service knows of its last fetch.</summary>
public sealed class ConfigInfo
{
    public FetchStatus LastFetchStatus { get; internal set; } = FetchStatus.Pending;
    public FetchFailureReason LastFetchFailureReason { get; internal set; } = FetchFailureReason.Invalid;
    public DateTimeOffset ThrottledEndTime { get; internal set; }
    public DateTimeOffset FetchTime { get; internal set; }
}
