using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The mastery tree's saved node states and the mastery bonus record, one of the sources of the bonus sum:
/// it loads the states when the home scene starts (made from the catalogue for a new player), adds the
/// bonus of every raised node, takes each new level's bonus into the record and the sum, and keeps the
/// mastery badge of the fortress tab.
/// </summary>
public sealed class MasteryManager : Singleton<MasteryManager>, IGameBuffSource
{
    public MasteryAssetData masteryAssetData = null!;
    /// <summary>The badge of the fortress tab's mastery entry.</summary>
    public GameObject? notifiMastery;
    /// <summary>False until the load has run; the bonus sum waits for it.</summary>
    public bool isLoadData;

    ResearchBuffModel masteryBuffModel = new();
    ListMasteryDBModel? listMasteryDBModel;

    public ResearchBuffModel GetMasteryBuffModel => masteryBuffModel;
    /// <summary>The saved node states; none until the load has read them.</summary>
    public ListMasteryDBModel? ListMasteryDBModel => listMasteryDBModel;

    bool IGameBuffSource.IsBuffLoaded => isLoadData;
    ResearchBuffModel IGameBuffSource.BuffRecord => masteryBuffModel;

    public override void OnCreated()
    {
        base.OnCreated();
        masteryAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.Mastery);
    }

    protected override void Start() => StartRoutine(IEGetData());

    /// <summary>
    /// The load, a step per end of frame: an empty record; the saved states (the catalogue's defaults when there
    /// are none, written at once); the bonus of every unlocked node above level 0; the loaded flag; and the badge
    /// once the point wallet is there.
    /// </summary>
    public IEnumerator IEGetData()
    {
        yield return WaitForEndOfFrame.Instance;
        masteryBuffModel = new ResearchBuffModel();
        var saved = VarnFile.LoadDataLocal<ListMasteryDBModel>();
        var list = saved.listMasteryDBModel ??= new List<MasteryDBModel>();
        listMasteryDBModel = saved;
        if (list.Count == 0)
        {
            Default();
            Save();
        }
        else if (MergeCatalogue(list)) Save();
        yield return WaitForEndOfFrame.Instance;
        for (var i = 0; i < list.Count; i++)
        {
            var state = list[i];
            if (!state.isUnlock || state.upgradeCount <= 0) continue;
            masteryBuffModel.AddMasteryData(masteryAssetData.GetMasteryWithData(state.treeFloor, state.id), state);
        }
        yield return WaitForEndOfFrame.Instance;
        isLoadData = true;
        while (CraftManager.InScene is not { IsDataLoaded: true }) yield return WaitForEndOfFrame.Instance;
        CheckNotifi();
    }

    /// <summary>
    /// Brings an older save in line with the catalogue: a fresh state for each node it lacks, and a level above a
    /// node's highest brought down to it, the node finished exactly at its highest level. Answers whether anything changed.
    /// </summary>
    bool MergeCatalogue(List<MasteryDBModel> list)
    {
        var changed = false;
        var nodes = masteryAssetData.listMasteryDataModel;
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var state = listMasteryDBModel!.GetEntry(node.masteryTree, node.masteryID);
            if (state == null)
            {
                list.Add(NewState(node));
                changed = true;
                continue;
            }
            var level = Math.Min(state.upgradeCount, node.maxLevel);
            var finished = level == node.maxLevel;
            if (level == state.upgradeCount && finished == state.isFinish) continue;
            state.upgradeCount = level;
            state.isFinish = finished;
            changed = true;
        }
        return changed;
    }

    static MasteryDBModel NewState(MasteryDataModel node) => new() { treeFloor = node.masteryTree, id = node.masteryID };

    /// <summary>Rebuilds the saved list from the catalogue: one state per node, in catalogue order, at level 0 and locked.</summary>
    public void Default()
    {
        listMasteryDBModel ??= new ListMasteryDBModel();
        var list = listMasteryDBModel.listMasteryDBModel ??= new List<MasteryDBModel>();
        list.Clear();
        var nodes = masteryAssetData.listMasteryDataModel;
        for (var i = 0; i < nodes.Count; i++) list.Add(NewState(nodes[i]));
    }

    /// <summary>Writes the node states now.</summary>
    public void Save()
    {
        if (listMasteryDBModel != null) VarnFile.SaveLocal(listMasteryDBModel);
    }

    /// <summary>After a node rose a level: its new level's bonus joins the mastery record and the bonus sum is rebuilt.</summary>
    public void AddMasterySkill(MasteryDataModel node, MasteryDBModel state)
    {
        masteryBuffModel.AddMasteryDataLevelUp(node, state);
        GameBuffManager.Instance!.ReloadBuffAll();
    }

    /// <summary>
    /// The badge: it reads only the first open node in list order and shows while the points cover its price;
    /// no open node hides it; before the load, or for a node the catalogue lacks, it stays as it is.
    /// </summary>
    public void CheckNotifi()
    {
        var list = listMasteryDBModel?.listMasteryDBModel;
        if (list == null) return;
        var open = MasteryRules.FirstOpen(list);
        if (open == null)
        {
            notifiMastery?.SetActive(false);
            return;
        }
        var node = masteryAssetData.GetMasteryWithData(open.treeFloor, open.id);
        if (node == null) return;
        notifiMastery?.SetActive(MasteryRules.CanAfford(node.levelupMasteryPoint, CraftManager.Instance!.GamePointDBModel.numbMasteryPoint));
    }

    /// <summary>Opens the mastery tree.</summary>
    public void SelectMasteryTab() =>
        PopupManager.CreateNewInstance<PopupSystemMastery>().GetComponent<PopupController>()!.ShowPopup();
}
