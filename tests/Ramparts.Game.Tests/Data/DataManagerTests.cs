/*
 * Exercises DataManager's delayed saving, its wipe, and its currency and campaign rules against
 * real files in the test's data folder. The constructor loads the records and writes out what the
 * load leaves pending, so a test starts with an empty folder. Most Save calls just set a mark; a
 * physics step then takes marked records, one per lane, and hands them to the background writer.
 * Tests therefore call Step first and then Written, which drains that writer before listing the
 * files.
 */
using GameBase;
using Ramparts.Engine.Diagnostics;
using VarnLib;

namespace Ramparts.Game.Tests.Data;

public sealed class DataManagerTests : DataTest
{
    readonly DataManager data;

    public DataManagerTests()
    {
        data = DataManager.Instance!;
        data.LoadLocalData();
        // The seven-day event counts its first day when its manager is made (here by the first gold change),
        // and writes it; it is made now, so the tests see only the writes they ask for.
        _ = BaseGame.Quest7DaysManager.Instance;
        // The load's new-day reset marks currency and battle pass for saving. Two steps bring both
        // to disk; a mark left over would take a lane's turn in a test's first step.
        Step();
        Step();
        ClearFiles();
    }

    /// <summary>Runs exactly one physics step.</summary>
    void Step() => Engine.Tick(Engine.Time.FixedDeltaTime);

    void ClearFiles()
    {
        // Draining comes first, since a write still queued could put a file back after the delete.
        Engine.Files.Drain();
        foreach (var f in Directory.GetFiles(DataDir, "*.data")) File.Delete(f);
    }


    string[] Files(params string[] types) => types.Select(t => Path.GetFileName(VarnFile.GetPath(t))).Order().ToArray();

    [Fact]
    public void PumpWritesOneRecordPerLanePerStepInLaneOrder()
    {
        // The marks are set out of lane order, and the wall twice. Seven records are due: three
        // leave in the first step, three in the second and the setting alone in the third, with
        // the doubled wall mark giving one write.
        data.SaveCannonData();
        data.SaveWallData();
        data.SaveWallData();
        data.SaveUserInfo();
        data.ChangeGold(10);
        data.SaveAchievement();
        data.SaveQuestRepeat();
        data.SaveSettingMusic(false);

        Step();
        Assert.Equal(Files("UserInfo", "UserWallData", "UserQuestRepeat"), Written());
        ClearFiles();
        Step();
        Assert.Equal(Files("UserCurrency", "UserCannonData", "UserAchievement"), Written());
        Assert.Equal(510, VarnFile.LoadDataLocal<UserCurrency>().Gold);
        ClearFiles();
        Step();
        Assert.Equal(Files("UserSetting"), Written());
        ClearFiles();
        Step();
        Assert.Empty(Written());
    }

    [Fact]
    public void NothingIsWrittenWhileTimeStands()
    {
        data.SaveTutorial();
        // A time scale of 0 stops the physics steps, and the pump with them, so the mark waits
        // through 30 frames.
        Engine.Time.TimeScale = 0;
        Frames(30);
        Assert.Empty(Written());
        Engine.Time.TimeScale = 1;
        Step();
        Assert.Equal(Files("UserTutorial"), Written());
    }

    [Fact]
    public void AFailedWriteIsTriedAgainWithoutHoldingBackItsLane()
    {
        // A folder at the record's .tmp path makes its write fail until the folder is removed.
        var blocker = VarnFile.GetPath("UserBlessing") + ".tmp";
        Directory.CreateDirectory(blocker);
        data.SaveBlessing();
        data.SaveShop();
        data.SaveSettingSound(false);
        Step();
        Assert.Empty(Written());
        Assert.True(data._saveBlessing);
        // After the failure the lane moves on to the shop, then tries the blessing again in the
        // third step before the setting gets its turn.
        Step();
        Assert.Equal(Files("UserShop"), Written());
        Step();
        Assert.Equal(Files("UserShop"), Written());
        Assert.True(data._saveBlessing);
        Directory.Delete(blocker);
        Step();
        Assert.Equal(Files("UserShop", "UserSetting"), Written());
        Step();
        Assert.Equal(Files("UserShop", "UserSetting", "UserBlessing"), Written());
        Assert.False(data._saveBlessing);
    }

    [Fact]
    public void AWipeIsNotUndoneByThePump()
    {
        var guarded = new[] { "WallCoreDBModel", "RelicDBModel", "RelicSummonDBModel", "EventBossGiantDBModel", "PlayerEventBossDBModel", "ShopGiantBossDBData" };
        foreach (var t in guarded) File.WriteAllText(VarnFile.GetPath(t), "progress of " + t);
        DataManager.SplashInit = true;
        data.ChangeGem(300);
        data.UserData.CannonData.CannonData[3].UpgradeLevel = 9;
        data.SaveCannonData();

        data.ClearData();
        Assert.False(DataManager.SplashInit);
        // ClearData writes 30 records and leaves the six guarded files in place. Their text is
        // arbitrary, so rewriting one as a record would show in the comparison below.
        Assert.Equal(30 + guarded.Length, Written().Length);
        // The gem and cannon saves were still pending at the wipe. These frames give the pump time
        // to write, and the files must still hold zeros.
        Frames(20);
        Assert.Equal(0, VarnFile.LoadDataLocal<UserCurrency>().Gem);
        Assert.Equal(0, VarnFile.LoadDataLocal<UserCannonData>().CannonData[3].UpgradeLevel);
        foreach (var t in guarded) Assert.Equal("progress of " + t, File.ReadAllText(VarnFile.GetPath(t)));

        data.LoadLocalData();
        Assert.Equal(0, data.UserData.Currency.Gem);
        data.ChangeGem(5);
        Step();
        Assert.Equal(5, VarnFile.LoadDataLocal<UserCurrency>().Gem);
    }

    /// <summary>
    /// The sign picks the quest type, with 0 counted as spending. The amount drops sign and
    /// fraction, so -25.7 gives 25; beyond int's range it stops at int.MaxValue, and NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, Const.QuestType.SpendGem, 0)]
    [InlineData(-25.7, Const.QuestType.SpendGem, 25)]
    [InlineData(3.99, Const.QuestType.ObtainGem, 3)]
    [InlineData(5_000_000_000d, Const.QuestType.ObtainGem, int.MaxValue)]
    [InlineData(-5_000_000_000d, Const.QuestType.SpendGem, int.MaxValue)]
    [InlineData(double.NaN, Const.QuestType.SpendGem, 0)]
    public void CurrencyReportsTheWholeAbsoluteAmount(double value, Const.QuestType type, int amount)
    {
        Assert.Equal((type, amount), DataManager.GemReport(value));
        Assert.Equal(amount, DataManager.ReportAmount(value));
    }

    [Fact]
    public void GoldAndGemsChangeWithoutBalanceChecks()
    {
        // The default gold is 500, and 500 - 600 = -100.
        data.ChangeGold(-600);
        data.ChangeGem(-25.7);
        Assert.Equal(-100, data.UserData.Currency.Gold);
        Assert.Equal(-25.7, data.UserData.Currency.Gem);
        Assert.True(data._saveCurrency);
    }

    [Fact]
    public void CampaignSaveRollsIntoTheNextChapterAndKeepsTheRecords()
    {
        var campaign = data.UserData.Campaign;
        GamePlayController.Instance!.firstLose = true;
        campaign.Chapter = 3;
        campaign.ChapterHighest = 3;
        campaign.Stage = 51;
        campaign.StageHighest = 140;

        // A chapter has 50 stages, so stage 51 of chapter 3 becomes stage 1 of chapter 4. The
        // overall stage is (4 - 1) * 50 + 1 = 151, which makes 150 stages cleared.
        Assert.True(campaign.Save());
        Assert.Equal((4, 1, 151, 4), (campaign.Chapter, campaign.Stage, campaign.StageHighest, campaign.ChapterHighest));
        Assert.False(GamePlayController.Instance!.firstLose);
        Assert.Equal(150, data.UserData.QuestRepeat.ClearStageCounter);
        Assert.True(data._saveQuestRepeat);
        Assert.Contains(LogLines(), l => l == "[analytics] user_property stage = 151");
        Assert.DoesNotContain(LogLines(), l => l.StartsWith("af_chapter_", StringComparison.Ordinal));
        Assert.Equal(151, VarnFile.LoadDataLocal<UserCampaign>().StageHighest);

        // Chapter 5 sends an event, while 4 above and 6 below raise the record without one.
        campaign.Chapter = 5;
        campaign.Save();
        campaign.Chapter = 6;
        campaign.Save();
        Assert.Equal(new[] { "af_chapter_5" }, LogLines().Where(l => l.StartsWith("af_chapter_", StringComparison.Ordinal)));
        Assert.Contains(LogLines(), l => l == "[attribution] event af_chapter_5 {chapter=5, af_quantity=1}");

        // Below the highest stage nothing is recorded, but the file is still written.
        var reports = LogLines().Count;
        // Chapter 2, stage 7 is overall stage 57, far below the 251 that chapter 6, stage 1 left
        // as the record.
        campaign.Chapter = 2;
        campaign.Stage = 7;
        ClearFiles();
        campaign.Save();
        Assert.Equal((251, 6, reports), (campaign.StageHighest, campaign.ChapterHighest, LogLines().Count));
        Assert.Equal(7, VarnFile.LoadDataLocal<UserCampaign>().Stage);
    }

    [Fact]
    public void AFreshCampaignRaisesBothRecordsOnItsFirstSave()
    {
        var campaign = new UserCampaign();
        campaign.Save();
        Assert.Equal((1, 1), (campaign.StageHighest, campaign.ChapterHighest));
        Assert.Equal(0, data.UserData.QuestRepeat.ClearStageCounter);
        Assert.Contains("af_chapter_1", LogLines());
    }

    List<string> LogLines() => Engine.LogConsole.Lines.Where(l => l.level == LogLevel.Info).Select(l => l.text).ToList();
}
