using System.Collections;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The mastery tree popup: the mastery points, the floors top down with a cell per node and the lines from
/// its prerequisites, and the detail panel of the selected node. Each opening builds the tree afresh from the
/// saved states, and a node reaching its highest level builds it again, which opens its dependants.
/// </summary>
public sealed class PopupMasteryUI : Singleton<PopupMasteryUI>
{
    public MasteryAssetData masterAssetData = null!;
    /// <summary>The floor rows, one per floor, made from the floor template as the tree first needs them.</summary>
    public readonly List<MasteryTreeFloorUI> listMasteryTreeCell = new();
    /// <summary>Where the floor rows go, and the layout that stacks them.</summary>
    public Transform? floorParent;
    public GridLayoutGroup? floorLayout;
    public string floorTemplate = MasteryFloorTemplate.Name;
    public MasteryDetailUI? masteryDetailUI;
    public PopupController? controller;

    /// <summary>True from the start of a build to its last frame; the cells' line routines wait for it.</summary>
    public bool isLoadingUI;

    Routine? build;
    readonly List<MasteryDataModel> floorNodes = new();

    public override void OnCreated()
    {
        base.OnCreated();
        masterAssetData = MasteryManager.Instance!.masteryAssetData;
        controller ??= GetComponent<PopupController>();
    }

    protected override void Start() => ReloadUI();

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>Builds the tree again.</summary>
    public void ReloadUI()
    {
        build?.Stop();
        build = StartRoutine(IELoadUI());
    }

    /// <summary>
    /// The build: once the saved states are loaded, every floor from 0 to the catalogue's last, each filled with
    /// its nodes in catalogue order; the first node of floor 0 is selected at the first build.
    /// </summary>
    IEnumerator IELoadUI()
    {
        isLoadingUI = true;
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        while (MasteryManager.Instance!.ListMasteryDBModel == null) yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        var nodes = masterAssetData.listMasteryDataModel;
        for (var f = 0; f <= masterAssetData.TopFloor; f++)
        {
            floorNodes.Clear();
            for (var i = 0; i < nodes.Count; i++)
                if (nodes[i].masteryTree == f) floorNodes.Add(nodes[i]);
            if (listMasteryTreeCell.Count <= f) listMasteryTreeCell.Add(NewFloor());
            var row = listMasteryTreeCell[f];
            row.GameObject.SetActive(true);
            row.SetFloorData(f, floorNodes);
        }
        floorLayout?.Rebuild();
        yield return WaitForEndOfFrame.Instance;
        isLoadingUI = false;
        build = null;
    }

    MasteryTreeFloorUI NewFloor()
    {
        var row = Engine.Templates.Instantiate(floorTemplate, floorParent).GetComponent<MasteryTreeFloorUI>()!;
        row.popup = this;
        return row;
    }

    /// <summary>The cell of the node on floor <paramref name="floor"/> with id <paramref name="id"/>, or none.</summary>
    public MasteryCellUI? GetMasteryCell(int floor, int id)
    {
        for (var r = 0; r < listMasteryTreeCell.Count; r++)
        {
            if (listMasteryTreeCell[r].floor != floor) continue;
            var cells = listMasteryTreeCell[r].listMasteryCell;
            for (var c = 0; c < cells.Count; c++)
                if (cells[c].MasteryDataModel is { } node && node.masteryID == id) return cells[c];
            return null;
        }
        return null;
    }

    /// <summary>Shows <paramref name="cell"/>'s node in the detail panel.</summary>
    public void SelectMasteryCell(MasteryCellUI cell) => masteryDetailUI?.SelectMasteryCell(cell);

    /// <summary>The detail panel, whose upgrade the fortress tutorial presses.</summary>
    public MasteryDetailUI? GetMasteryDetailUIForTut() => masteryDetailUI;
}
