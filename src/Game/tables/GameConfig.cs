using Utils;

namespace GameBase;

/// <summary>
/// The configuration singleton: the five configuration assets, loaded once from the data files of the
/// content folder at creation, then the reward looks and the stage tables are built.
/// <para>
/// A missing data file (or a missing folder) leaves that asset at its constructor defaults. A file that
/// exists but cannot be read, is not valid JSON, names an unknown member or breaks a rule of its asset is
/// refused: no file's values are taken, every asset keeps its constructor defaults, the reward looks and
/// stage tables are still built whole, and the creation ends by throwing the <see cref="ConfigException"/>
/// that names the file and the entry (the engine logs it).
/// </para>
/// </summary>
public sealed class GameConfig : Singleton<GameConfig>
{
    /// <summary>The shipped configuration: content/config beside the program.</summary>
    public static readonly string DefaultContentFolder = Path.Combine(AppContext.BaseDirectory, "content", "config");

    /// <summary>Where the next GameConfig reads its data files from.</summary>
    public static string ContentFolder { get; set; } = DefaultContentFolder;

    static GameConfig() => StaticReset.Register(() => ContentFolder = DefaultContentFolder);

    public AdConfig adConfig = new();
    public ItemConfig itemConfig = new();
    public QuestConfig questConfig = new();
    public TutorialConfig tutorialConfig = new();
    public GameplayConfig gameplayConfig = new();

    public override void OnCreated()
    {
        base.OnCreated();
        ConfigException? refused = null;
        try { ConfigFiles.Load(this, ContentFolder, GameEngine.Current.Log); }
        catch (ConfigException e) { refused = e; }
        itemConfig.LoadConfig();
        GameObject.DontDestroyOnLoad(GameObject);
        gameplayConfig.ReloadGameplayConfig();
        if (refused != null) throw refused;
    }
}
