using System.Collections;
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The relics: the owned relics and relic points, the two levels of summon bags, and the relic source of the
/// bonus sum (the equipped relics' owned bonuses, and their skills while their requests are met). Each record
/// is written at once after a change. No play grants relic points yet; the developer console's "relic.points"
/// and "relic.test" give them.
/// </summary>
public sealed class RelicManager : Singleton<RelicManager>, IGameBuffSource
{
    public const string PointsCommand = "relic.points";
    public const string CreateCommand = "relic.test";
    /// <summary>Opens the relic screens, which the fortress tab's entry keeps closed to players.</summary>
    public const string OpenCommand = "relic.open";
    const int TestPoints = 1000;
    const int TestCards = 10;
    static readonly RelicType[] testEquipOrder =
        { RelicType.ATK, RelicType.HP, RelicType.ASPD, RelicType.Crit, RelicType.Effect, RelicType.Gold, RelicType.Range };

    public RelicAssetData relicAssetData = null!;
    public RelicDBModel relicDBModel = new() { listRelicItemDBModel = new List<RelicItemDBModel>() };
    public RelicSummonDBModel relicSummonDBModel = new();
    /// <summary>Set once the load has finished; the bonus sum waits for it.</summary>
    public bool isGetData;
    ResearchBuffModel? relicBuffModel;

    public RelicAssetData RelicAssetData => relicAssetData;
    public RelicDBModel RelicDBModel => relicDBModel;
    public RelicSummonDBModel RelicSummonDBModel => relicSummonDBModel;
    public ResearchBuffModel GetRelicBuffModel => relicBuffModel ??= new ResearchBuffModel();
    List<RelicItemDBModel> Owned => relicDBModel.listRelicItemDBModel!;

    bool IGameBuffSource.IsBuffLoaded => isGetData;
    ResearchBuffModel IGameBuffSource.BuffRecord => GetRelicBuffModel;

    public override void OnCreated()
    {
        base.OnCreated();
        relicAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.Relics);
        Engine.LogConsole.RegisterCommand(PointsCommand, _ => AddPointTest());
        Engine.LogConsole.RegisterCommand(CreateCommand, _ => CreatTest());
        Engine.LogConsole.RegisterCommand(OpenCommand, _ => OpenPopup());
    }

    protected override void Start() => StartRoutine(IEGetData());

    /// <summary>
    /// The load: both records at the end of the first frame; bags that are missing or cannot be drawn from (or
    /// name a relic the catalogue no longer holds) are built afresh from the catalogue, while the owned relics and
    /// points stay; the bonus a frame later, the flag one more.
    /// </summary>
    public IEnumerator IEGetData()
    {
        yield return WaitForEndOfFrame.Instance;
        relicDBModel = VarnFile.LoadDataLocal<RelicDBModel>();
        relicDBModel.listRelicItemDBModel ??= new List<RelicItemDBModel>();
        relicSummonDBModel = VarnFile.LoadDataLocal<RelicSummonDBModel>();
        if (!relicSummonDBModel.IsWhole(relicAssetData))
        {
            relicSummonDBModel.Reset(relicAssetData);
            SaveSummonData();
        }
        yield return WaitForEndOfFrame.Instance;
        GetBuffSkillData();
        yield return WaitForEndOfFrame.Instance;
        isGetData = true;
    }

    public void Save() => VarnFile.SaveLocal(relicDBModel);

    public void SaveSummonData() => VarnFile.SaveLocal(relicSummonDBModel);

    /// <summary>
    /// One summon: a type from the type bag and an id from its bag; the owned relic gains a card, or a new one is
    /// owned at level 1. Saves the bags (the caller saves the relic record) and answers a display copy of the
    /// drawn relic, never the owned record.
    /// </summary>
    public RelicItemDBModel SummonNewRelicItem()
    {
        var (type, id) = relicSummonDBModel.Draw();
        var owned = GetOwnedRelic(type, id);
        if (owned != null) owned.numbCard = SavedCount.Add(owned.numbCard, 1);
        else Owned.Add(new RelicItemDBModel { id = id, relicType = type, isUnlock = true, level = 1 });
        SaveSummonData();
        return new RelicItemDBModel { id = id, relicType = type, isUnlock = true, level = 1 };
    }

    /// <summary>The owned relic of that type and id, or none.</summary>
    public RelicItemDBModel? GetOwnedRelic(RelicType type, int id)
    {
        foreach (var relic in Owned)
            if (relic.relicType == type && relic.id == id) return relic;
        return null;
    }

    /// <summary>The bonus afresh from the equipped relics, in list order; each relic's skill counts only while all its requests are met.</summary>
    /// <remarks>Also after every equip and enhance: a share moved by adding and taking away would drift when requests change in between.</remarks>
    public void GetBuffSkillData()
    {
        var buff = GetRelicBuffModel;
        buff.Reset();
        foreach (var relic in Owned)
        {
            if (!relic.isEquip) continue;
            var data = relicAssetData.GetRelicWithID(relic.relicType, relic.id);
            if (data != null) RelicRules.AddShare(buff, data, relic.level, RequestsMet(data));
        }
        // The sum keeps its own copy of each source, so it takes the rebuilt record at once.
        GameBuffManager.InScene?.ReloadBuffRelic();
    }

    bool RequestsMet(RelicDataModel relic)
    {
        foreach (var request in relic.listRelicRequestDataModel)
            if (!CheckRelicRequest(request)) return false;
        return true;
    }

    /// <summary>After a cannon, tech part, gear item or wall is equipped: the relics' skills follow their requests.</summary>
    public static void EquipmentChanged()
    {
        if (InScene is { isGetData: true } relics) relics.GetBuffSkillData();
    }

    public bool CheckRelicRequest(RelicRequestDataModel request) =>
        RelicRules.IsMet(request, DataManager.Instance!.UserData, WallManager.Instance!.wallSaveModel.equipWallID);

    public string GetRequestRelicItemName(RelicRequestDataModel request) =>
        RelicRules.ItemName(request, GameConfig.Instance!.itemConfig, WallManager.Instance!.wallAssetData);

    /// <summary>Developer aid: the relic screens.</summary>
    public void OpenPopup() => PopupManager.CreateNewInstance<PopupSystemRelic>().GetComponent<PopupController>()!.ShowPopup();

    /// <summary>Developer aid: 1000 relic points.</summary>
    public void AddPointTest()
    {
        relicDBModel.relicPoint = SavedCount.Add(relicDBModel.relicPoint, TestPoints);
        Save();
        Engine.Log.Info("Relic points: " + relicDBModel.relicPoint.ToString(CultureInfo.InvariantCulture) + ".");
    }

    /// <summary>Developer aid: every catalogue relic owned and unlocked, at least level 1, with 10 more cards; the first of each type equipped.</summary>
    public void CreatTest()
    {
        foreach (var data in relicAssetData.listRelicData)
        {
            var relic = GetOwnedRelic(data.relicType, data.id);
            if (relic == null) Owned.Add(relic = new RelicItemDBModel { id = data.id, relicType = data.relicType, level = 1 });
            relic.isUnlock = true;
            if (relic.level < 1) relic.level = 1;
            relic.numbCard = SavedCount.Add(relic.numbCard, TestCards);
        }
        foreach (var type in testEquipOrder)
        {
            if (relicDBModel.GetRelicItemEquipModel(type) != null) continue;
            foreach (var relic in Owned)
                if (relic.relicType == type)
                {
                    relic.isEquip = true;
                    break;
                }
        }
        GetBuffSkillData();
        Save();
        Engine.Log.Info("Every relic given; the first of each type equipped.");
    }
}
