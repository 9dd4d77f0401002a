using BaseGame;
using GameBase;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Data;
using Ramparts.Game.Tests.Scenario;
using VarnLib;

namespace Ramparts.Game.Tests.Saves;

/// <summary>A wipe keeps the previous record files aside first, the last few wipes each in a dated folder; a damaged tutorial record starts no one over.</summary>
public sealed class WipeTests : IDisposable
{
    readonly BootedGame game = new();
    string Kept => Path.Combine(game.DataDir, PreviousSave.FolderName);

    public void Dispose() => game.Dispose();

    static Dictionary<string, byte[]> RecordFiles(string folder)
    {
        var files = new Dictionary<string, byte[]>();
        foreach (var f in Directory.GetFiles(folder, "*.data")) files[Path.GetFileName(f)] = File.ReadAllBytes(f);
        return files;
    }

    void Buy(int cannons)
    {
        for (var i = 0; i < cannons; i++) Assert.True(SaveScenario.BuyCannon(game));
        SaveScenario.SaveEverything(game);
    }

    /// <summary>The dated generations kept in "previous-save", oldest first.</summary>
    string[] Generations() => Directory.GetDirectories(Kept).Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void TheResetKeepsThePreviousRecordFilesAsideAndTheRelaunchStartsFresh()
    {
        Buy(2);
        var before = RecordFiles(game.DataDir);
        SaveScenario.ResetData(game);
        game.RunToHome();
        Assert.Equal(0, BootedGame.Data.CannonSpawn.SpawnCounter);
        var first = Assert.Single(Generations());
        Assert.Equal("2026-03-10_09-00-00", Path.GetFileName(first));
        Assert.Contains(game.Engine.LogConsole.Lines, l => l.level == LogLevel.Info && l.text.Contains(first));
        Assert.Equal(before, RecordFiles(first));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Relaunch();
        Assert.Equal(0, BootedGame.Data.CannonSpawn.SpawnCounter);
        Assert.Equal(before, RecordFiles(first));

        // Each later reset keeps a generation of its own, dated, and the oldest go once there are more than a few.
        // The fresh player meets the opening tutorials; by the next launch this one has begun them.
        var kept = new List<Dictionary<string, byte[]>> { before };
        for (var reset = 1; reset <= PreviousSave.Generations; reset++)
        {
            Tutorials.TutorialsBegun.UpTo(1, BootedGame.Data.Tutorial).Save();
            game.Clock.Advance(TimeSpan.FromHours(1));
            game.Relaunch();
            Buy(1);
            kept.Add(RecordFiles(game.DataDir));
            SaveScenario.ResetData(game);
            game.RunToHome();
        }
        var generations = Generations();
        Assert.Equal(PreviousSave.Generations, generations.Length);
        Assert.Equal("2026-03-10_11-00-00", Path.GetFileName(generations[0]));
        for (var i = 0; i < generations.Length; i++) Assert.Equal(kept[i + 1], RecordFiles(generations[i]));
    }

    [Fact]
    public void AResetThatCannotKeepTheRecordFilesWipesNothing()
    {
        Buy(2);
        var before = RecordFiles(game.DataDir);
        // A file where the copies' folder is made stops the copy.
        File.WriteAllText(Kept, "in the way");
        SaveScenario.ResetData(game);
        Assert.Equal(GameBoot.HomeScene, game.Engine.Scenes.ActiveScene.Name);
        Assert.Equal(PopupResetDataControl.NotReset, ToastManager.Instance!.toastMessage!.Value);
        Assert.Contains(game.Engine.LogConsole.Lines, l => l.level == LogLevel.Error && l.text.Contains("not reset"));
        Assert.Equal(2, BootedGame.Data.CannonSpawn.SpawnCounter);
        game.Seconds(0.5);
        game.Engine.Files.Drain();
        Assert.Equal(before, RecordFiles(game.DataDir));
    }

    [Fact]
    public void ADamagedTutorialRecordBesideGoodRecordsLeavesThemAsTheyWere()
    {
        Buy(2);
        game.Close();
        var tutorial = Path.Combine(game.DataDir, SaveFiles.FileOf(typeof(UserTutorial)));
        File.WriteAllText(tutorial, "damaged");
        var before = RecordFiles(game.DataDir);

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Launch();
        Assert.Equal(RecordRead.Refused, DataManager.Instance!.TutorialRead);
        Assert.Equal(2, BootedGame.Data.CannonSpawn.SpawnCounter);
        // The player is told once the home screen is up.
        Assert.Equal(DamagedSaveNotice.DamagedSaves, DamagedNotice.Shown(game));
        game.Close();

        // Every other record as it was (the player record counts the play time of each launch, and the quest line
        // rebuilds its lifetime counters from the board at each start).
        var after = RecordFiles(game.DataDir);
        var playTime = SaveFiles.FileOf(typeof(UserInfo));
        var questLine = SaveFiles.FileOf(typeof(UserQuestRepeat));
        foreach (var (file, bytes) in before)
            if (!file.StartsWith(Path.GetFileName(tutorial)) && file != playTime && file != questLine)
                Assert.True(bytes.AsSpan().SequenceEqual(after[file]), file);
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
    [InlineData("{\"TutSpawnCannon\":true,\"TutClaimQuest\":false}", RecordRead.Whole)]
    // Without the flag the rule decides on, the record is not read whole: it decides nothing.
    [InlineData("{\"TutSpawnCannon\":true}", RecordRead.Mended)]
    [InlineData("{}", RecordRead.Mended)]
    [InlineData("{\"TutSpawnCannon\":true,\"TutClaimQuets\":true}", RecordRead.Mended)]
    [InlineData("{\"TutSpawnCannon\":1,\"TutClaimQuest\":false}", RecordRead.Mended)]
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
