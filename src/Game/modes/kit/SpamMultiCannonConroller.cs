using System.Collections;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Routines;
using Utils;

namespace BaseGame;

/// <summary>
/// The cannon line-up of the side battles fought without the campaign board: the player's cannons on a row of slots
/// of their own (where the board's firing row stands), all at the board's best merge level, carrying the equipped
/// tech parts' skills, and searched for targets in place of the board's cannons.
/// </summary>
public sealed class SpamMultiCannonConroller : Singleton<SpamMultiCannonConroller>
{
    /// <summary>The slot markers: child i is slot i.</summary>
    public Transform spawnPosUI = null!;
    /// <summary>The parent of the line-up's cannons.</summary>
    public Transform cannonPos = null!;
    public Dictionary<int, CannonBaseControl> cannonSpawnList = new();
    readonly List<Routine> spawning = new();

    public Dictionary<int, CannonBaseControl> CannonSpawnList => cannonSpawnList;

    /// <summary>The markers stand on the board's firing positions, which the board stands hidden under while a line-up fights.</summary>
    public override void OnCreated()
    {
        base.OnCreated();
        var root = BattlePanelControl.Instance!.Transform;
        spawnPosUI = new GameObject("LineUpSlots", root).Transform;
        var positions = ContentRegistry.Of(Engine).Get(ContentFiles.Board).positions;
        for (var i = 0; i < SpawnCannonControl.FiringCount; i++)
            new GameObject("Slot" + i, spawnPosUI).Transform.Position = new Vector2(positions[i].x, positions[i].y);
        cannonPos = new GameObject("LineUpCannons", root).Transform;
    }

    /// <summary>Builds the line-up from <paramref name="cannons"/>, or from the player's owned cannons when none are given, three frames later.</summary>
    public void InitDataCannon(List<CannonData>? cannons)
    {
        var list = cannons ?? CannonLineUp.Owned(DataManager.Instance!.UserData.CannonData);
        var placements = CannonLineUp.Placements(list, spawnPosUI.ChildCount, DataManager.Instance!.UserData.CannonSpawn);
        if (placements.Count == 0)
        {
            Engine.Log.Warning("SpamMultiCannonConroller: no cannon to stand in the line-up.");
            return;
        }
        StartRoutine(LoadExistedData(placements));
    }

    /// <summary>
    /// Stands the cannons, gives them the tech parts' skills and hands them to the target search; once their spawn
    /// sequences are over (each reloads the search with the board's cannons) the line-up is handed over again.
    /// </summary>
    IEnumerator LoadExistedData(List<CannonSpawn> placements)
    {
        for (var i = 0; i < 3; i++) yield return WaitForEndOfFrame.Instance;
        spawning.Clear();
        foreach (var placement in placements) SpawnCannonOnSlotWithLevel(placement);
        InitSkill();
        var search = FindNearest.Instance!;
        search.IniData(cannonSpawnList.Values);
        foreach (var routine in spawning) yield return routine;
        search.ChangeCannon(cannonSpawnList.Values);
    }

    void SpawnCannonOnSlotWithLevel(CannonSpawn placement)
    {
        if (cannonSpawnList.TryGetValue(placement.Slot, out var earlier) && Alive(earlier)) earlier.Destroy(this);
        var board = SpawnCannonControl.Instance!;
        var cannon = board.GetCannonPrefab(placement.Id).Create(cannonPos, board.cannonSize);
        cannon.Transform.Position = spawnPosUI.GetChild(placement.Slot).Position;
        cannonSpawnList[placement.Slot] = cannon;
        spawning.Add(cannon.Spawn(placement, this));
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.CANNON_SPAWN);
    }

    /// <summary>The tech-part skills afresh, each on the line-up's best cannon of its equip slot (a slot without one gets none); then they start.</summary>
    void InitSkill()
    {
        var skills = SkillIngameManager.Instance!;
        skills.ResetSkill();
        skills.InitSkill();
        foreach (var model in InitSkillData())
            if (GetCannonMaxLevelInslot(model.slotIndex) is { } cannon) skills.AddSkill(model, cannon);
        skills.StartSkill();
    }

    static List<EquipmentSkillModel> InitSkillData() => TechPartSkillModels.Equipped(DataManager.Instance!.UserData.TechPartData);

    /// <summary>Of the line-up's cannons of equip slot <paramref name="slot"/>, the first with the highest merge level; none when no cannon has that slot.</summary>
    public CannonBaseControl? GetCannonMaxLevelInslot(int slot)
    {
        CannonBaseControl? best = null;
        foreach (var cannon in cannonSpawnList.Values)
            if (Alive(cannon) && cannon.IndexSlotEquipment == slot && (best == null || cannon.mergeLevel > best.mergeLevel)) best = cannon;
        return best;
    }

    /// <summary>Removes the line-up's cannons; the map keeps its slots, which the next line-up fills again.</summary>
    public void CleanCannon()
    {
        foreach (var cannon in cannonSpawnList.Values)
            if (Alive(cannon)) cannon.Destroy(this);
    }
}
