using System.Collections;
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The research tree's progress: loads and saves it, builds the research bonus record (a source of the
/// bonus sum, also read by the craft board for its energy), runs the one research timer on real seconds,
/// finishes a research that ran out while the game was closed, takes skips, and refreshes the research
/// popup while one is open.
/// </summary>
public sealed class ResearchManager : Singleton<ResearchManager>, IGameBuffSource
{
    public const string SkipText = "Skip ({0}/4)";

    static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    public ResearchAssetData researchAssetData = null!;
    /// <summary>True once the saved progress is loaded and the bonus record built.</summary>
    public bool isLoadData;
    /// <summary>A finished research waits to be shown; the craft tab's notice shows meanwhile.</summary>
    public bool hasResearchFinish;

    ResearchBuffModel _researchBuffModel = new();
    Routine? _ieCounterResearch;
    ResearchDBModel? _curResearchDBModel;
    ResearchDataModel? _curResearchData;
    ListResearchDBModel _listResearchDBModel = new();
    IResearchPopup? _popupResearchControl;

    public ResearchBuffModel ResearchBuffModel => _researchBuffModel;
    public ResearchBuffModel GetResearchBuffModel => _researchBuffModel;
    public ListResearchDBModel ListResearchDBModel => _listResearchDBModel;

    bool IGameBuffSource.IsBuffLoaded => isLoadData;
    ResearchBuffModel IGameBuffSource.BuffRecord => _researchBuffModel;

    /// <summary>The research popup while it is open.</summary>
    IResearchPopup? Popup => _popupResearchControl is Component { Exists: true } ? _popupResearchControl : null;

    public override void OnCreated()
    {
        base.OnCreated();
        researchAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.Research);
    }

    protected override void Start()
    {
        hasResearchFinish = false;
        StartRoutine(IEGetData());
    }

    /// <summary>
    /// The load: the saved progress (filled from the catalogue when new, and given the nodes an older save
    /// lacks), the bonus of every opened node, and the timer of the node that researches.
    /// </summary>
    IEnumerator IEGetData()
    {
        yield return WaitForEndOfFrame.Instance;
        _researchBuffModel = new ResearchBuffModel();
        _listResearchDBModel = VarnFile.LoadDataLocal<ListResearchDBModel>();
        var list = _listResearchDBModel.listRearchDBModel ??= new List<ResearchDBModel>();
        if (list.Count == 0)
        {
            Default();
            Save();
        }
        else if (AddMissingNodes(list)) Save();
        yield return WaitForEndOfFrame.Instance;
        _listResearchDBModel.isResearch = false;
        foreach (var entry in list)
        {
            var node = researchAssetData.GetResearchWithID(entry.treeFloor, entry.id);
            if (node == null) continue;
            if (entry.isUnlock) _researchBuffModel.AddResearchData(node, entry);
            if (entry.isResearch)
            {
                _listResearchDBModel.isResearch = true;
                CheckResearch(entry, node);
            }
        }
        yield return WaitForEndOfFrame.Instance;
        isLoadData = true;
    }

    /// <summary>Appends an entry at level 0 for every catalogue node the saved list lacks; answers whether any was added.</summary>
    bool AddMissingNodes(List<ResearchDBModel> list)
    {
        var added = false;
        var nodes = researchAssetData.listResearchDataModel;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (_listResearchDBModel.GetEntry(nodes[i].researchTree, nodes[i].researchID) != null) continue;
            list.Add(NewEntry(nodes[i]));
            added = true;
        }
        return added;
    }

    static ResearchDBModel NewEntry(ResearchDataModel node) => new() { treeFloor = node.researchTree, id = node.researchID, lastimeResearch = "" };

    /// <summary>Rebuilds the saved list from the catalogue: one entry per node, at level 0, nothing researching.</summary>
    public void Default()
    {
        var list = _listResearchDBModel.listRearchDBModel ??= new List<ResearchDBModel>();
        list.Clear();
        var nodes = researchAssetData.listResearchDataModel;
        for (var i = 0; i < nodes.Count; i++) list.Add(NewEntry(nodes[i]));
        _listResearchDBModel.isResearch = false;
    }

    /// <summary>Writes the saved progress.</summary>
    public void Save() => VarnFile.SaveLocal(_listResearchDBModel);

    /// <summary>Makes a researching node the current one and (re)starts the timer, which reads the time left from the clock.</summary>
    public void CheckResearch(ResearchDBModel entry, ResearchDataModel node)
    {
        if (!entry.isResearch) return;
        _curResearchDBModel = entry;
        _curResearchData = node;
        Popup?.UpdateUIData();
        _ieCounterResearch?.Stop();
        _ieCounterResearch = StartRoutine(IEResearch(entry, node));
    }

    /// <summary>
    /// The timer: the time left is the next level's duration (shortened by the research speed bonus) less the
    /// time since the research began; it counts down once a second of real time, then the node gains the level.
    /// </summary>
    IEnumerator IEResearch(ResearchDBModel entry, ResearchDataModel node)
    {
        Popup?.ShowAdsRemain(string.Format(CultureInfo.InvariantCulture, SkipText, ResearchRules.DailyAdverts - _listResearchDBModel.todayAdsResearch));
        yield return WaitForEndOfFrame.Instance;
        Helper.TryParseDate(entry.lastimeResearch, out var start);
        var duration = ResearchRules.Duration(node.NextLevel(entry.researchCount).researchTime, _researchBuffModel.speed_research);
        var remaining = ResearchRules.Remaining(duration, start, GameClock.Now);
        while (remaining > 0)
        {
            Popup?.UpdateUIResearching(remaining, node.name);
            yield return OneRealSecond;
            remaining--;
        }
        _ieCounterResearch = null;
        FinishLevel(entry, node);
    }

    /// <summary>The node gains a level and its bonus, the sum and the battle take it, the progress is saved and the finish is announced.</summary>
    void FinishLevel(ResearchDBModel entry, ResearchDataModel node)
    {
        entry.isResearch = false;
        _listResearchDBModel.isResearch = false;
        entry.researchCount = SavedCount.Add(entry.researchCount, 1);
        _researchBuffModel.LevelUpResearchData(node, entry);
        if (entry.researchCount >= node.listResearchDetail.Count)
        {
            entry.isFinish = true;
            Popup?.UpdateUIData();
            Popup?.UpdateUIFinishResearch(entry);
        }
        GameBuffManager.Instance!.ReloadBuffAll();
        SpawnCannonControl.InScene?.ChangeOwnedEffect();
        Popup?.UpdateUIResearchDetail();
        Popup?.ReloadResearchCell(node.researchTree, node.researchID);
        Save();
        StartRoutine(ShowPopupResearchFinish(entry, node));
    }

    /// <summary>Marks a finished research for the craft tab's notice, and shows its finish popup once a research popup is open.</summary>
    IEnumerator ShowPopupResearchFinish(ResearchDBModel entry, ResearchDataModel node)
    {
        hasResearchFinish = true;
        CraftPanelControl.Instance!.UpdateNotify();
        while (Popup == null) yield return OneRealSecond;
        hasResearchFinish = false;
        CraftPanelControl.Instance!.UpdateNotify();
        var popup = PopupManager.CreateNewInstance<PopupSystemUnlockResearchSkill>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<IResearchFinishPopup>()?.SetResearchData(entry, node);
    }

    /// <summary>Moves the running research's start by <paramref name="minutes"/> (back for a negative amount) and restarts the timer.</summary>
    public void ResearchRemoveTime(int minutes)
    {
        var entry = _curResearchDBModel;
        var node = _curResearchData;
        if (entry == null || node == null) return;
        Helper.TryParseDate(entry.lastimeResearch, out var start);
        entry.lastimeResearch = Helper.FormatDateTime(ResearchRules.Shift(start, minutes));
        entry.lastimeAdsResearch = Helper.FormatDateTime(GameClock.Now);
        Save();
        CheckResearch(entry, node);
    }

    /// <summary>The advert skip: counts today's advert and takes 30 minutes off the running research; past the day's adverts, nothing.</summary>
    public void ResearchRemoveTimeByAd()
    {
        if (_listResearchDBModel.todayAdsResearch >= ResearchRules.DailyAdverts) return;
        _listResearchDBModel.todayAdsResearch = SavedCount.Add(_listResearchDBModel.todayAdsResearch, 1);
        ResearchRemoveTime(-ResearchRules.AdSkipMinutes);
    }

    /// <summary>The new day: once the progress is loaded, today's research adverts go back to 0.</summary>
    public void ResetDaily() => StartRoutine(IEResetDaily());

    IEnumerator IEResetDaily()
    {
        while (!isLoadData) yield return WaitForEndOfFrame.Instance;
        _listResearchDBModel.todayAdsResearch = 0;
        Save();
        Popup?.UpdateUIResearchDetail();
    }

    /// <summary>Opens the research popup and fills it.</summary>
    public void OpenPopup()
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemResearch>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        _popupResearchControl = popup.GetComponent<IResearchPopup>();
        Popup?.UpdateUIData();
    }
}
