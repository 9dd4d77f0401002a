using TolmarPlugins;

namespace BaseGame;

/// <summary>The gear upgrade-all popup: the shared upgrade-all frame with the gear logic on it.</summary>
public static class PopupUpgradeAllGearTemplate
{
    public static GameObject Build()
    {
        var logic = new PopupUpgradeAllGearControl();
        var root = UpgradeAllPopupLayout.Build("PopupUpgradeAllGear", logic.list, out var panel);
        root.AddComponent<PopupSystemUpgradeAllGear>();
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
