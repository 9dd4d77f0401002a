using System.Collections;
using GameBase;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The player's walls: one saved record per catalogue wall (owned or not, level, experience) and the equipped
/// one. It loads them when the home scene starts, taking in walls the catalogue gained or lost, equips and
/// unlocks walls, and keeps the bonus record of the equipped wall's owner effects that its level has opened,
/// one of the sources of the bonus sum. The battle wall and the fortress tab wait for its loaded flag.
/// </summary>
public sealed class WallManager : Singleton<WallManager>, IGameBuffSource
{
    public WallAssetData wallAssetData = null!;
    public WallSaveModel wallSaveModel = new();
    /// <summary>The fortress tab's wall view.</summary>
    public WallDetailUI? wallDetailUI;
    /// <summary>The bonuses of the owner effects opened on the equipped wall; built anew at every load and equip, never saved.</summary>
    public ResearchBuffModel wallSkillbuffModel = new();
    /// <summary>True once the walls are loaded and their bonus record built.</summary>
    public bool isGetData;

    public WallAssetData WallAssetData => wallAssetData;
    public WallSaveModel WallSaveModel => wallSaveModel;
    public ResearchBuffModel GetWallSkillbuffModel => wallSkillbuffModel;

    /// <summary>Walls unlocked before the walls were loaded (a purchase granted in the home scene's first frame); unlocked once they are.</summary>
    readonly List<int> pendingUnlocks = new();

    bool IGameBuffSource.IsBuffLoaded => isGetData;
    ResearchBuffModel IGameBuffSource.BuffRecord => wallSkillbuffModel;

    /// <summary>The equipped wall's saved record, or none.</summary>
    public WallDBModel? EquippedWall => wallSaveModel.GetWallWithID(wallSaveModel.equipWallID);

    public override void OnCreated()
    {
        base.OnCreated();
        wallAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.WallCatalogue);
    }

    protected override void Start() => StartRoutine(IEGetData());

    /// <summary>
    /// The load, at the end of the first frame: the saved walls, made from the catalogue when there are none,
    /// else rid of walls the catalogue no longer holds and given fresh records of the walls it gained; then the
    /// owner-effect record, and the loaded flag.
    /// </summary>
    public IEnumerator IEGetData()
    {
        yield return WaitForEndOfFrame.Instance;
        wallSaveModel = VarnFile.LoadDataLocal<WallSaveModel>();
        var list = wallSaveModel.listWallDBModel;
        if (list == null || list.Count == 0) Default();
        else if (MergeCatalogue(list)) Save();
        RebuildOwnerEffects();
        isGetData = true;
        foreach (var wallID in pendingUnlocks) UnlockWall(wallID);
        pendingUnlocks.Clear();
    }

    /// <summary>
    /// Drops the records of walls the catalogue lacks (and a second record of one wall), then appends a level-1
    /// record for each catalogue wall without one, owned when it is free; a free wall appended while the equipped
    /// id names no catalogue wall becomes the equipped one. Answers whether the list changed.
    /// </summary>
    bool MergeCatalogue(List<WallDBModel> list)
    {
        var seen = new HashSet<int>();
        var removed = list.RemoveAll(w => wallAssetData.GetWallWithID(w.id) == null || !seen.Add(w.id)) > 0;
        var walls = wallAssetData.listWallAssetModel;
        if (list.Count >= walls.Count) return removed;
        for (var i = 0; i < walls.Count; i++)
        {
            var wall = walls[i];
            if (wallSaveModel.GetWallWithID(wall.id) != null) continue;
            list.Add(NewRecord(wall));
            if (wall.wallUnlockType == WallUnlockType.Free && wallAssetData.GetWallWithID(wallSaveModel.equipWallID) == null)
                wallSaveModel.equipWallID = wall.id;
        }
        return true;
    }

    static WallDBModel NewRecord(WallDataModel wall) =>
        new() { id = wall.id, level = 1, exp = 0, unlock = wall.wallUnlockType == WallUnlockType.Free, unlockValue = 0 };

    /// <summary>A level-1 record of every catalogue wall, the free ones owned and the last free one equipped; saved.</summary>
    public void Default()
    {
        var list = wallSaveModel.listWallDBModel ??= new List<WallDBModel>();
        list.Clear();
        var walls = wallAssetData.listWallAssetModel;
        for (var i = 0; i < walls.Count; i++)
        {
            list.Add(NewRecord(walls[i]));
            if (walls[i].wallUnlockType == WallUnlockType.Free) wallSaveModel.equipWallID = walls[i].id;
        }
        Save();
    }

    /// <summary>Writes the walls now.</summary>
    public void Save() => VarnFile.SaveLocal(wallSaveModel);

    /// <summary>Shows the equipped wall in the fortress tab's view, once the walls are loaded.</summary>
    public void LoadUI()
    {
        if (!isGetData || wallDetailUI == null) return;
        var wall = wallAssetData.GetWallWithID(wallSaveModel.equipWallID);
        var record = EquippedWall;
        if (wall != null && record != null) wallDetailUI.SetWallUI(wall, record);
    }

    /// <summary>
    /// The owner-effect record afresh: the owner effects of the equipped wall whose unlock level its saved
    /// level has reached. Empty when the equipped wall has no catalogue row or no record.
    /// </summary>
    void RebuildOwnerEffects()
    {
        wallSkillbuffModel.Reset();
        var wall = wallAssetData.GetWallWithID(wallSaveModel.equipWallID);
        var record = EquippedWall;
        if (wall == null || record == null) return;
        var effects = wall.wallDetailDataModel.listOwnerEffectSkillModel;
        for (var i = 0; i < effects.Count; i++)
            if (effects[i].levelUnlock <= record.level) wallSkillbuffModel.AddWallOwnerSkillModel(effects[i]);
    }

    /// <summary>At the end of the frame: the owner-effect record afresh, then a new sum, so the board and the wall take the new wall's bonuses.</summary>
    IEnumerator GetBuffSkillData()
    {
        yield return WaitForEndOfFrame.Instance;
        RebuildOwnerEffects();
        GameBuffManager.Instance!.ReloadBuffAll();
    }

    /// <summary>Equips an owned wall: its bonuses, saved, shown in the fortress tab and loaded into the battle. A locked wall or one without a record is refused.</summary>
    public void EquipWall(int wallID)
    {
        var record = wallSaveModel.GetWallWithID(wallID);
        if (record == null || !record.unlock) return;
        wallSaveModel.equipWallID = wallID;
        StartRoutine(GetBuffSkillData());
        Save();
        // The core bonus follows the wall: the core that sits in the newly equipped wall counts from now on.
        if (WallCoreManager.InScene is { isGetData: true } cores) cores.GetBuffSkillData();
        // So do the relics whose requests ask for a wall.
        RelicManager.EquipmentChanged();
        LoadUI();
        WallControl.InScene?.SetData(wallSaveModel.equipWallID);
        LogWallEvent(FirebaseEvent.equip_wall, wallID);
    }

    /// <summary>
    /// Unlocks a locked wall: the user level rises by one, the walls are saved and the view redrawn. A wall
    /// without a record or already owned changes nothing; before the walls are loaded, the unlock waits for them.
    /// </summary>
    public void UnlockWall(int wallID)
    {
        if (!isGetData)
        {
            pendingUnlocks.Add(wallID);
            return;
        }
        var record = wallSaveModel.GetWallWithID(wallID);
        if (record == null || record.unlock) return;
        RaiseUserLevel();
        record.unlock = true;
        Save();
        wallDetailUI?.ReloadUI();
        LogWallEvent(FirebaseEvent.unlock_wall, wallID);
    }

    /// <summary>
    /// After a level step of <paramref name="record"/>, when it is the equipped wall: the owner effects that open
    /// at the new level join the bonus record and the sum, and reaching the battle skill's unlock level reloads
    /// the battle wall, which then hands the skill to the battle.
    /// </summary>
    public void CheckWallLevelUp(WallDBModel record)
    {
        if (record.id != wallSaveModel.equipWallID) return;
        var wall = wallAssetData.GetWallWithID(record.id);
        if (wall == null) return;
        var effects = wall.wallDetailDataModel.listOwnerEffectSkillModel;
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].levelUnlock != record.level) continue;
            wallSkillbuffModel.AddWallOwnerSkillModel(effects[i]);
            GameBuffManager.Instance!.ReloadBuffAll();
        }
        if (wall.wallDetailDataModel.BattleSkill?.levelUnlock == record.level) WallControl.InScene?.SetData(wallSaveModel.equipWallID);
    }

    /// <summary>The player's user level rises by one, is saved with the user info and shown in the top bar.</summary>
    public static void RaiseUserLevel()
    {
        var data = DataManager.Instance!;
        var info = data.UserData.UserInfo;
        info.UserLevel = SavedCount.Add(info.UserLevel, 1);
        data.SaveUserInfo();
        TopBarControl.InScene?.UpdateUserLevelUI();
    }

    static void LogWallEvent(FirebaseEvent name, int wallID) =>
        FireBaseManager.Instance!.LogEvent(name, new[] { new AnalyticsParameter(FirebaseKey.index.ToString(), wallID) });
}
