namespace Ramparts.Engine.Audio;

/// <summary>The audio player of headless runs and tests: plays nothing, remembers what it was asked.</summary>
public sealed class SilentAudioPlayer : IAudioPlayer
{
    public AudioClip? Music { get; private set; }
    public float MusicVolume { get; set; } = 1f;
    public int EffectsPlayed { get; private set; }
    public string? LastEffect { get; private set; }

    public float TrackVolume { get; private set; } = 1f;

    public void PlayMusic(AudioClip clip, float volume) { Music = clip; TrackVolume = volume; }
    public void StopMusic() => Music = null;
    public void PlayEffect(AudioClip clip, float volume) { EffectsPlayed++; LastEffect = clip.Name; }
}
