namespace Ramparts.Engine.Audio;

/// <summary>The audio output. The desktop host plays through the sound device; headless runs use <see cref="SilentAudioPlayer"/>.</summary>
public interface IAudioPlayer
{
    /// <summary>Starts looping music (replacing any) at its own volume 0..1, scaled by <see cref="MusicVolume"/>.</summary>
    void PlayMusic(AudioClip clip, float volume);
    void StopMusic();
    /// <summary>Music volume 0..1; muting with 0 keeps the music's position.</summary>
    float MusicVolume { get; set; }
    void PlayEffect(AudioClip clip, float volume);
}
