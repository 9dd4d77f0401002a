using Ramparts.Engine.Audio;

namespace GameBase;

/// <summary>
/// The game's one sound service: background music and effects by <see cref="SoundId"/>, a sound switch
/// and a music switch. Each effect starts at most once per <see cref="CooldownSeconds"/> of real time;
/// requests inside that window, or while sound is off, are dropped. The first manager lives for the whole
/// run; a later one removes itself at creation.
/// </summary>
public sealed class SoundManager : Component
{
    public const double CooldownSeconds = 0.3;

    /// <summary>The music and sound effects; a cannon kind's shot is 1000 plus the kind's number.</summary>
    public enum SoundId
    {
        BG_MUSIC = 0,
        BUTTON_CLICKED = 1,
        COIN_IN_GAME = 2,
        GAME_WIN = 3,
        GAME_LOSE = 4,
        ENEMY_ATTACK = 100,
        ENEMY_DIE = 101,
        BOSS_DIE = 102,
        GAME_WARNING = 103,
        CANNON_SPAWN = 1000,
        CANNON_001_ATK = 1001,
        CANNON_002_ATK = 1002,
        CANNON_003_ATK = 1003,
        CANNON_004_ATK = 1004,
        CANNON_005_ATK = 1005,
        CANNON_006_ATK = 1006,
        CANNON_007_ATK = 1007,
        CANNON_008_ATK = 1008,
        CANNON_009_ATK = 1009,
        CANNON_010_ATK = 1010,
        CANNON_011_ATK = 1011,
    }

    /// <summary>One entry of the clip list: an id and its clip; <c>audio</c> is a free slot for a player handle.</summary>
    public struct SoundAudioClip
    {
        public SoundId id;
        public AudioClip? audioClip;
        public object? audio;

        public SoundAudioClip(SoundId id, AudioClip audioClip)
        {
            this.id = id;
            this.audioClip = audioClip;
            audio = null;
        }
    }

    public bool isPlayMusic = true;
    public bool isPlaySound = true;
    /// <summary>One entry per id; the game's clips are synthesised (see <see cref="SoundClipLibrary"/>).</summary>
    public List<SoundAudioClip> listSoundAudioClip = SoundClipLibrary.BuildList();

    readonly Dictionary<SoundId, SoundAudioClip> _sounds = new();
    /// <summary>Per id, when its cooldown ends.</summary>
    readonly SoundCooldowns _soundCd = new();
    AudioClip? musicPlaying;

    // The live manager, one per engine.
    static readonly EngineLocal<SoundManager?> instance = new(static _ => null);

    /// <summary>The live manager, if any.</summary>
    public static SoundManager? Instance => instance.Value;

    protected override void Awake()
    {
        var live = instance.Of(Engine);
        if (Alive(live) && live != this)
        {
            GameObject.DestroyImmediate(GameObject);
            return;
        }
        instance.Set(Engine, this);
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        _sounds.Clear();
        _soundCd.Clear();
        foreach (var entry in listSoundAudioClip)
        {
            _sounds[entry.id] = entry;
            _soundCd.Ready(entry.id);
        }
    }

    protected override void OnDestroy()
    {
        if (instance.Of(Engine) == this) instance.Set(Engine, null);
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
        _soundCd.Start(soundId, Engine.Time.RealtimeSinceStartup, CooldownSeconds);
        Engine.Audio.PlayEffect(entry.audioClip, 1f);
    }

    /// <summary>Whether the id played less than <see cref="CooldownSeconds"/> of real time ago.</summary>
    public bool IsCooling(SoundId soundId) => _soundCd.IsCooling(soundId, Engine.Time.RealtimeSinceStartup);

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
