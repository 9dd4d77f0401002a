using System.Collections;
using Ramparts.Engine;
using Ramparts.Engine.Audio;
using Ramparts.Engine.Routines;
using Utils;

namespace GameBase;

/// <summary>
/// Music and sound effects. Each effect starts at most once per 0.3 s of real time; the clips are short
/// tones made in code, one per id.
/// </summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    static readonly WaitForSecondsRealtime EffectCooldown = new(0.3f);

    readonly Dictionary<SoundId, AudioClip> clips = new();
    readonly HashSet<SoundId> cooling = new();
    AudioClip? music;

    public bool isPlaySound = true;

    /// <summary>Starts the looped background music, or leaves it playing when it already runs.</summary>
    public void PlayBgMusic()
    {
        if (music != null) return;
        music = ClipOf(SoundId.BG_MUSIC);
        Engine.Audio.PlayMusic(music, 1);
    }

    /// <summary>Plays the effect once, unless effects are off or the same id played less than 0.3 s of real time ago.</summary>
    public void PlaySound(SoundId soundId)
    {
        if (!isPlaySound || !cooling.Add(soundId)) return;
        Engine.Audio.PlayEffect(ClipOf(soundId), 1);
        StartRoutine(CoolDown(soundId));
    }

    IEnumerator CoolDown(SoundId soundId)
    {
        yield return EffectCooldown;
        cooling.Remove(soundId);
    }

    AudioClip ClipOf(SoundId id)
    {
        if (clips.TryGetValue(id, out var clip)) return clip;
        clip = Tone(id);
        clips[id] = clip;
        return clip;
    }

    /// <summary>A tenth of a second of a sine whose pitch follows the id.</summary>
    static AudioClip Tone(SoundId id)
    {
        const int rate = 22050;
        var samples = new float[rate / 10];
        var freq = 220.0 + (int)id % 1000 * 7.0;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)(0.3 * Math.Sin(2 * Math.PI * freq * i / rate) * (1 - (double)i / samples.Length));
        return new AudioClip(id.ToString(), samples, rate);
    }
}
