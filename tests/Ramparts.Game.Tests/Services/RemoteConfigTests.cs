/*
 * Covers how fetched settings reach FirebaseConfig and the game. A test writes the remote file,
 * calls StartServices, which runs the start-up and its fetch, then reads the config, the test case
 * and the log. Keys are applied one by one, so a bad key is logged and skipped without stopping
 * the others. The test case is tied to the spawn table: some cases replace it, and pinning one
 * with SetTestCase shuts out later remote values.
 */
using GameBase;
using Ramparts.Engine.Diagnostics;

namespace Ramparts.Game.Tests.Services;

public sealed class RemoteConfigTests : ServicesTest
{
    /// <summary>
    /// Shared by the tests of this class and compared by content, so no test may write into them.
    /// </summary>
    static readonly int[][] Default = SpawnTimeTables.NewDefault();
    static readonly int[][] Alternative = SpawnTimeTables.NewAlternative();

    [Fact]
    public void StartUpReportsTheStoredTestCaseBeforeFetchingThenTheDefaultsApply()
    {
        LoadPlayerData();
        var fb = FireBaseManager.Instance!;
        fb.Initialize();
        var remote = FirebaseRemoteConfigManager.Instance!;
        // Two frames are enough for the stored test case, 4, to be reported, but too few for the
        // fetched or default values to be applied.
        Frames(2);

        Assert.Equal(4, remote.testCase);
        Assert.Equal(Default, remote.config.spawnTimes);
        var lines = Logged();
        Assert.Contains(lines, l => (string?)l["kind"] == "user_property" && (string?)l["name"] == "testcase" && (string?)l["value"] == "4");
        Assert.Contains(lines, l => (string?)l["name"] == "remote_config_data" && (string?)l["params"]!["test_case"] == "4");

        // The rest of the start-up, with fetch and apply, finishes within these frames.
        Frames(8);

        // With nothing fetched, the default "caseTest" of 1 applies after "spawnTimes" and brings the alternative table.
        Assert.Equal(1, remote.testCase);
        Assert.Equal(1, DataManager.Instance!.UserData.UserProperty.test_case);
        Assert.Equal(Alternative, remote.config.spawnTimes);
        Assert.Contains("RemoteConfig configured and ready!", LogLines());
        Assert.Contains("Fetch completed successfully!", LogLines());
    }

    [Fact]
    public void GoodKeysApplyWhileMalformedAndPartialKeysAreLoggedAndKeepTheirDefaults()
    {
        LoadPlayerData();
        // Six entries are refused with a warning: text that is no number, the indexes 9 and -1, a
        // spawn list with 3 of its 15 cells, and a list with one bad item, which is dropped whole.
        // The quoted "2.5" is accepted as a number. "initHP", which lacks the leading underscore,
        // and "somethingElse" are passed over without a warning.
        WriteRemoteFile("""
            {
              "initHP_1": 7.5,
              "initHP_2": "lots",
              "initHP_9": 1,
              "increaseHP_-1": 3,
              "increaseHP_0": "2.5",
              "spawnTimes": "1,2,3",
              "caseTest": "two",
              "initHP": "9,9,9",
              "_initATK": "1,x,3",
              "_increaseATK": "3,4,5",
              "questType": 3,
              "somethingElse": 5
            }
            """);
        var remote = StartServices();
        var config = remote.config;
        var fresh = new FirebaseConfig();

        Assert.Equal(new[] { fresh.initHPEnemy[0], 7.5, fresh.initHPEnemy[2], fresh.initHPEnemy[3], fresh.initHPEnemy[4], fresh.initHPEnemy[5] }, config.initHPEnemy);
        Assert.Equal(2.5, config.increaseHPEnemy[0]);
        Assert.Equal(fresh.initAtkEnemy, config.initAtkEnemy);
        Assert.Equal(new[] { 3.0, 4, 5 }, config.increaseAtkEnemy);
        Assert.Equal(3, config.questType);
        Assert.Equal(Default, config.spawnTimes);
        // A malformed caseTest does not fall back to the default of 1: the stored 4 stays, and so
        // the spawn table is not replaced either.
        Assert.Equal(4, remote.testCase);

        var warnings = LogLines(LogLevel.Warning);
        Assert.Equal(6, warnings.Count);
        foreach (var key in new[] { "initHP_2", "initHP_9", "increaseHP_-1", "spawnTimes", "caseTest", "_initATK" })
            Assert.Contains(warnings, w => w.Contains($"\"{key}\""));
    }

    [Fact]
    public void ALongSpawnListFillsTheTableRowByRowAndRebuildsTheSpawnLevels()
    {
        LoadPlayerData();
        // The table has 3 rows of 5, so the first 15 numbers fill it and 16 to 20 are ignored.
        // Case 3 is used because it leaves the table alone.
        WriteRemoteFile("""{ "spawnTimes": "1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20", "caseTest": 3 }""");
        var board = SpawnCannonControl.Instance!;
        // Has to be read before StartServices, because the rebuild replaces the list this value
        // comes from.
        var lastBefore = board.LevelSpawn[^1];

        var remote = StartServices();

        Assert.Equal(new[] { new[] { 1, 2, 3, 4, 5 }, new[] { 6, 7, 8, 9, 10 }, new[] { 11, 12, 13, 14, 15 } }, remote.config.spawnTimes);
        Assert.Equal(3, remote.testCase);
        // Each entry is the replaced table's last entry plus its cell and its tier's step.
        Assert.Equal(25, board.LevelSpawn.Count);
        Assert.Equal(lastBefore + 1, board.LevelSpawn[0]);
        // The first entry has cell 1 and no step; the last has cell 15 and a step of 50, so it
        // lies 65 above the old last entry.
        Assert.Equal(lastBefore + 15 + 50, board.LevelSpawn[^1]);
    }

    /// <summary>
    /// The warning names the position counted from 1 across the whole list, then the value. Zero,
    /// negative numbers and 100001 are refused, and so is the largest int, which could overflow in
    /// later sums.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,13,14,0", "number 15 (0)")]
    [InlineData("-5,2,3,4,5,6,7,8,9,10,11,12,13,14,15", "number 1 (-5)")]
    [InlineData("1,2,3,4,5,6,7,100001,9,10,11,12,13,14,15", "number 8 (100001)")]
    [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,13,14,2147483647", "number 15 (2147483647)")]
    public void ASpawnListWithACellOutOfRangeIsLoggedAndSkippedWhole(string list, string named)
    {
        LoadPlayerData();
        WriteRemoteFile($$"""{ "spawnTimes": "{{list}}", "caseTest": 3 }""");
        var board = SpawnCannonControl.Instance!;
        // A copy, so that a rebuild of the list in place would also be noticed.
        var before = new List<System.Numerics.BigInteger>(board.LevelSpawn);

        var remote = StartServices();

        Assert.Equal(Default, remote.config.spawnTimes);
        Assert.Equal(before, board.LevelSpawn);
        Assert.Contains(LogLines(LogLevel.Warning), w => w.Contains("\"spawnTimes\"") && w.Contains(named));
    }

    /// <summary>
    /// The third file lacks its closing brace, so a fetch set to succeed still ends as a failure.
    /// The throttle ends one hour after the test clock's 09:00.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Failure, """{ "initHP_0": 9 }""", "Fetch failed for unknown reason")]
    [InlineData(FetchOutcome.Throttled, """{ "initHP_0": 9 }""", "Fetch throttled until 2026-03-10 10:00:00 UTC")]
    [InlineData(FetchOutcome.Success, """{ "initHP_0": 9 """, "Fetch failed for unknown reason")]
    public void AFetchThatFailsKeepsTheBuiltInValues(FetchOutcome outcome, string file, string line)
    {
        LoadPlayerData();
        WriteRemoteFile(file);
        RemoteConfigService.Current.NextFetchOutcome = outcome;

        var remote = StartServices();

        Assert.Equal(new FirebaseConfig().initHPEnemy, remote.config.initHPEnemy);
        Assert.Equal(Default, remote.config.spawnTimes);
        // After a failed fetch the default caseTest of 1 is not applied either; the stored 4
        // remains.
        Assert.Equal(4, remote.testCase);
        Assert.Contains("Fetch encountered an error.", LogLines());
        Assert.Contains(line, LogLines());
    }

    [Fact]
    public void MissingDependenciesStopTheStartUpBeforeTheDefaultsButALaterFetchStillRuns()
    {
        LoadPlayerData();
        WriteRemoteFile("""{ "initHP_0": 9 }""");
        // Set before StartServices, because the start-up checks the dependencies first and stops
        // there.
        AnalyticsService.Current.Dependencies = DependencyStatus.UnavailableMissing;

        var remote = StartServices();

        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableMissing", LogLines(LogLevel.Error));
        Assert.DoesNotContain("RemoteConfig configured and ready!", LogLines());
        Assert.Equal(1.25, remote.config.initHPEnemy[0]);

        // The task completes after one frame, but the values are applied in the following one,
        // hence two separate steps.
        var handled = remote.FetchDataAsync();
        Frames(1);
        Assert.True(handled.IsCompleted);
        Frames(1);
        Assert.Equal(9, remote.config.initHPEnemy[0]);
    }

    [Fact]
    public void ARealTimeUpdateAppliesTheNewValuesOfTheUpdatedKeys()
    {
        LoadPlayerData();
        WriteRemoteFile("""{ "initHP_0": 2, "questType": 5 }""");
        var remote = StartServices();
        Assert.Equal(2, remote.config.initHPEnemy[0]);
        // Changed by hand to differ from the file's 5. If the update applied the whole file
        // instead of the changed keys, this would go back to 5.
        remote.config.questType = 7;

        WriteRemoteFile("""{ "initHP_0": 3, "questType": 5 }""");
        Engine.LogConsole.CommandsEnabled = true;
        Assert.True(Engine.LogConsole.Execute(RemoteConfigService.UpdateCommand));
        // The command merely announces the update; the value is applied in a later frame.
        Assert.Equal(2, remote.config.initHPEnemy[0]);
        Frames(2);

        Assert.Equal(3, remote.config.initHPEnemy[0]);
        Assert.Equal(7, remote.config.questType);
        Assert.Contains("Auto-fetch has received a new config. Updated keys: initHP_0", LogLines());

        WriteRemoteFile("not json");
        RemoteConfigService.Current.PublishUpdate();
        Frames(2);
        Assert.Contains("Error occurred while listening: Unreadable", LogLines(LogLevel.Error));
        Assert.Equal(3, remote.config.initHPEnemy[0]);
    }

    [Fact]
    public void AnUpdateAppliesItsKeysInOrderSoAShortenedListRefusesALaterIndex()
    {
        LoadPlayerData();
        var remote = StartServices();

        // The order decides the result: "_initHP" first cuts the list to 3 entries, so index 4 is
        // refused while index 2 is valid and becomes 8. With the six built-in entries, index 4
        // would have been accepted.
        WriteRemoteFile("""{ "_initHP": "1,2,3", "initHP_4": 5, "initHP_2": 8 }""");
        RemoteConfigService.Current.PublishUpdate();
        Frames(2);

        Assert.Equal(new[] { 1.0, 2, 8 }, remote.config.initHPEnemy);
        Assert.Contains(LogLines(LogLevel.Warning), w => w.Contains("\"initHP_4\"") && w.Contains("outside 0 to 2"));
    }

    /// <summary>
    /// D stands for the default table, A for the alternative and U for unchanged. Pinning differs
    /// from a remote caseTest: here 1 and 2 load the default table, whereas remotely they bring the
    /// alternative one.
    /// </summary>
    [Theory]
    [InlineData(1, 'D')]
    [InlineData(2, 'D')]
    [InlineData(4, 'A')]
    [InlineData(3, 'U')]
    public void PinningATestCaseLoadsItsTableAndStopsEveryLaterApply(int testCase, char table)
    {
        var user = LoadPlayerData();
        WriteRemoteFile("""{ "initHP_0": 9, "caseTest": 2 }""");
        var remote = StartServices();
        // Matches neither built-in table, so an untouched table can be told from a reloaded one.
        var current = new[] { new[] { 7, 7, 7, 7, 7 }, new[] { 7, 7, 7, 7, 7 }, new[] { 7, 7, 7, 7, 7 } };
        remote.config.spawnTimes = current;
        // Differs from the 9 and the 5 in the remote files, so any later apply would show.
        remote.config.initHPEnemy[0] = 1;

        remote.SetTestCase(testCase);

        var expected = table switch { 'D' => Default, 'A' => Alternative, _ => current };
        Assert.Equal(expected, remote.config.spawnTimes);
        Assert.Equal(testCase, remote.testCase);
        Assert.Equal(testCase, user.UserProperty.test_case);
        Assert.True(DataManager.Instance!._saveUserProperty);
        Assert.Equal(testCase.ToString(), (string)Logged().FindLast(l => (string?)l["name"] == "testcase")!["value"]!);

        // Tries both ways in, a direct fetch and a published update; after pinning, neither may
        // change the config or the test case.
        remote.FetchDataAsync();
        WriteRemoteFile("""{ "initHP_0": 5, "caseTest": 4 }""");
        RemoteConfigService.Current.PublishUpdate();
        Frames(5);
        Assert.Equal(1, remote.config.initHPEnemy[0]);
        Assert.Equal(testCase, remote.testCase);
        Assert.Equal(expected, remote.config.spawnTimes);
    }

    /// <summary>
    /// Cases 3 and 0 are stored like the others but leave the default table in place, so storing
    /// the case and choosing the table are separate effects.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    public void ARemoteTestCaseBringsTheAlternativeTableOnlyForItsCases(int testCase, bool alternative)
    {
        var user = LoadPlayerData();
        WriteRemoteFile($$"""{ "caseTest": {{testCase}} }""");

        var remote = StartServices();

        Assert.Equal(alternative ? Alternative : Default, remote.config.spawnTimes);
        Assert.Equal(testCase, remote.testCase);
        Assert.Equal(testCase, user.UserProperty.test_case);
    }
}
