namespace Ramparts.Desktop.Host;

/// <summary>What the command line asked of a run.</summary>
internal sealed record HostOptions
{
    /// <summary>The save folder; null means the user's data folder for the game.</summary>
    public string? DataDir { get; init; }
    /// <summary>Quit after this many frames; null runs until the player closes the game.</summary>
    public int? Frames { get; init; }
    /// <summary>Where to save the last frame as a PNG (window runs only).</summary>
    public string? Screenshot { get; init; }
    public int? Seed { get; init; }
    public bool Headless { get; init; }
    public bool Developer { get; init; }
}
