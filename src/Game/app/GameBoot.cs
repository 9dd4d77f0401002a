using BaseGame;
using DovraDemo;
using Ramparts.Engine;
using TolmarPlugins;
using VarnLib;
using Utils;

namespace GameBase;

/// <summary>What a host does to start the game: register the scenes (the merge prototype's among them) and, for a developer, the console's developer commands, then load the first one.</summary>
public static class GameBoot
{
    public const string SplashScene = "Scenes/SplashScene";
    public const string HomeScene = "Scenes/HomeScene";

    public static void Register(GameEngine engine)
    {
        engine.Scenes.Register(SplashScene, SplashSceneBuilder.Build);
        engine.Scenes.Register(HomeScene, HomeSceneBuilder.Build);
        MergePrototypeScene.Register(engine);
        PopupCatalog.Register(engine);
        DeveloperCommands.Register(engine);
    }

    /// <summary>Starts the sounds' synthesis and the record files' writing plans, reads the content, registers everything (the products' grants among it) and loads the splash scene.</summary>
    public static void Start(GameEngine engine)
    {
        SoundClipLibrary.BuildAhead();
        SaveText.BuildAhead(PlayerRecordFiles.RecordTypes);
        ContentRegistry.Of(engine).LoadAll(ContentFiles.All);
        Register(engine);
        StoreGrants.Register(PurchaseIAPManager.Instance!);
        engine.Scenes.LoadSceneNow(SplashScene);
    }
}
