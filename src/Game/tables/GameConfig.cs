using Ramparts.Engine;
using Utils;

namespace GameBase;

/// <summary>The configuration singleton: the five configuration assets, complete before any lookup.</summary>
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
        itemConfig.LoadConfig();
        GameObject.DontDestroyOnLoad(GameObject);
        gameplayConfig.ReloadGameplayConfig();
    }
}
