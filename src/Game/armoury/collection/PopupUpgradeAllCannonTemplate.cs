namespace BaseGame;

/// <summary>The cannon upgrade-all popup: the shared upgrade-all frame with the cannon logic on it.</summary>
public static class PopupUpgradeAllCannonTemplate
{
    public static GameObject Build()
    {
        var logic = new PopupUpgradeAllCannonControl();
        var root = UpgradeAllPopupLayout.Build("PopupUpgradeAllCannon", logic.list, out var panel);
        root.AddComponent<TolmarPlugins.PopupSystemUpgradeAllCannon>();
        TolmarPlugins.PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
