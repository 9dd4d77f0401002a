/*
 * Tests the local save files from their names to recovery after damage. Most tests put a file in
 * place, by Save, WriteJson or raw text, then load it with VarnFile.LoadDataLocal and look at the
 * record or at what lies in the data folder. Loading starts from a record's defaults and lays the
 * saved members over them, and falls back to plain defaults when the text cannot be read. Saving
 * goes through a temporary file and first keeps an unreadable file aside.
 */
using GameBase;
using VarnLib;

namespace Ramparts.Game.Tests.Data;

public sealed class VarnFileTests : DataTest
{
    /// <summary>
    /// The name lengths cover each base64 padding: 16 bytes end in two equals signs, 8 in one and
    /// 12 in none.
    /// </summary>
    [Theory]
    [InlineData("UserTechPartData", "VXNlclRlY2hQYXJ0RGF0YQ==.data")]
    [InlineData("UserInfo", "VXNlckluZm8=.data")]
    [InlineData("UserCampaign", "VXNlckNhbXBhaWdu.data")]
    [InlineData("TrailDBModel", "VHJhaWxEQk1vZGVs.data")]
    public void FileNameIsBase64OfTheShortTypeName(string type, string file)
    {
        var path = VarnFile.GetPath(type);
        Assert.Equal(DataDir + "/" + file, path);
        // The same string instance must come back, so the path is built once per name and then
        // reused.
        Assert.Same(path, VarnFile.GetPath(type));
    }

    [Fact]
    public void FreshRecordJsonAndFileTextAreExact()
    {
        // Fixes the order of members, the ".0" on whole doubles and the writing of enum keys by
        // name.
        Assert.Equal("{\"Gem\":0.0,\"Gold\":500.0,\"Booster\":{\"Tomahawk\":0,\"Drone\":0,\"Drill\":0},\"BoosterAdRemaining\":5}",
            Json(new UserCurrency()));
        Assert.StartsWith("{\"PurchasePass\":false,\"Season\":", Json(new UserBattlePass()));

        Assert.True(new UserSetting { SettingMusic = false }.Save());
        Assert.Equal("eyJTZXR0aW5nU291bmQiOnRydWUsIlNldHRpbmdNdXNpYyI6ZmFsc2UsIlNldHRpbmdWaWJyYXRpb24iOnRydW!9",
            File.ReadAllText(PathOf<UserSetting>()));
        Assert.False(VarnFile.LoadDataLocal<UserSetting>().SettingMusic);
    }

    [Fact]
    public void AfterAResetARecordIsNotWrittenUntilItsFileIsReadAgain()
    {
        Assert.True(new UserCurrency { Gold = 9000 }.Save());
        var old = new UserCurrency { Gold = 9000 };
        Assert.True(VarnFile.ResetLocal(new UserCurrency()));
        Assert.True(VarnFile.ResetLocal(new UserCurrency { Gem = 1 }));
        // After a reset, a record still held from before must not bring its old values back, so
        // Save refuses and returns false. A second reset is still allowed, and the refusal covers
        // only this type, as the next line shows. Loading the record lifts it.
        Assert.False(old.Save());
        Assert.True(new UserSetting().Save());
        Assert.Equal(500, VarnFile.LoadDataLocal<UserCurrency>().Gold);

        Assert.True(new UserCurrency { Gold = 7 }.Save());
        Assert.Equal(7, VarnFile.LoadDataLocal<UserCurrency>().Gold);
    }

    [Fact]
    public void MissingFileGivesDefaultsAndCreatesNothing()
    {
        var shop = VarnFile.LoadDataLocal<UserShop>();
        Assert.Equal(11, shop.SummonCannonAdsCounter);
        // Loading alone must not write the defaults to disk.
        Assert.Empty(Directory.GetFiles(DataDir, "*.data"));
    }

    /// <summary>
    /// Three "U" bytes encode to "VVVV". Where a run starts within a group of three depends on the
    /// text before it, so short, uneven lengths test the edges of a run and the long ones its
    /// repetition.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(301)]
    public void LongRunsOfTheReplacedCharacterComeBackExactly(int length)
    {
        // Repeated "U" bytes encode to runs of "V", the character the envelope replaces.
        var info = new UserInfo { UserName = new string('U', length) + "x" + new string('U', length + 1) };
        info.Save();
        if (length >= 40) Assert.Contains("~~~~~~~~", File.ReadAllText(PathOf<UserInfo>()));
        Assert.Equal(info.UserName, VarnFile.LoadDataLocal<UserInfo>().UserName);
    }

    [Fact]
    public void SavedDictionariesMergeIntoTheDefaults()
    {
        // Keys 5 and 6 are missing from the saved text and stay from the defaults, while 9 is
        // unknown to the defaults and is added.
        WriteJson<UserShop>("{\"DailySale\":{\"0\":true,\"1\":false,\"2\":true,\"3\":false,\"4\":false,\"9\":true}}");
        var shop = VarnFile.LoadDataLocal<UserShop>();
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 9 }, shop.DailySale.Keys.Order());
        Assert.True(shop.DailySale[0] && shop.DailySale[2] && shop.DailySale[9]);
        Assert.False(shop.DailySale[6]);

        WriteJson<UserCurrency>("{\"Gold\":12.5,\"Booster\":{\"Drone\":3}}");
        var currency = VarnFile.LoadDataLocal<UserCurrency>();
        Assert.Equal(12.5, currency.Gold);
        Assert.Equal(0, currency.Booster[Const.BoosterId.Tomahawk]);
        Assert.Equal(3, currency.Booster[Const.BoosterId.Drone]);
        Assert.Equal(0, currency.Booster[Const.BoosterId.Drill]);

        // Only 50 of the 60 cannons are saved. Entries 50 to 59 must remain at their defaults, as
        // must position 3 of the selection.
        WriteJson<UserCannonData>("{\"CannonSelected\":{\"0\":0,\"1\":5,\"2\":-1},\"CannonData\":{"
            + string.Join(",", Enumerable.Range(0, 50).Select(i => $"\"{i}\":{{\"Id\":{i},\"Piece\":2,\"UpgradeLevel\":3,\"SlotSelected\":-1}}")) + "}}");
        var cannons = VarnFile.LoadDataLocal<UserCannonData>();
        Assert.Equal(60, cannons.CannonData.Count);
        Assert.Equal(3, cannons.CannonData[49].UpgradeLevel);
        Assert.Equal(0, cannons.CannonData[50].UpgradeLevel);
        Assert.Equal(5, cannons.CannonSelected[1]);
        Assert.Equal(-2, cannons.CannonSelected[3]);

        // A saved entry replaces the default entry whole, inner maps included.
        WriteJson<UserMainStageReward>("{\"RewardPaid\":{\"0\":{\"1\":true}}}");
        var stagePass = VarnFile.LoadDataLocal<UserMainStageReward>();
        Assert.Equal(new[] { 1 }, stagePass.RewardPaid[0].Keys);
        Assert.Equal(new[] { 0, 1 }, stagePass.RewardPaid[1].Keys);

        WriteJson<UserMailbox>("{\"Mailbox\":{\"4\":2}}");
        // Enum values are stored as numbers, unlike enum keys, which are names.
        Assert.Equal(Const.MailboxStatus.Deleted, VarnFile.LoadDataLocal<UserMailbox>().Mailbox[4]);

        WriteJson<UserInfo>("{\"UserLevel\":9}");
        var info = VarnFile.LoadDataLocal<UserInfo>();
        Assert.Equal(9, info.UserLevel);
        // A member absent from the text keeps the default array of five, not null.
        Assert.Equal(new bool[5], info.SendEvent);
    }

    public sealed class ListProbe
    {
        public List<int> items = new() { 1 };
        public NestedProbe nested = new();
    }

    public sealed class NestedProbe
    {
        public int a = 1;
        public int b = 2;
    }

    /// <summary>
    /// The list already holds 1 by default, so loading 2 and 3 gives 1, 2, 3: a record whose
    /// default list has items would gain them again on each load. The nested record keeps a at 1
    /// and takes b as 7, unlike a map entry, which is replaced whole. A member the type lacks is
    /// ignored.
    /// </summary>
    [Fact]
    public void SavedListsAppendAndNestedRecordsFillInPlace()
    {
        WriteJson<ListProbe>("{\"items\":[2,3],\"nested\":{\"b\":7},\"unknown\":1}");
        var probe = VarnFile.LoadDataLocal<ListProbe>();
        Assert.Equal(new[] { 1, 2, 3 }, probe.items);
        Assert.Equal((1, 7), (probe.nested.a, probe.nested.b));
    }

    /// <summary>
    /// Each text fails at a different point: no content, no valid encoding, a null or array root, a
    /// value of the wrong type, extra text after the object, and JSON that ends too early.
    /// </summary>
    public static TheoryData<string> BadTexts => new()
    {
        "",
        "not base64 at all %%%",
        SaveEnvelope.Wrap("null"),
        SaveEnvelope.Wrap("[1,2,3]"),
        SaveEnvelope.Wrap("{\"SettingSound\":\"loud\"}"),
        SaveEnvelope.Wrap("{\"SettingSound\":false} trailing"),
        "eyJTZXR0aW5nU291bmQiOmZhbHNl", // {"SettingSound":false cut short
    };

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void UnreadableFileGivesDefaultsAndIsKeptAsideBeforeTheNextWrite(string text)
    {
        var path = PathOf<UserSetting>();
        File.WriteAllText(path, text);
        var loaded = VarnFile.LoadDataLocal<UserSetting>();
        Assert.True(loaded.SettingSound && loaded.SettingMusic && loaded.SettingVibration);
        // Reading leaves the bad file where it is; only the save below moves its text to the
        // ".corrupt" file.
        Assert.Equal(text, File.ReadAllText(path));
        Assert.False(File.Exists(path + ".corrupt"));

        loaded.SettingVibration = false;
        Assert.True(loaded.Save());
        Assert.Equal(text, File.ReadAllText(path + ".corrupt"));
        Assert.False(VarnFile.LoadDataLocal<UserSetting>().SettingVibration);

        // A good file is not kept aside again.
        File.Delete(path + ".corrupt");
        loaded.Save();
        Assert.False(File.Exists(path + ".corrupt"));
    }

    [Fact]
    public void AFileTruncatedToAnyLengthReadsAsDefaults()
    {
        new UserDungeon { BossRushLevel = 7, GoldRushLevel = 33, ZombieKingRemaining = 333 }.Save();
        var full = File.ReadAllText(PathOf<UserDungeon>());
        var fresh = Json(new UserDungeon());
        // Even a file short by one character must give full defaults, never a record with some
        // members filled.
        for (var length = 0; length < full.Length; length++)
        {
            File.WriteAllText(PathOf<UserDungeon>(), full[..length]);
            Assert.Equal(fresh, Json(VarnFile.LoadDataLocal<UserDungeon>()));
        }
    }

    [Fact]
    public void AWriteCutShortNeverDamagesTheSavedFile()
    {
        var path = PathOf<UserDungeon>();
        new UserDungeon { BossRushLevel = 4 }.Save();
        Assert.False(File.Exists(path + ".tmp"));

        // A crash after the temporary file was begun but before the rename leaves it behind, half written.
        File.WriteAllText(path + ".tmp", "eyJDaGFw");
        Assert.Equal(4, VarnFile.LoadDataLocal<UserDungeon>().BossRushLevel);

        // A write that cannot complete its temporary file fails, reports it and leaves the old file alone.
        File.Delete(path + ".tmp");
        // A directory with the temporary file's name makes creating that file fail.
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(new UserDungeon { BossRushLevel = 9 }.Save());
        Assert.Equal(4, VarnFile.LoadDataLocal<UserDungeon>().BossRushLevel);

        Directory.Delete(path + ".tmp");
        // One failed write does not block later ones: the same save succeeds once the obstacle is
        // gone.
        Assert.True(new UserDungeon { BossRushLevel = 9 }.Save());
        Assert.Equal(9, VarnFile.LoadDataLocal<UserDungeon>().BossRushLevel);
    }
}
