using System.Runtime.InteropServices;
using Ramparts.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Audio;

/// <summary>
/// The engine's audio through raylib: effects become sounds (one per clip, kept), music streams in a loop.
/// Only made when the sound device is ready. Muting the music with volume 0 keeps it running silently,
/// so it carries on from where it is when the volume comes back.
/// </summary>
internal sealed unsafe class RaylibAudioPlayer : IAudioPlayer, IDisposable
{
    readonly Dictionary<AudioClip, EffectVoices?> effects = new(ReferenceEqualityComparer.Instance);
    Music music;
    void* musicData;
    bool hasMusic;
    float musicVolume = 1f;
    float trackVolume = 1f;

    /// <summary>The global music level; the playing track sounds at its own volume times this.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0f, 1f);
            if (hasMusic) SetMusicVolume(music, musicVolume * trackVolume);
        }
    }

    public void PlayMusic(AudioClip clip, float volume)
    {
        StopMusic();
        trackVolume = Math.Clamp(volume, 0f, 1f);
        if (clip.Samples.Length == 0) return;
        var wav = WavEncoder.Encode(clip);
        // The stream decodes from this memory while it plays, so it lives in unmanaged memory until unloaded.
        musicData = NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(musicData, wav.Length));
        var fileType = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        music = LoadMusicStreamFromMemory(fileType, (byte*)musicData, wav.Length);
        if (!IsMusicValid(music))
        {
            NativeMemory.Free(musicData);
            musicData = null;
            return;
        }
        hasMusic = true;
        music.Looping = true;
        SetMusicVolume(music, musicVolume * trackVolume);
        PlayMusicStream(music);
    }

    public void StopMusic()
    {
        if (hasMusic)
        {
            StopMusicStream(music);
            UnloadMusicStream(music);
            hasMusic = false;
        }
        if (musicData != null)
        {
            NativeMemory.Free(musicData);
            musicData = null;
        }
    }

    public void PlayEffect(AudioClip clip, float volume)
    {
        if (!effects.TryGetValue(clip, out var voices))
        {
            voices = Load(clip);
            effects[clip] = voices;
        }
        voices?.Play(volume);
    }

    static EffectVoices? Load(AudioClip clip)
    {
        if (clip.Samples.Length == 0) return null;
        var wave = LoadWaveFromMemory(".wav", WavEncoder.Encode(clip));
        if (!IsWaveValid(wave)) return null;
        var sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        return IsSoundValid(sound) ? new EffectVoices(sound) : null;
    }

    /// <summary>Keeps the music stream fed; called once a frame.</summary>
    public void Update()
    {
        if (hasMusic) UpdateMusicStream(music);
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var voices in effects.Values) voices?.Dispose();
        effects.Clear();
    }
}
