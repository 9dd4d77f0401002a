namespace BaseGame;

/// <summary>The tech-part upgrade-all popup: the shared upgrade-all frame with the tech-part logic on it.</summary>
public static class PopupUpgradeAllTechTemplate
{
    public static GameObject Build()
    {
        var logic = new PopupUpgradeAllTechControl();
        var root = UpgradeAllPopupLayout.Build("PopupUpgradeAllTech", logic.list, out var panel);
        root.AddComponent<TolmarPlugins.PopupSystemUpgradeAllTech>();
        TolmarPlugins.PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }
}
