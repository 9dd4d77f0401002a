using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The core detail popup: the detail panel of one core, without equip or remove, and Select when the opener gave a select action.</summary>
public sealed class PopupWallCoreDetailUI : Singleton<PopupWallCoreDetailUI>
{
    public WallCoreDetailUI? wallCoreDetailUI;
    public Button? btnSelect;
    public PopupController? controller;
    Action? selectAction;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>Shows <paramref name="core"/>; Select shows exactly when <paramref name="select"/> is given.</summary>
    public void SetWallDetail(WallCoreItemDBModel core, Action? select)
    {
        selectAction = select;
        btnSelect?.GameObject.SetActive(select != null);
        wallCoreDetailUI?.SetWallDetail(null);
        wallCoreDetailUI?.SetWallCoreData(core, null);
    }

    /// <summary>Select: runs the opener's action and closes.</summary>
    public void SelectAction()
    {
        var action = selectAction;
        selectAction = null;
        ClosePopup();
        action?.Invoke();
    }
}
