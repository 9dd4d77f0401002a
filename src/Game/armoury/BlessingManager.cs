using Utils;

namespace BaseGame;

/// <summary>The blessings' current values as the battle reads them. No blessing runs yet, so only the speed cheat counts.</summary>
public sealed class BlessingManager : Singleton<BlessingManager>
{
    /// <summary>The developer speed factor, 1 in play.</summary>
    public float cheatSpeed = 1;

    /// <summary>The time scale the battle resumes at.</summary>
    public float CurrentTimeScale() => cheatSpeed;
}
