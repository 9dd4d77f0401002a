using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Audio;

/// <summary>One effect loaded once, with a few aliases of it so that the same effect can overlap itself.</summary>
internal sealed class EffectVoices : IDisposable
{
    const int Voices = 4;
    readonly Sound[] sounds = new Sound[Voices];
    int next;

    public EffectVoices(Sound sound)
    {
        sounds[0] = sound;
        for (var i = 1; i < Voices; i++) sounds[i] = LoadSoundAlias(sound);
    }

    /// <summary>Plays on a voice that is free, or else on the one started longest ago.</summary>
    public void Play(float volume)
    {
        var voice = next;
        for (var i = 0; i < Voices; i++)
        {
            var candidate = (next + i) % Voices;
            if (!IsSoundPlaying(sounds[candidate])) { voice = candidate; break; }
        }
        next = (voice + 1) % Voices;
        SetSoundVolume(sounds[voice], Math.Clamp(volume, 0f, 1f));
        PlaySound(sounds[voice]);
    }

    public void Dispose()
    {
        for (var i = 1; i < Voices; i++) UnloadSoundAlias(sounds[i]);
        UnloadSound(sounds[0]);
    }
}
