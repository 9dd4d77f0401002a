using System.Collections;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// A core cell: the wall card's (the core that sits in its wall, or the empty face), a row of the core list, the
/// core detail's picture or a fusion slot. Its tap runs <see cref="onTap"/>.
/// </summary>
public sealed class WallCoreItemUI : Component
{
    public readonly WallCoreCellView view = new();
    public WallCoreAssetData wallCoreAssetData = null!;
    /// <summary>What a tap on the cell does, when anything.</summary>
    public Action? onTap;

    WallDataModel? wallDataModel;
    WallCoreItemDBModel? wallCoreItemDBModel;

    public WallCoreItemDBModel? WallCoreItemDBModel => wallCoreItemDBModel;

    protected override void Awake() => wallCoreAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.WallCores);

    /// <summary>A wall card's cell hidden while its wall was set looks the core up as it shows.</summary>
    protected override void OnEnable()
    {
        if (wallDataModel != null) StartRoutine(IELoad());
    }

    /// <summary>Shows the core that sits in <paramref name="wall"/> once the cores are loaded, or the empty face.</summary>
    public void SetWallCoreData(WallDataModel wall)
    {
        wallDataModel = wall;
        if (GameObject.ActiveInHierarchy) StartRoutine(IELoad());
    }

    IEnumerator IELoad()
    {
        yield return WaitForEndOfFrame.Instance;
        while (!(WallCoreManager.InScene?.isGetData ?? false)) yield return WaitForEndOfFrame.Instance;
        var core = wallDataModel == null ? null : WallCoreManager.Instance!.GetWallCoreEquip(wallDataModel.id);
        if (core != null) ShowWallCoreUI(core);
        else
        {
            wallCoreItemDBModel = null;
            view.ShowEmpty();
        }
    }

    /// <summary>Shows <paramref name="core"/> with no state mark.</summary>
    public void ShowWallCoreUI(WallCoreItemDBModel core)
    {
        wallCoreItemDBModel = core;
        view.HideMarks();
        ReloadUI();
    }

    /// <summary>Draws the shown core again.</summary>
    public void ReloadUI()
    {
        if (wallCoreItemDBModel != null) view.Draw(wallCoreItemDBModel, wallCoreAssetData);
    }

    /// <summary>Shows or hides the selection mark.</summary>
    public void ShowSelectItem(bool show) => view.statusSelected?.SetActive(show);

    public void TapAction() => onTap?.Invoke();
}
