namespace Utils;

/// <summary>What a content file falls back on when it is missing or refused.</summary>
public enum ContentDefaults
{
    /// <summary>The definition as its constructor makes it; the file may be left out (the configuration assets, the service settings).</summary>
    Constructed,
    /// <summary>The shipped copy of the file, built into the game; the file must be there.</summary>
    Shipped,
}
