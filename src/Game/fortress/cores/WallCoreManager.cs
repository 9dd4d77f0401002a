using System.Collections;
using System.Globalization;
using GameBase;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The wall cores: the saved cores and core points, and the wall-core source of the bonus sum, built from the
/// core that sits in the equipped wall. Every change of the record is written at once. No play grants cores or
/// core points; the developer console's "wallcore.test" and "wallcore.points" make them.
/// </summary>
public sealed class WallCoreManager : Singleton<WallCoreManager>, IGameBuffSource
{
    public const string CreateCommand = "wallcore.test";
    public const string PointsCommand = "wallcore.points";
    const int TestPoints = 100;
    const int TestRarityDraw = 10;

    public WallCoreAssetData wallCoreAssetData = null!;
    public WallCoreDBModel wallCoreDBModel = new();
    ResearchBuffModel? wallSkillbuffModel;
    /// <summary>Set once the load has run; the bonus sum and the core cells wait for it.</summary>
    public bool isGetData;

    // The last computation: the equipped wall and the core that counts in it.
    int curWallEquipID;
    WallCoreItemDBModel? wallCoreItemDBModel;

    public WallCoreAssetData WallCoreAssetData => wallCoreAssetData;
    public WallCoreDBModel WallCoreDBModel => wallCoreDBModel;
    public ResearchBuffModel GetWallCoreBuffModel => wallSkillbuffModel ??= new ResearchBuffModel();

    bool IGameBuffSource.IsBuffLoaded => isGetData;
    ResearchBuffModel IGameBuffSource.BuffRecord => GetWallCoreBuffModel;

    public override void OnCreated()
    {
        base.OnCreated();
        wallCoreAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.WallCores);
        Engine.LogConsole.RegisterCommand(CreateCommand, _ => CreateDataTest());
        Engine.LogConsole.RegisterCommand(PointsCommand, _ => AddCorePointTest());
    }

    protected override void Start() => StartRoutine(IEGetData());

    /// <summary>The load: at the end of the first frame the saved cores, then (a frame end later, once the walls are loaded) the bonus record and the loaded flag.</summary>
    public IEnumerator IEGetData()
    {
        yield return WaitForEndOfFrame.Instance;
        wallCoreDBModel = VarnFile.LoadDataLocal<WallCoreDBModel>();
        yield return WaitForEndOfFrame.Instance;
        while (!(WallManager.Instance?.isGetData ?? false)) yield return WaitForEndOfFrame.Instance;
        GetBuffSkillData();
        isGetData = true;
    }

    public void Save() => VarnFile.SaveLocal(wallCoreDBModel);

    /// <summary>Adds <paramref name="value"/> core points (negative to pay) and saves.</summary>
    public void AddCorePoint(int value)
    {
        wallCoreDBModel.corePoint = SavedCount.Add(wallCoreDBModel.corePoint, value);
        Save();
    }

    /// <summary>The first core equipped in the wall <paramref name="wallId"/>, or none.</summary>
    public WallCoreItemDBModel? GetWallCoreEquip(int wallId)
    {
        var list = wallCoreDBModel.listWallCoreItem;
        for (var i = 0; i < list.Count; i++)
            if (list[i].wallID == wallId && list[i].isEquip) return list[i];
        return null;
    }

    /// <summary>Rebuilds the record from the equipped wall and the core that sits in it, then the sum takes it.</summary>
    public void GetBuffSkillData()
    {
        curWallEquipID = WallManager.Instance!.wallSaveModel.equipWallID;
        wallCoreItemDBModel = GetWallCoreEquip(curWallEquipID);
        ReloadBuffSkillData();
    }

    /// <summary>Rebuilds the record from the core last found in the equipped wall (after an upgrade of it), then the sum takes it.</summary>
    public void ReloadBuffSkillData()
    {
        var buff = GetWallCoreBuffModel;
        buff.Reset();
        if (wallCoreItemDBModel != null) WallCoreRules.AddCoreBonus(buff, wallCoreItemDBModel, curWallEquipID, wallCoreAssetData);
        GameBuffManager.InScene?.ReloadBuffWallCore();
    }

    /// <summary>
    /// Developer aid: one new level-1 core of every kind, unequipped, of a rarity drawn from 0 to 9 modulo 6,
    /// with a random common skill and the bonus skills the chances give. Saves.
    /// </summary>
    public void CreateDataTest()
    {
        var random = Engine.Random;
        var kinds = wallCoreAssetData.listWallCoreItemModel;
        for (var i = 0; i < kinds.Count; i++)
        {
            wallCoreDBModel.numbSpawm = SavedCount.Add(wallCoreDBModel.numbSpawm, 1);
            var core = new WallCoreItemDBModel
            {
                itemIndex = wallCoreDBModel.numbSpawm,
                id = kinds[i].id,
                level = 1,
                itemRarity = (ItemRarity)(random.Range(0, TestRarityDraw) % ((int)ItemRarity.Exotic + 1)),
                commonSkill = wallCoreAssetData.GetRandomWallCoreSkill(random).id,
            };
            foreach (var skill in wallCoreAssetData.GetRandomListRaritySkill(random)) core.listBonusRaritySkill.TryAdd(skill.itemRarity, skill.id);
            wallCoreDBModel.listWallCoreItem.Add(core);
        }
        Save();
        Engine.Log.Info("Made " + kinds.Count.ToString(CultureInfo.InvariantCulture) + " test wall cores.");
    }

    /// <summary>Developer aid: adds 100 core points and saves.</summary>
    public void AddCorePointTest()
    {
        AddCorePoint(TestPoints);
        Engine.Log.Info("Core points: " + wallCoreDBModel.corePoint.ToString(CultureInfo.InvariantCulture) + ".");
    }
}
