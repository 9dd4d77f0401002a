using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The mastery tree's detail panel for the selected node: a cell mirroring it, its bonus text (now, or now
/// and at the next level while it is part-way), the price against the mastery points held and the upgrade,
/// which raises the node a level for its price.
/// </summary>
public sealed class MasteryDetailUI : Component
{
    static readonly Color Affordable = new(1f, 1f, 1f, 1f), TooDear = new(1f, 0f, 0f, 1f);

    /// <summary>The bonus now, in the current view; the same text in the upgrade view, beside the next level's.</summary>
    public Text? lblCurData, lblCurData2, lblNextdata;
    /// <summary>The current view (level 0 and the highest level) and the upgrade view (part-way).</summary>
    public GameObject? currentObj, upgradeObj;
    public Button? btnUpgrade;
    /// <summary>The points held over the price.</summary>
    public Text? lblUpgradeCoins;
    public MasteryCellUI? masteryCellUI;
    public CraftPointTypeUI? masteryPoint;
    /// <summary>The tree, built again when a node reaches its highest level.</summary>
    public PopupMasteryUI? popup;

    MasteryDBModel? masteryDBModel;
    MasteryDataModel? masteryDataModel;
    public MasteryCellUI? selectCellUI;

    public MasteryCellUI? CurCellSelect => selectCellUI;

    static int Points => CraftManager.Instance!.GamePointDBModel.numbMasteryPoint;

    /// <summary>Selects <paramref name="cell"/>: the last selection's mark hides, this one's shows, and the panel shows its node.</summary>
    public void SelectMasteryCell(MasteryCellUI cell)
    {
        selectCellUI?.ShowSelectObj(false);
        selectCellUI = cell;
        cell.ShowSelectObj(true);
        ReloadUI();
    }

    /// <summary>Redraws the panel for the selected node.</summary>
    public void ReloadUI()
    {
        var cell = selectCellUI;
        if (cell?.MasteryDataModel is not { } node || cell.MasteryDBModel is not { } state) return;
        masteryDataModel = node;
        masteryDBModel = state;
        masteryCellUI?.SetResearchData(node, false);
        var level = state.upgradeCount;
        var between = level > 0 && level < node.maxLevel;
        if (MasteryRules.Describe(node, level) is { } now)
        {
            if (lblCurData != null) lblCurData.Value = now;
            if (lblCurData2 != null) lblCurData2.Value = now;
            if (between && lblNextdata != null) lblNextdata.Value = MasteryRules.Describe(node, level + 1)!;
        }
        currentObj?.SetActive(!between);
        upgradeObj?.SetActive(between);
        btnUpgrade?.GameObject.SetActive(level < node.maxLevel && state.isUnlock);
        ShowPrice(node);
    }

    void ShowPrice(MasteryDataModel node)
    {
        var affordable = MasteryRules.CanAfford(node.levelupMasteryPoint, Points);
        if (lblUpgradeCoins != null)
        {
            lblUpgradeCoins.Value = MasteryRules.PriceText(Points, node.levelupMasteryPoint);
            lblUpgradeCoins.Color = affordable ? Affordable : TooDear;
        }
        if (btnUpgrade != null) btnUpgrade.Interactable = affordable;
    }

    /// <summary>
    /// The upgrade: when the points cover the price (fraction and all), the node rises a level, its bonus joins
    /// the sum, the states are saved and the price, cut to a whole number, is paid. Reaching the highest level
    /// builds the tree again, which opens the nodes that waited for this one. Too few points only turn the price red.
    /// </summary>
    public void UpgradeAction()
    {
        var node = masteryDataModel;
        var state = masteryDBModel;
        if (node == null || state == null || !state.isUnlock || state.upgradeCount >= node.maxLevel) return;
        if (!MasteryRules.CanAfford(node.levelupMasteryPoint, Points))
        {
            masteryPoint?.UpdatePoint();
            ShowPrice(node);
            return;
        }
        state.upgradeCount = SavedCount.Add(state.upgradeCount, 1);
        if (state.upgradeCount == node.maxLevel)
        {
            state.isFinish = true;
            if (btnUpgrade != null) btnUpgrade.Interactable = false;
            popup?.ReloadUI();
        }
        else selectCellUI?.ReloadUI(true);
        var manager = MasteryManager.Instance!;
        manager.AddMasterySkill(node, state);
        manager.Save();
        CraftManager.Instance!.AddMasteryPoint(-MasteryRules.Payment(node.levelupMasteryPoint));
        masteryPoint?.UpdatePoint();
        ReloadUI();
        FortressPanelControl.Instance!.ReloadData();
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.unlock_mastery, new[]
        {
            new AnalyticsParameter(FirebaseKey.index.ToString(), state.id),
            new AnalyticsParameter(FirebaseKey.level.ToString(), state.upgradeCount),
        });
    }
}
