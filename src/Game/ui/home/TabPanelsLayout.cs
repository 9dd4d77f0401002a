using BaseGame;

namespace GameBase;

/// <summary>Builds the five tab panels between the two bars, each hidden and titled, with their controllers (the shop panel with its tabs, the fortress panel with the wall, its entries and the gear, the craft panel with its head).</summary>
public static class TabPanelsLayout
{
    public static void Build(Transform root)
    {
        var holder = HomeUiKit.Fill("TabPanels", root);
        var go = holder.GameObject;
        ShopPanelLayout.Build(go, Panel(holder, "ShopPanel", null).RectTransform!);
        CannonPanelLayout.Build(go, Panel(holder, "CannonPanel", null).RectTransform!);
        var fortress = Panel(holder, "FortressPanel", "Fortress");
        var fortressControl = go.AddComponent(new FortressPanelControl { fortressPanel = fortress });
        FortressTabLayout.Build(go, fortress, fortressControl);
        var craft = Panel(holder, "CraftPanel", "Craft");
        CraftPanelLayout.Build(go, craft.Transform);
        go.AddComponent(new CraftPanelControl { panel = craft });
        var dungeon = Panel(holder, "DungeonPanel", "Dungeon");
        // The event's strip lies under the run cards, which slide over it as the panel opens.
        GiantBossEntryLayout.Build(dungeon.Transform);
        DungeonPanelLayout.Build(go, dungeon);
    }

    /// <summary>An opaque panel covering the battle, titled at its top when it has a title.</summary>
    static GameObject Panel(Transform parent, string name, string? title)
    {
        var rt = HomeUiKit.Fill(name, parent, 0, HomeLayout.TabBarHeight, 0, HomeLayout.TopBarHeight);
        HomeUiKit.Box(rt, HomeUiKit.PanelColor, Shape.Rectangle);
        if (title == null)
        {
            rt.GameObject.SetActive(false);
            return rt.GameObject;
        }
        var header = HomeUiKit.Rect("Title", rt, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(640, 110));
        HomeUiKit.Box(header, HomeUiKit.TabColor).RaycastTarget = false;
        HomeUiKit.FillLabel("Text", header, title, 64, HomeUiKit.AccentColor, bold: true);
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }
}
