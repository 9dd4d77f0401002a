using Ramparts.Engine.Audio;
using Utils;

namespace GameBase;

/// <summary>
/// The game's one sound service: background music and effects by <see cref="SoundId"/>, a sound switch
/// and a music switch. Each effect starts at most once per <see cref="CooldownSeconds"/> of real time;
/// requests inside that window, or while sound is off, are dropped. The first manager lives for the whole
/// run; a later one removes itself at creation.
/// </summary>
public sealed partial class SoundManager : Component
{
    public const double CooldownSeconds = 0.3;

    public bool isPlayMusic = true;
    public bool isPlaySound = true;
    /// <summary>One entry per id; the game's clips are synthesised (see <see cref="SoundClipLibrary"/>).</summary>
    public List<SoundAudioClip> listSoundAudioClip = SoundClipLibrary.BuildList();

    readonly Dictionary<SoundId, SoundAudioClip> _sounds = new();
    /// <summary>Per id, the real time (seconds since start) at which its cooldown ends.</summary>
    readonly Dictionary<SoundId, double> _soundCd = new();
    AudioClip? musicPlaying;

    static SoundManager() => StaticReset.Register(static () => Instance = null);

    /// <summary>The live manager, if any.</summary>
    public static SoundManager? Instance { get; private set; }

    protected override void Awake()
    {
        if (Alive(Instance) && Instance != this)
        {
            GameObject.DestroyImmediate(GameObject);
            return;
        }
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        _sounds.Clear();
        _soundCd.Clear();
        foreach (var entry in listSoundAudioClip)
        {
            _sounds[entry.id] = entry;
            _soundCd[entry.id] = 0;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts the background music, looping; a further call while it plays lets it run on.</summary>
    public void PlayBgMusic()
    {
        if (!_sounds.TryGetValue(SoundId.BG_MUSIC, out var entry) || entry.audioClip == null)
        {
            Engine.Log.Warning("SoundManager: no clip for BG_MUSIC.");
            return;
        }
        if (musicPlaying != entry.audioClip)
        {
            Engine.Audio.PlayMusic(entry.audioClip, 1f);
            musicPlaying = entry.audioClip;
        }
        Engine.Audio.MusicVolume = isPlayMusic ? 1f : 0f;
    }

    /// <summary>Plays an effect unless sound is off or the id is cooling down.</summary>
    public void PlaySound(SoundId soundId)
    {
        if (!isPlaySound || IsCooling(soundId)) return;
        if (!_sounds.TryGetValue(soundId, out var entry) || entry.audioClip == null) return;
        _soundCd[soundId] = Engine.Time.RealtimeSinceStartup + CooldownSeconds;
        Engine.Audio.PlayEffect(entry.audioClip, 1f);
    }

    /// <summary>Whether the id played less than <see cref="CooldownSeconds"/> of real time ago.</summary>
    public bool IsCooling(SoundId soundId) =>
        _soundCd.TryGetValue(soundId, out var end) && Engine.Time.RealtimeSinceStartup < end - 1e-9;

    /// <summary>Turns the music on or off; muted music keeps running and is heard again where it has got to.</summary>
    public void SetMusic(bool on)
    {
        isPlayMusic = on;
        Engine.Audio.MusicVolume = on ? 1f : 0f;
    }

    public void SetSound(bool on) => isPlaySound = on;

    /// <summary>Applies the player's saved sound and music choices.</summary>
    public void ApplySettings(UserSetting setting)
    {
        isPlaySound = setting.SettingSound;
        SetMusic(setting.SettingMusic);
    }
}
