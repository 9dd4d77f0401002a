using BaseGame;
using GameBase;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Data;
using VarnLib;

namespace Ramparts.Game.Tests.Saves;

/// <summary>A wipe keeps the previous record files aside first; only a tutorial record read whole may start a player over.</summary>
public sealed class WipeTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ramparts-wipe-" + Guid.NewGuid().ToString("N"));
    string Kept => Path.Combine(dir, PreviousSave.FolderName);

    public void Dispose() => SaveFolders.Delete(dir);

    Dictionary<string, byte[]> RecordFiles(string folder)
    {
        var files = new Dictionary<string, byte[]>();
        foreach (var f in Directory.GetFiles(folder, "*.data")) files[Path.GetFileName(f)] = File.ReadAllBytes(f);
        return files;
    }

    static void Buy(LaunchedGame game, int cannons)
    {
        for (var i = 0; i < cannons; i++) Assert.True(game.BuyCannon());
        game.SaveEverything();
    }

    static void Reset(LaunchedGame game)
    {
        game.Press("BtnSetting");
        game.Press("PopupSetting/Panel/BtnResetData");
        game.Press("PopupResetData/Panel/BtnReset");
    }

    [Fact]
    public void TheResetKeepsThePreviousRecordFilesAsideAndTheRelaunchStartsFresh()
    {
        Dictionary<string, byte[]> before;
        using (var game = LaunchedGame.Launch(dir, SaveFolders.Day))
        {
            Buy(game, 2);
            before = RecordFiles(dir);
            Reset(game);
            Assert.True(game.PlayToHome());
            Assert.Equal(0, DataManager.Instance!.UserData.CannonSpawn.SpawnCounter);
            Assert.Contains(game.Lines, l => l.level == LogLevel.Info && l.text.Contains(Kept));
        }
        Assert.Equal(before, RecordFiles(Kept));

        using (var again = LaunchedGame.Launch(dir, SaveFolders.Day.AddHours(1)))
        {
            Assert.True(again.AtHome);
            Assert.Equal(0, DataManager.Instance!.UserData.CannonSpawn.SpawnCounter);
            Assert.Equal(before, RecordFiles(Kept));

            // One generation: the next reset keeps what was there just before it.
            Buy(again, 1);
            var second = RecordFiles(dir);
            Reset(again);
            Assert.True(again.PlayToHome());
            Assert.Equal(second, RecordFiles(Kept));
        }
    }

    [Fact]
    public void AResetThatCannotKeepTheRecordFilesWipesNothing()
    {
        using var game = LaunchedGame.Launch(dir, SaveFolders.Day);
        Buy(game, 2);
        var before = RecordFiles(dir);
        // A file where the copy's folder is made stops the copy.
        File.WriteAllText(Kept + ".new", "in the way");
        Reset(game);
        Assert.Equal(GameBoot.HomeScene, game.Engine.Scenes.ActiveScene.Name);
        Assert.Equal(PopupResetDataControl.NotReset, ToastManager.Instance!.toastMessage!.Value);
        Assert.Contains(game.Lines, l => l.level == LogLevel.Error && l.text.Contains("not reset"));
        Assert.Equal(2, DataManager.Instance!.UserData.CannonSpawn.SpawnCounter);
        game.Frames(30);
        Assert.Equal(before, RecordFiles(dir));
    }

    [Fact]
    public void ADamagedTutorialRecordBesideGoodRecordsLeavesThemAsTheyWere()
    {
        using (var game = LaunchedGame.Launch(dir, SaveFolders.Day)) Buy(game, 2);
        var tutorial = Path.Combine(dir, SaveFiles.FileOf(typeof(UserTutorial)));
        File.WriteAllText(tutorial, "damaged");
        var before = RecordFiles(dir);

        using (var game = LaunchedGame.Launch(dir, SaveFolders.Day.AddMinutes(5)))
        {
            Assert.True(game.AtHome);
            Assert.Equal(RecordRead.Refused, DataManager.Instance!.TutorialRead);
            Assert.Equal(2, DataManager.Instance.UserData.CannonSpawn.SpawnCounter);
            // The player is told, once the home screen is up.
            Assert.Equal(HomeUIController.DamagedSaves, ToastManager.Instance!.toastMessage!.Value);
            Assert.True(ToastManager.Instance.toastMessage.GameObject.ActiveInHierarchy);
        }
        var after = RecordFiles(dir);
        foreach (var (file, bytes) in before)
            if (!file.StartsWith(Path.GetFileName(tutorial))) Assert.Equal(bytes, after[file]);
        Assert.False(Directory.Exists(Kept));
    }
}

/// <summary>The start-over rule itself, as it decides once the tutorial chain holds the claim-quest tutorial.</summary>
public sealed class StartOverRuleTests : DataTest
{
    [Theory]
    [InlineData(RecordRead.Whole, 1, false, true)]
    [InlineData(RecordRead.Whole, 0, false, false)]
    [InlineData(RecordRead.Whole, 3, true, false)]
    [InlineData(RecordRead.Missing, 3, false, false)]
    [InlineData(RecordRead.Mended, 3, false, false)]
    [InlineData(RecordRead.Refused, 3, false, false)]
    public void OnlyATutorialRecordReadWholeStartsAPlayerOver(RecordRead read, int bought, bool claimQuestBegun, bool startsOver)
    {
        var data = new UserData
        {
            CannonSpawn = new UserCannonSpawn { SpawnCounter = bought },
            Tutorial = new UserTutorial { TutClaimQuest = claimQuestBegun },
        };
        Assert.Equal(startsOver, StartOverRule.Applies(data, read));
    }

    [Theory]
    [InlineData("{\"TutSpawnCannon\":true}", RecordRead.Whole)]
    [InlineData("{\"TutSpawnCannon\":true,\"TutClaimQuets\":true}", RecordRead.Mended)]
    [InlineData("{\"TutSpawnCannon\":1}", RecordRead.Mended)]
    [InlineData("{\"Gold\":500.0}", RecordRead.Mended)]
    [InlineData("null", RecordRead.Refused)]
    public void TheLoadSaysHowTheTutorialRecordWasRead(string json, RecordRead read)
    {
        new UserCannonSpawn { SpawnCounter = 2 }.Save();
        WriteJson<UserTutorial>(json);
        var data = DataManager.Instance!;
        data.LoadLocalData();
        Assert.Equal(read, data.TutorialRead);
        Assert.Equal(read == RecordRead.Whole, StartOverRule.Applies(data.UserData, data.TutorialRead));
    }
}
