using Utils;

namespace GameBase;

/// <summary>The remote-configuration wrapper as the battle uses it. No remote source exists yet, so a fetch keeps the defaults.</summary>
public sealed class FirebaseRemoteConfigManager : Singleton<FirebaseRemoteConfigManager>
{
    public int fetchCount;

    /// <summary>Asks for fresh values with no cache age; nothing waits for the answer.</summary>
    public Task FetchDataAsync()
    {
        fetchCount++;
        return Task.CompletedTask;
    }
}
