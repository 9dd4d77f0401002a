using Ramparts.Engine.Audio;

namespace GameBase;

/// <summary>
/// The game's sounds, synthesised once: short distinct effects and a quiet music loop. We have no
/// sound files, so each clip is built from sine tones, sweeps and noise with a short fade in and out.
/// </summary>
public static class SoundClipLibrary
{
    public const int SampleRate = 22050;
    static readonly Lazy<List<SoundManager.SoundAudioClip>> clips = new(Build);

    /// <summary>Starts synthesising the clips on a worker thread, so start-up does not wait for them (the first sound manager waits only if they are not ready).</summary>
    public static void BuildAhead() => ThreadPool.QueueUserWorkItem(static _ => _ = clips.Value);

    /// <summary>A fresh list of the entries (the clips themselves are shared: they are never changed).</summary>
    public static List<SoundManager.SoundAudioClip> BuildList() => new(clips.Value);

    static List<SoundManager.SoundAudioClip> Build()
    {
        var list = new List<SoundManager.SoundAudioClip>
        {
            Entry(SoundManager.SoundId.BG_MUSIC, MusicLoop()),
            Entry(SoundManager.SoundId.BUTTON_CLICKED, Tone("click", 0.04f, 1800f, 1800f, 0.5f, decay: 60f)),
            Entry(SoundManager.SoundId.COIN_IN_GAME, Notes("coin", 0.09f, 0.45f, 988f, 1319f)),
            Entry(SoundManager.SoundId.GAME_WIN, Notes("win", 0.14f, 0.45f, 523f, 659f, 784f, 1047f)),
            Entry(SoundManager.SoundId.GAME_LOSE, Notes("lose", 0.18f, 0.45f, 392f, 330f, 262f)),
            Entry(SoundManager.SoundId.ENEMY_ATTACK, Hit("hit", 0.09f, 220f, 0.55f)),
            Entry(SoundManager.SoundId.ENEMY_DIE, Hit("enemy-die", 0.14f, 320f, 0.45f)),
            Entry(SoundManager.SoundId.BOSS_DIE, Hit("boss-die", 0.6f, 90f, 0.7f)),
            Entry(SoundManager.SoundId.GAME_WARNING, Notes("warning", 0.16f, 0.35f, 440f, 0f, 440f)),
            Entry(SoundManager.SoundId.CANNON_SPAWN, Notes("merge", 0.08f, 0.45f, 660f, 880f, 990f)),
        };
        for (var kind = 1; kind <= 11; kind++)
            list.Add(Entry((SoundManager.SoundId)(1000 + kind), Shot("shot-" + kind, 150f + kind * 12f)));
        return list;
    }

    static SoundManager.SoundAudioClip Entry(SoundManager.SoundId id, AudioClip clip) => new(id, clip);

    /// <summary>A tone sweeping from one pitch to another with an exponential decay.</summary>
    static AudioClip Tone(string name, float seconds, float fromHz, float toHz, float volume, float decay)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            var hz = fromHz + (toHz - fromHz) * (t / seconds);
            phase += 2 * Math.PI * hz / SampleRate;
            samples[i] = (float)Math.Sin(phase) * volume * MathF.Exp(-decay * t) * Edge(i, samples.Length);
        }
        return new AudioClip(name, samples, SampleRate);
    }

    /// <summary>Short notes one after another (a pitch of 0 is a rest), each with a bell-like decay.</summary>
    static AudioClip Notes(string name, float noteSeconds, float volume, params float[] pitches)
    {
        var per = (int)(noteSeconds * SampleRate);
        var samples = new float[per * pitches.Length];
        for (var n = 0; n < pitches.Length; n++)
        {
            if (pitches[n] <= 0f) continue;
            for (var i = 0; i < per; i++)
            {
                var t = i / (float)SampleRate;
                var w = 2 * Math.PI * pitches[n] * t;
                var v = Math.Sin(w) + 0.3 * Math.Sin(2 * w);
                samples[n * per + i] = (float)v * volume * 0.75f * MathF.Exp(-6f * t) * Edge(i, per);
            }
        }
        return new AudioClip(name, samples, SampleRate);
    }

    /// <summary>A thud: a falling low tone under a burst of noise.</summary>
    static AudioClip Hit(string name, float seconds, float hz, float volume)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        var noise = new Noise(hz);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            var k = t / seconds;
            phase += 2 * Math.PI * hz * (1f - 0.6f * k) / SampleRate;
            var env = MathF.Exp(-5f * k);
            samples[i] = ((float)Math.Sin(phase) * 0.7f + noise.Next() * 0.3f * (1f - k)) * volume * env * Edge(i, samples.Length);
        }
        return new AudioClip(name, samples, SampleRate);
    }

    /// <summary>A cannon shot: a sharp noise crack over a quick downward sweep; the pitch tells the kinds apart.</summary>
    static AudioClip Shot(string name, float hz)
    {
        var samples = new float[(int)(0.12f * SampleRate)];
        var noise = new Noise(hz);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            phase += 2 * Math.PI * hz * (2f - 1.4f * t / 0.12f) / SampleRate;
            var crack = noise.Next() * MathF.Exp(-45f * t);
            var body = (float)Math.Sin(phase) * MathF.Exp(-18f * t);
            samples[i] = (crack * 0.35f + body * 0.4f) * Edge(i, samples.Length);
        }
        return new AudioClip(name, samples, SampleRate);
    }

    /// <summary>
    /// Eight seconds of soft chords over a bass note, four chords of two seconds, each swelling in and
    /// out so the loop joins without a click. Kept quiet, under the effects.
    /// </summary>
    static AudioClip MusicLoop()
    {
        float[][] chords =
        {
            new[] { 110f, 220f, 261.63f, 329.63f },
            new[] { 87.31f, 174.61f, 261.63f, 349.23f },
            new[] { 130.81f, 196f, 261.63f, 329.63f },
            new[] { 98f, 196f, 246.94f, 293.66f },
        };
        const float chordSeconds = 2f;
        var per = (int)(chordSeconds * SampleRate);
        var samples = new float[per * chords.Length];
        for (var c = 0; c < chords.Length; c++)
        {
            for (var i = 0; i < per; i++)
            {
                var t = i / (float)SampleRate;
                var swell = MathF.Sin(MathF.PI * i / per);
                var v = 0.0;
                for (var n = 0; n < chords[c].Length; n++)
                    v += Math.Sin(2 * Math.PI * chords[c][n] * t) * (n == 0 ? 0.5 : 0.22);
                samples[c * per + i] = (float)v * 0.12f * swell;
            }
        }
        return new AudioClip("music", samples, SampleRate);
    }

    /// <summary>A 3 ms fade at both ends of a sound so it starts and stops without a click.</summary>
    static float Edge(int i, int count)
    {
        const int ramp = SampleRate * 3 / 1000;
        if (i < ramp) return i / (float)ramp;
        var fromEnd = count - 1 - i;
        return fromEnd < ramp ? fromEnd / (float)ramp : 1f;
    }

    /// <summary>Repeatable white noise (a small linear congruential generator), so every run sounds the same.</summary>
    struct Noise
    {
        uint state;
        public Noise(float seed) => state = (uint)(seed * 7919f) | 1u;

        public float Next()
        {
            state = state * 1664525u + 1013904223u;
            return (state >> 8) / (float)(1 << 23) - 1f;
        }
    }
}
