/*
 * Starts the game as a launch would and checks what the splash scene loads, shows and logs on the
 * way to the home scene. Tests about returning players write their save files first, then call
 * GameBoot.Start and RunToHome, and read the result from DataManager. The last test leaves the
 * splash out and loads scenes directly, to check how a singleton is found after its scene is gone.
 */
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.UI;
using VarnLib;

namespace Ramparts.Game.Tests.App;

public sealed class SplashTests : GameTest
{
    /// <summary>
    /// Looked up afresh on each read and only there during the splash, so the active scene must be
    /// checked first.
    /// </summary>
    Text Percent => Engine.Find.ByName("TextLoading")!.GetComponent<Text>()!;

    /// <summary>
    /// Matches the whole line at Info level; an expected 1 thus also proves that the step did not
    /// run twice.
    /// </summary>
    int Logged(string line) => Engine.LogConsole.Lines.Count(l => l.level == LogLevel.Info && l.text == line);

    /// <summary>Ticks frames until the home scene is up, collecting the percentage texts shown on the way.</summary>
    List<string> RunToHome()
    {
        var shown = new List<string>();
        // The cap of 600 frames turns a stuck load into a failed assert rather than an endless
        // loop.
        for (var i = 0; i < 600 && Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene; i++)
        {
            Frames(1);
            // The tick may have switched scenes, so the text is read only if the splash is still
            // active.
            if (Engine.Scenes.ActiveScene.Name == GameBoot.SplashScene) shown.Add(Percent.Value);
        }
        Assert.Equal(GameBoot.HomeScene, Engine.Scenes.ActiveScene.Name);
        return shown;
    }

    [Fact]
    public void FirstLaunchLoadsFreshDataAndMovesOnToTheHomeScene()
    {
        GameBoot.Start(Engine);
        Frames(3);
        // The exact texts tie these checks to the frame counts; another frame before either one
        // changes the percentage.
        Assert.Equal("2.50%", Percent.Value);
        Assert.Equal(60, Engine.Time.TargetFrameRate);
        Assert.False(Engine.LogConsole.Visible);
        Frames(1);
        Assert.Equal("5.83%", Percent.Value);
        Assert.Equal(0, DataManager.Instance!.UserData.CannonSpawn.SpawnCounter);
        Assert.Equal(1, DataManager.Instance.UserData.DailyGift.DayOnlineCounter);

        var shown = RunToHome();
        Assert.Contains("90.00%", shown);
        Assert.StartsWith("9", shown[^1]);
        Assert.All(shown, s => Assert.True(float.Parse(s.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture) <= 100f));
        Assert.True(DataManager.SplashInit);
        Assert.Equal(1, Logged("Ads: service started."));
        Assert.Equal(1, Logged("====FireBase Init===="));
        Assert.True(DataManager.Instance.Exists);
        // Queued writes must be finished before the files are looked for on disk.
        Engine.Files.Drain();
        foreach (var type in new[] { "UserDailyGift", "UserDailyQuest", "UserShop", "UserDungeon", "UserCampaign", "UserCurrency", "UserBattlePass" })
            Assert.True(File.Exists(VarnFile.GetPath(type)), type);
    }

    [Fact]
    public void ACannonBoughtBeforeTheClaimQuestTutorialBeganStartsThePlayerOver()
    {
        // States what the test rests on: the claim-quest step is part of the tutorial chain.
        Assert.True(BaseGame.TutorialChain.Holds(BaseGame.TutorialChain.ClaimQuest));
        _ = GameConfig.Instance;
        VarnJobs.Create();
        // The saves are made before the game starts so that the splash loads them. TutClaimQuest
        // stays unset, which is what makes this player start over.
        new UserCannonSpawn { SpawnCounter = 2 }.Save();
        new UserCurrency { Gold = 9999 }.Save();
        new UserTutorial { TutSpawnCannon = true }.Save();

        GameBoot.Start(Engine);
        RunToHome();
        var data = DataManager.Instance!.UserData;
        // Only the loss of the old values is checked, so the starting amounts may change without
        // breaking this test.
        Assert.NotEqual(2, data.CannonSpawn.SpawnCounter);
        Assert.True(data.Currency.Gold < 9999);
    }

    [Fact]
    public void ACannonBoughtAfterTheClaimQuestTutorialBeganIsKept()
    {
        _ = GameConfig.Instance;
        VarnJobs.Create();
        new UserCannonSpawn { SpawnCounter = 2 }.Save();
        // This flag makes the difference from the test above: with it set, the count of 2 survives
        // the load.
        new UserTutorial { TutClaimQuest = true }.Save();
        DataManager.ShowCheat = true;
        Engine.LogConsole.Visible = true;

        GameBoot.Start(Engine);
        RunToHome();
        Assert.Equal(2, DataManager.Instance!.UserData.CannonSpawn.SpawnCounter);
        Assert.Equal(1, Logged("Ads: service started."));
        // The first launch hides the console; with ShowCheat set it stays as it was.
        Assert.True(Engine.LogConsole.Visible);
    }

    sealed class SceneProbe : Utils.Singleton<SceneProbe> { }

    [Fact]
    public void ASingletonOfAnUnloadedSceneIsFoundOrMadeAgain()
    {
        GameBoot.Register(Engine);
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);
        var placed = new GameObject("probe").AddComponent<SceneProbe>();
        Assert.Same(placed, SceneProbe.Instance);
        // Loading the same scene again unloads the first copy, and the placed probe with it.
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);
        var again = SceneProbe.Instance;
        Assert.NotNull(again);
        Assert.NotSame(placed, again);
        // The replacement is made in the persistent scene, not in the newly loaded home scene.
        Assert.Same(Engine.Scenes.PersistentScene, again!.GameObject.Scene);
    }
}
