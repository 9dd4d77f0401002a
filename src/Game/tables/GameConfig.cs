using Utils;

namespace GameBase;

/// <summary>
/// The configuration singleton: a view of the five configuration assets that the content registry read from
/// content/config at start-up. Its creation builds the reward looks and the stage tables over them.
/// <para>
/// A missing data file leaves its asset at the constructor defaults. A file that exists but cannot be read,
/// is not valid JSON, names an unknown member or breaks a rule of its asset is refused by the registry
/// (logged with the file and the entry): that asset is read from the shipped copy the game carries, the
/// others are taken from their files.
/// </para>
/// </summary>
public sealed class GameConfig : Singleton<GameConfig>
{
    public AdConfig adConfig = new();
    public ItemConfig itemConfig = new();
    public QuestConfig questConfig = new();
    public TutorialConfig tutorialConfig = new();
    public GameplayConfig gameplayConfig = new();

    public override void OnCreated()
    {
        base.OnCreated();
        var content = ContentRegistry.Of(Engine);
        adConfig = content.Get(ContentFiles.Ads);
        itemConfig = content.Get(ContentFiles.Items);
        questConfig = content.Get(ContentFiles.Quests);
        tutorialConfig = content.Get(ContentFiles.Tutorials);
        gameplayConfig = content.Get(ContentFiles.Gameplay);
        itemConfig.LoadConfig();
        GameObject.DontDestroyOnLoad(GameObject);
        gameplayConfig.ReloadGameplayConfig();
    }
}
