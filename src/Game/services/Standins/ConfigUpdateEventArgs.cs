namespace GameBase;

/// <summary>A real-time configuration update: the keys whose fetched values changed, or an error.</summary>
public sealed class ConfigUpdateEventArgs : EventArgs
{
    public IReadOnlyList<string> UpdatedKeys { get; }
    public ConfigUpdateError Error { get; }

    public ConfigUpdateEventArgs(IReadOnlyList<string> updatedKeys, ConfigUpdateError error)
    {
        UpdatedKeys = updatedKeys;
        Error = error;
    }
}
