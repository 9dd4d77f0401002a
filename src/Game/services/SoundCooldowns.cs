namespace GameBase;

/// <summary>
/// When each sound effect may start again, in real time (seconds since start). The sound manager starts
/// an effect's cooldown when it plays and drops requests for the effect until the cooldown has ended.
/// </summary>
public sealed class SoundCooldowns
{
    readonly Dictionary<SoundManager.SoundId, double> _ends = new();

    public void Clear() => _ends.Clear();

    /// <summary>Makes <paramref name="soundId"/> ready to play.</summary>
    public void Ready(SoundManager.SoundId soundId) => _ends[soundId] = 0;

    /// <summary>Starts the cooldown of <paramref name="soundId"/>: it ends <paramref name="seconds"/> after <paramref name="now"/>.</summary>
    public void Start(SoundManager.SoundId soundId, double now, double seconds) => _ends[soundId] = now + seconds;

    /// <summary>Whether the cooldown of <paramref name="soundId"/> is still running at <paramref name="now"/>.</summary>
    public bool IsCooling(SoundManager.SoundId soundId, double now) =>
        _ends.TryGetValue(soundId, out var end) && now < end - 1e-9;
}
