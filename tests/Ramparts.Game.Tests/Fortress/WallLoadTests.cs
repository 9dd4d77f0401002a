using GameBase;
using BaseGame;
using Newtonsoft.Json.Linq;
using VarnLib;

namespace Ramparts.Game.Tests.Fortress;

/// <summary>The wall manager's load over the catalogue: fresh records, and a saved list brought in line with a catalogue that changed.</summary>
public sealed class WallLoadTests : GameTest
{
    /// <summary>Uses a copy of the shipped content whose wall catalogue <paramref name="change"/> edits.</summary>
    void UseCatalogue(Action<JArray> change)
    {
        var folder = TestContent.CopyTo(DataDir);
        var path = Path.Combine(folder, "fortress", "wall-catalogue.json");
        var json = JObject.Parse(File.ReadAllText(path));
        change((JArray)json["listWallAssetModel"]!);
        File.WriteAllText(path, json.ToString());
        TestContent.Use(Engine, folder);
        VarnJobs.Create();
    }

    WallManager Load()
    {
        var walls = WallManager.Instance!;
        Frames(1);
        Assert.True(walls.isGetData);
        return walls;
    }

    static (int id, int level, int exp, bool unlock)[] Records(WallSaveModel save) =>
        save.listWallDBModel!.Select(w => (w.id, w.level, w.exp, w.unlock)).ToArray();

    [Fact]
    public void AFirstStartMakesALevelOneRecordPerWallOwningTheFreeOnesAndEquippingTheLastFreeOne()
    {
        UseCatalogue(walls =>
        {
            walls[1]["wallUnlockType"] = "Level";
            walls[2]["wallUnlockType"] = "Free";
            walls.RemoveAt(3);
        });
        var manager = Load();

        var expected = new[] { (1, 1, 0, true), (2, 1, 0, false), (3, 1, 0, true) };
        Assert.Equal(expected, Records(manager.wallSaveModel));
        Assert.Equal(3, manager.wallSaveModel.equipWallID);
        var saved = VarnFile.LoadDataLocal<WallSaveModel>();
        Assert.Equal(expected, Records(saved));
        Assert.Equal(3, saved.equipWallID);
    }

    [Fact]
    public void ASavedListLosesWallsTheCatalogueDroppedAndGainsTheNewOnesAtLevelOne()
    {
        UseCatalogue(walls => walls[2]["wallUnlockType"] = "Free");
        VarnFile.SaveLocal(new WallSaveModel
        {
            equipWallID = 1,
            listWallDBModel = new()
            {
                new WallDBModel { id = 9, level = 4, unlock = true },
                new WallDBModel { id = 1, level = 7, exp = 30, unlock = true },
                new WallDBModel { id = 1, level = 2, unlock = true },
            },
        });
        var manager = Load();

        // The equipped wall is in the catalogue, so the new free wall 3 is owned but not equipped.
        var expected = new[] { (1, 7, 30, true), (2, 1, 0, false), (3, 1, 0, true), (4, 1, 0, false) };
        Assert.Equal(expected, Records(manager.wallSaveModel));
        Assert.Equal(1, manager.wallSaveModel.equipWallID);
        Assert.Equal(expected, Records(VarnFile.LoadDataLocal<WallSaveModel>()));
    }

    [Fact]
    public void ANewFreeWallIsEquippedWhenTheEquippedIdLeftTheCatalogue()
    {
        UseCatalogue(walls => walls[2]["wallUnlockType"] = "Free");
        VarnFile.SaveLocal(new WallSaveModel
        {
            equipWallID = 9,
            listWallDBModel = new() { new WallDBModel { id = 9, level = 4, unlock = true }, new WallDBModel { id = 1, level = 3, unlock = true } },
        });
        var manager = Load();

        Assert.Equal(3, manager.wallSaveModel.equipWallID);
        Assert.Equal(new[] { 1, 2, 3, 4 }, manager.wallSaveModel.listWallDBModel!.Select(w => w.id));
    }

    /// <summary>Walls won by a seven-day reward (Piece), the pass (IAP) or gems: unlocking one raises the user level once and saves it owned.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void UnlockingAWallRaisesTheUserLevelOnlyTheFirstTime(int wallId)
    {
        UseCatalogue(_ => { });
        DataManager.Instance!.LoadLocalData();
        var manager = Load();
        Assert.False(manager.wallSaveModel.GetWallWithID(wallId)!.unlock);

        manager.UnlockWall(wallId);
        manager.UnlockWall(wallId);
        manager.UnlockWall(99);
        Assert.Equal(2, DataManager.Instance!.UserData.UserInfo.UserLevel);
        Assert.True(VarnFile.LoadDataLocal<WallSaveModel>().GetWallWithID(wallId)!.unlock);
    }

    [Fact]
    public void TheOwnerEffectRecordIsBuiltFromTheEquippedWallsLevelBeforeTheFlagRises()
    {
        UseCatalogue(_ => { });
        VarnFile.SaveLocal(new WallSaveModel
        {
            equipWallID = 1,
            listWallDBModel = new() { new WallDBModel { id = 1, level = 15, unlock = true } },
        });
        var manager = Load();

        // Stone wall: attack +5 at level 5 and wall hit points +10 at 15 are open, gold +15 at 25 is not.
        Assert.Equal((5f, 10f, 0f), (manager.wallSkillbuffModel.baseDmg, manager.wallSkillbuffModel.wallHP, manager.wallSkillbuffModel.earn_gold));
    }
}
