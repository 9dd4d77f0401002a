/*
 * Tests how the store reads save files that are damaged, out of range or not files at all. Most
 * tests write JSON with WriteJson, load it through VarnFile.LoadDataLocal and check both the
 * record and the RecordRead result: Whole, Missing, Mended or Refused. Mending happens in memory;
 * the damaged content stays in place until the next save, which first keeps it under a .corrupt
 * name. The last two tests put a folder where the file belongs, and there the load itself tries to
 * move it aside.
 */
using GameBase;
using Ramparts.Engine.Diagnostics;
using VarnLib;

namespace Ramparts.Game.Tests.Data;

/// <summary>What a read takes up of a damaged file, what it mends, and what it keeps aside before the next write.</summary>
public sealed class RecordReadTests : DataTest
{
    /// <summary>
    /// Leaves out Info lines, so errors count as well as warnings.
    /// </summary>
    int Warnings(string fragment) => Engine.LogConsole.Lines.Count(l => l.level != LogLevel.Info && l.text.Contains(fragment));

    [Fact]
    public void AFileReadWholeIsWholeAndAMissingOneMissing()
    {
        // Chapter 3, stage 7 is overall stage 107, below the 120 given, so Save leaves the numbers
        // as they are.
        new UserCampaign { Chapter = 3, Stage = 7, StageHighest = 120, ChapterHighest = 3 }.Save();
        var campaign = VarnFile.LoadDataLocal<UserCampaign>(out var read);
        Assert.Equal((RecordRead.Whole, 3, 7), (read, campaign.Chapter, campaign.Stage));
        VarnFile.LoadDataLocal<UserTutorial>(out read);
        Assert.Equal(RecordRead.Missing, read);
        Assert.Equal(0, Warnings("not taken up whole"));
    }

    /// <summary>
    /// Pairs damaged JSON with a check of the mended record. A fresh board has 17 positions, with 3
    /// and 5 true and 7 false, so a true at 7 proves that the rest of the file was taken up. For
    /// placements the dictionary key decides: a Slot of 9 under key 4 becomes 4, yet a Slot of 40,
    /// off the board, drops the entry.
    /// </summary>
    public static TheoryData<string, Func<UserCannonSpawn, bool>> DamagedBoards => new()
    {
        // Null collections and entries come back as a fresh record has them.
        { "{\"CannonPos\":null,\"SpawnCounter\":4}", b => b.CannonPos.Count == 17 && b.CannonPos[5] && b.SpawnCounter == 4 },
        { "{\"CannonPos\":{\"3\":null},\"SpawnCounter\":4}", b => b.CannonPos[3] && b.SpawnCounter == 4 },
        { "{\"CannonSpawn\":null,\"SpawnCounter\":4}", b => b.CannonSpawn.Count == 0 && b.SpawnCounter == 4 },
        { "{\"CannonSpawn\":{\"2\":null,\"3\":{\"Slot\":3,\"Id\":6,\"MergeLevel\":2}}}", b => b.CannonSpawn.Keys.SequenceEqual(new[] { 3 }) },
        // A value of the wrong kind keeps its default; the rest is taken up.
        { "{\"SpawnCounter\":\"4\",\"CannonPos\":{\"7\":true}}", b => b.SpawnCounter == 0 && b.CannonPos[7] },
        { "{\"SpawnCounter\":null,\"CannonPos\":{\"7\":1}}", b => b.SpawnCounter == 0 && !b.CannonPos[7] },
        { "{\"SpawnCounter\":4.5}", b => b.SpawnCounter == 0 },
        { "{\"SpawnCounter\":99999999999}", b => b.SpawnCounter == 0 },
        { "{\"SpawnCounter\":{\"a\":[1,2]},\"CannonPos\":{\"7\":true}}", b => b.SpawnCounter == 0 && b.CannonPos[7] },
        // Out of range: clamped, or a placement the board cannot stand dropped.
        { "{\"SpawnCounter\":-3}", b => b.SpawnCounter == 0 },
        { "{\"SpawnCounter\":2147483647}", b => b.SpawnCounter == UserCannonSpawn.MaxBought },
        { "{\"CannonSpawn\":{\"40\":{\"Slot\":40,\"Id\":1,\"MergeLevel\":2}}}", b => b.CannonSpawn.Count == 0 },
        { "{\"CannonSpawn\":{\"4\":{\"Slot\":4,\"Id\":60,\"MergeLevel\":2}}}", b => b.CannonSpawn.Count == 0 },
        { "{\"CannonSpawn\":{\"4\":{\"Slot\":4,\"Id\":1,\"MergeLevel\":0}}}", b => b.CannonSpawn.Count == 0 },
        { "{\"CannonSpawn\":{\"4\":{\"Slot\":9,\"Id\":1,\"MergeLevel\":3}}}", b => b.CannonSpawn[4].Slot == 4 },
        { "{\"CannonSpawn\":{\"4\":{\"Slot\":40,\"Id\":1,\"MergeLevel\":3}}}", b => b.CannonSpawn.Count == 0 },
        // Members the record does not have: another record's file, a damaged name.
        { "{\"Gold\":12.0,\"Gem\":3.0}", b => b.SpawnCounter == 0 && b.CannonPos.Count == 17 },
        { "{\"SpawnCountr\":4,\"CannonPos\":{\"7\":true}}", b => b.SpawnCounter == 0 && b.CannonPos[7] },
    };

    [Theory]
    [MemberData(nameof(DamagedBoards))]
    public void ADamagedRecordIsMendedAndItsFileKeptAsideBeforeTheNextWrite(string json, Func<UserCannonSpawn, bool> mended)
    {
        WriteJson<UserCannonSpawn>(json);
        var damaged = File.ReadAllText(PathOf<UserCannonSpawn>());
        var board = VarnFile.LoadDataLocal<UserCannonSpawn>(out var read);
        Assert.Equal(RecordRead.Mended, read);
        Assert.True(mended(board));
        Assert.Equal(1, Warnings("(UserCannonSpawn) was not taken up whole"));
        // Loading alone keeps nothing aside; the copy appears with the save below, before the
        // damaged content is lost.
        Assert.False(File.Exists(PathOf<UserCannonSpawn>() + ".corrupt"));

        Assert.True(board.Save());
        Assert.Equal(damaged, File.ReadAllText(PathOf<UserCannonSpawn>() + ".corrupt"));
        // The save wrote the mended values, so this read finds nothing left to mend.
        VarnFile.LoadDataLocal<UserCannonSpawn>(out read);
        Assert.Equal(RecordRead.Whole, read);
    }

    /// <summary>
    /// A number that is not finite falls back to the default, 500 for gold and 0 for gems. 1e309 is
    /// beyond the largest double and so counts as infinite, while -20.5 and 1e300 are taken as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData("{\"Gold\":1e309,\"Gem\":7.0}", 500, 7)]
    [InlineData("{\"Gold\":-Infinity,\"Gem\":7.0}", 500, 7)]
    [InlineData("{\"Gold\":NaN,\"Gem\":NaN}", 500, 0)]
    [InlineData("{\"Gold\":-20.5,\"Gem\":1e300}", -20.5, 1e300)]
    public void MoneyMustBeANumberButMayBeBelowZero(string json, double gold, double gem)
    {
        WriteJson<UserCurrency>(json);
        var currency = VarnFile.LoadDataLocal<UserCurrency>(out var read);
        Assert.Equal((gold, gem), (currency.Gold, currency.Gem));
        // Only the row with -20.5 holds two finite numbers; the others had a value replaced.
        Assert.Equal(double.IsFinite(gold) && json.Contains("-20.5") ? RecordRead.Whole : RecordRead.Mended, read);
    }

    /// <summary>
    /// A chapter outside the table sends the position to chapter 1, stage 1. Chapter 3 covers
    /// overall stages 101 to 150, so with 200 reached, a stage that does not fit becomes the
    /// chapter's last, 50.
    /// </summary>
    [Theory]
    [InlineData(2147483647, 1, 1, 1)]
    [InlineData(0, 1, 1, 1)]
    // A stage off the chapter's stages is the highest reached in the chapter (stage 200 lies past chapter 3).
    [InlineData(3, 51, 3, 50)]
    [InlineData(3, -4, 3, 50)]
    public void TheCampaignLiesOnTheTablesStages(int chapter, int stage, int readChapter, int readStage)
    {
        WriteJson<UserCampaign>($"{{\"Chapter\":{chapter},\"Stage\":{stage},\"StageHighest\":200,\"ChapterHighest\":5}}");
        var campaign = VarnFile.LoadDataLocal<UserCampaign>(out var read);
        Assert.Equal(RecordRead.Mended, read);
        Assert.Equal((readChapter, readStage), (campaign.Chapter, campaign.Stage));
        Assert.Equal((200, 5), (campaign.StageHighest, campaign.ChapterHighest));
    }

    /// <summary>
    /// The position sets the floor: chapter 4, stage 10 is (4 - 1) * 50 + 10 = 160, so a lower
    /// stage record rises to 160 and a lower chapter record to 4. Zeros at the very first position
    /// are accepted unchanged.
    /// </summary>
    [Theory]
    [InlineData("{\"Chapter\":4,\"Stage\":10,\"StageHighest\":3,\"ChapterHighest\":4}", RecordRead.Mended, 160, 4)]
    [InlineData("{\"Chapter\":4,\"Stage\":10,\"StageHighest\":160,\"ChapterHighest\":1}", RecordRead.Mended, 160, 4)]
    // As the first day's reset writes it: nothing reached yet.
    [InlineData("{\"Chapter\":1,\"Stage\":1,\"StageHighest\":0,\"ChapterHighest\":0}", RecordRead.Whole, 0, 0)]
    public void TheHighestReachedIsNotBelowThePosition(string json, RecordRead expected, int stageHighest, int chapterHighest)
    {
        WriteJson<UserCampaign>(json);
        var campaign = VarnFile.LoadDataLocal<UserCampaign>(out var read);
        Assert.Equal((expected, stageHighest, chapterHighest), (read, campaign.StageHighest, campaign.ChapterHighest));
    }

    [Fact]
    public void NestedNullsAndShortArraysAreMadeWhole()
    {
        WriteJson<UserInfo>("{\"UserName\":null,\"UserLevel\":4,\"SendEvent\":[true]}");
        var info = VarnFile.LoadDataLocal<UserInfo>(out var read);
        Assert.Equal((RecordRead.Mended, "TolmarGames", 4), (read, info.UserName, info.UserLevel));
        // The saved first entry stays, and the array is filled up to five.
        Assert.Equal(new[] { true, false, false, false, false }, info.SendEvent);

        // Day 2 lacks most of its quests and day 5 is null; both end with 10, and quest 4 keeps
        // its saved count and claim.
        WriteJson<UserQuest7Days>("{\"DayNow\":null,\"Quests\":{\"2\":{\"3\":null,\"4\":{\"Id\":4,\"Counter\":9,\"Claimed\":true}},\"5\":null}}");
        var week = VarnFile.LoadDataLocal<UserQuest7Days>(out read);
        Assert.Equal((RecordRead.Mended, ""), (read, week.DayNow));
        Assert.Equal(10, week.Quests[2].Count);
        Assert.Equal((9L, true), (week.Quests[2][4].Counter, week.Quests[2][4].Claimed));
        Assert.Equal(10, week.Quests[5].Count);

        // The stage pass keeps a saved pass's tracks as saved; only a null one is put back.
        WriteJson<UserMainStageReward>("{\"RewardPaid\":{\"0\":{\"1\":true},\"1\":null},\"RewardStatus\":{\"2\":{\"0\":null}}}");
        var stagePass = VarnFile.LoadDataLocal<UserMainStageReward>(out read);
        Assert.Equal(RecordRead.Mended, read);
        // Track 0 keeps its single saved key, although a track put back afresh has keys 0 and 1.
        Assert.Equal(new[] { 1 }, stagePass.RewardPaid[0].Keys);
        Assert.Equal(new[] { 0, 1 }, stagePass.RewardPaid[1].Keys);
        Assert.Equal(25, stagePass.RewardStatus[2][0].Count);

        // A wall level is brought within 1 to 100 and negative experience to 0; a null wall is dropped.
        WriteJson<BaseGame.WallSaveModel>("{\"listWallDBModel\":[{\"id\":1,\"level\":-3,\"exp\":-5},null,{\"id\":2,\"level\":500,\"exp\":40}],\"equipWallID\":1}");
        var walls = VarnFile.LoadDataLocal<BaseGame.WallSaveModel>(out read);
        Assert.Equal(RecordRead.Mended, read);
        Assert.Equal(new[] { (1, 1, 0), (2, 100, 40) }, walls.listWallDBModel!.Select(w => (w.id, w.level, w.exp)));

        // A feature record read at the home scene's start: its list of nodes loses its null entries.
        WriteJson<BaseGame.ListResearchDBModel>("{\"listRearchDBModel\":[null,{\"treeFloor\":1,\"id\":2,\"lastimeResearch\":null}]}");
        var research = VarnFile.LoadDataLocal<BaseGame.ListResearchDBModel>(out read);
        Assert.Equal(RecordRead.Mended, read);
        Assert.Equal((1, 2, ""), (research.listRearchDBModel![0].treeFloor, research.listRearchDBModel[0].id, research.listRearchDBModel[0].lastimeResearch));
        Assert.Single(research.listRearchDBModel);

        // The entry with the value 7 is dropped, which leaves one.
        WriteJson<UserMailbox>("{\"Mailbox\":{\"1\":1,\"2\":7}}");
        var mailbox = VarnFile.LoadDataLocal<UserMailbox>(out read);
        Assert.Equal((RecordRead.Mended, 1), (read, mailbox.Mailbox.Count));
    }

    [Fact]
    public void AFolderWhereARecordFileBelongsIsMovedAsideAndTheRecordSavesAgain()
    {
        var path = PathOf<UserShop>();
        // A folder cannot be read as a file, so the load answers Refused and moves it, contents
        // included, to the .corrupt name.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "mine.txt"), "kept");
        var shop = VarnFile.LoadDataLocal<UserShop>(out var read);
        Assert.Equal(RecordRead.Refused, read);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".corrupt", "mine.txt")));
        Assert.Equal(1, Warnings("moved to"));
        // The moved folder no longer blocks the path, so the record handed out can be changed and
        // saved.
        shop.FirstIap = true;
        Assert.True(shop.Save());
        Assert.True(VarnFile.LoadDataLocal<UserShop>().FirstIap);
    }

    [Fact]
    public void AFolderThatCannotBeMovedAsideIsReportedOnceAndTheSaveIsNotRetriedEveryFrame()
    {
        var data = DataManager.Instance!;
        var path = PathOf<UserBlessing>();
        Directory.CreateDirectory(path);
        // With the .corrupt name taken by a folder too, the move fails and the path stays blocked.
        Directory.CreateDirectory(path + ".corrupt");
        data.LoadLocalData();
        Assert.Equal(1, Engine.LogConsole.Lines.Count(l => l.level == LogLevel.Error && l.text.Contains("could not be moved aside")));

        data.SaveBlessing();
        data.SaveShop();
        Frames(30);
        // The blessing stays marked and its lane still serves the shop. The error count stays at
        // the one from the load, so 30 frames of a pending save add none.
        Assert.True(data._saveBlessing);
        Assert.False(data._saveShop);
        Assert.Equal(1, Engine.LogConsole.Lines.Count(l => l.level == LogLevel.Error));

        // Once the folder is gone, the next load looks again and the record saves.
        Directory.Delete(path);
        // The folder must be gone before this load, since it is the load that lets the record be
        // saved again.
        data.LoadLocalData();
        data.SaveBlessing();
        Frames(3);
        Assert.False(data._saveBlessing);
        Engine.Files.Drain();
        Assert.True(File.Exists(path));
    }
}
