using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// One core in the fusion popup's list: drawn as a core cell, with the chosen mark; once a main core is chosen
/// a core of another rarity shows the lock and cannot be chosen.
/// </summary>
public sealed class WallCoreItemFuseCellUI : Component
{
    public readonly WallCoreCellView view = new();
    public WallCoreAssetData wallCoreAssetData = null!;
    public GameObject? chooseFuseObj;
    public PopupWallCoreFusionUI? popup;
    /// <summary>Whether the core may be chosen.</summary>
    public bool canSelect;

    WallCoreItemDBModel? wallCoreItemDBModel;

    protected override void Awake() => wallCoreAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.WallCores);

    public WallCoreItemDBModel? GetWallCoreItemDBModel() => wallCoreItemDBModel;

    /// <summary>Shows <paramref name="core"/>; with a <paramref name="main"/> core chosen, only a core of its rarity can be chosen.</summary>
    public void ShowWallCoreUI(WallCoreItemDBModel core, WallCoreItemDBModel? main)
    {
        wallCoreItemDBModel = core;
        ResetSelectStage();
        ReloadUI();
        if (main == null) return;
        canSelect = core.itemRarity == main.itemRarity;
        view.statusLock?.SetActive(!canSelect);
    }

    public void ResetSelectStage()
    {
        canSelect = true;
        view.HideMarks();
        chooseFuseObj?.SetActive(false);
    }

    public void ReloadUI()
    {
        if (wallCoreItemDBModel != null) view.Draw(wallCoreItemDBModel, wallCoreAssetData);
    }

    /// <summary>Marks the cell chosen (it can then not be chosen again) or not.</summary>
    public void SelectItemFuse(bool chosen)
    {
        canSelect = !chosen;
        view.statusSelected?.SetActive(chosen);
        chooseFuseObj?.SetActive(chosen);
    }

    public void TapAction() => popup?.SelectItemFusicon(this);
}
