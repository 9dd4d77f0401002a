using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The research popup's detail panel for the selected node: its name, its bonus now and at the next level
/// (one value at level 0 and at the last level), the next level's cost and time, a cell mirroring the node,
/// and the research button that starts the next level.
/// </summary>
public sealed class ResearchDetailUI : Component
{
    public Text? lblName, lblPoint;
    public Button? btnUpgrade;
    public Text? lblTimeResearch;
    public ResearchCellUI? researchCellUI;
    /// <summary>The single value, shown at level 0 (the first level's) and at the last level.</summary>
    public Text? lblCurData;
    public GameObject? currentObj;
    /// <summary>The current and the next value, shown between.</summary>
    public Text? lblCurData2, lblNextdata;
    public GameObject? upgradeObj;
    /// <summary>The popup whose tree is redrawn when a research starts.</summary>
    public PopupResearchControl? popup;

    ResearchDBModel? researchDBModel;
    ResearchDataModel? researchDataModel;
    public ResearchCellUI? selectCellUI;

    static ResearchManager Research => ResearchManager.Instance!;
    static int ResearchPoints => CraftManager.Instance!.GamePointDBModel.numbResearchPoint;

    /// <summary>Selects <paramref name="cell"/>: its mark shows, the last one's hides, and the panel shows its node.</summary>
    public void SetResearchData(ResearchCellUI cell)
    {
        if (selectCellUI != null && selectCellUI != cell) selectCellUI.ShowSelectObj(false);
        cell.ShowSelectObj(true);
        selectCellUI = cell;
        researchDBModel = cell.ResearchDBModel;
        researchDataModel = cell.ResearchDataModel;
        Refresh();
    }

    /// <summary>Redraws the panel for the selected node, if any.</summary>
    public void ReloadData()
    {
        if (selectCellUI != null) Refresh();
    }

    void Refresh()
    {
        var entry = researchDBModel;
        var node = researchDataModel;
        if (entry == null || node == null) return;
        if (lblName != null) lblName.Value = node.name;
        ShowValues(node, entry);
        var cost = node.NextLevel(entry.researchCount).researchPoint;
        if (lblPoint != null) lblPoint.Value = cost.ToString(CultureInfo.InvariantCulture);
        researchCellUI?.SetResearchData(node, false);
        if (btnUpgrade != null)
        {
            btnUpgrade.Interactable = !entry.isResearch && !entry.isFinish;
            btnUpgrade.GameObject.SetActive(!entry.isFinish);
        }
        if (entry.isFinish)
        {
            if (lblTimeResearch != null) lblTimeResearch.Value = "Max";
            return;
        }
        if (entry.isResearch) return;
        var seconds = ResearchScreenRules.LevelSeconds(node, entry.researchCount, Research.ResearchBuffModel.speed_research);
        if (lblTimeResearch != null) lblTimeResearch.Value = ResearchScreenRules.LevelTime(seconds);
        if (btnUpgrade != null) btnUpgrade.Interactable = entry.isUnlock && ResearchPoints >= cost;
    }

    void ShowValues(ResearchDataModel node, ResearchDBModel entry)
    {
        var levels = node.listResearchDetail.Count;
        var between = entry.researchCount > 0 && entry.researchCount < levels;
        upgradeObj?.SetActive(between);
        currentObj?.SetActive(!between);
        if (between)
        {
            if (lblCurData2 != null) lblCurData2.Value = ResearchScreenRules.BonusText(node, node.GetTotalResearchDataValue(entry.researchCount));
            if (lblNextdata != null) lblNextdata.Value = ResearchScreenRules.BonusText(node, node.GetTotalResearchDataValue(entry.researchCount + 1));
        }
        else if (lblCurData != null)
            lblCurData.Value = ResearchScreenRules.BonusText(node, node.GetTotalResearchDataValue(Math.Max(1, entry.researchCount)));
    }

    /// <summary>
    /// The research button: with no research running and the points for the next level, the node starts
    /// researching now, the points are paid, the timer starts, and the progress and the wallet are saved.
    /// </summary>
    public void ResearchAction()
    {
        var entry = researchDBModel;
        var node = researchDataModel;
        var research = Research;
        var progress = research.ListResearchDBModel;
        if (entry == null || node == null || entry.isResearch || progress.isResearch) return;
        if (btnUpgrade != null) btnUpgrade.Interactable = false;
        var cost = node.NextLevel(entry.researchCount).researchPoint;
        if (ResearchPoints < cost) return;
        entry.isResearch = true;
        progress.isResearch = true;
        entry.lastimeResearch = Helper.FormatDateTime(GameClock.Now);
        var craft = CraftManager.Instance!;
        craft.AddResearchPoint(-cost);
        popup?.UpdateUIData();
        research.CheckResearch(entry, node);
        research.Save();
        selectCellUI?.researingObj?.SetActive(true);
        Refresh();
        craft.SaveGamePoint();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.unlock_research.ToString(), "index", entry.id.ToString(CultureInfo.InvariantCulture));
    }
}
