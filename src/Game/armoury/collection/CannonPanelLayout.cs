using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the cannon panel between the home bars: the two tab buttons (cannons, tech parts), the cannon
/// tab with its owned effect, the four equip slots, the upgrade-all and summon buttons and the scrolling
/// collection of sixty cells (a row per kind, a column per rarity), and the tech-part tab. The tabs' logic
/// goes on <paramref name="holder"/>, which stays active while the panel is hidden.
/// </summary>
public static class CannonPanelLayout
{
    public const int Columns = CannonCollection.Rarities;
    const float TabTop = 640f, TabHeight = 1400f;
    static readonly Vector2 TabButtonSize = new(500, 104);
    static readonly Vector2 ActionSize = new(460, 110);

    public static void Build(GameObject holder, RectTransform panel)
    {
        Transform p = panel;
        var tabCenter = new Vector2(0, TabTop - TabHeight / 2f);
        var cannonTab = Tab(p, "CannonTab", tabCenter);
        var techTab = Tab(p, "TechPartTab", tabCenter);

        var tabs = new CannonCannonControl();
        FillCannonTab(cannonTab.Transform, tabs);
        var tech = new CannonTechPartControl();
        TechPartTabLayout.Fill(techTab.Transform, tech);

        var control = new CannonPanelControl
        {
            panel = panel.GameObject,
            cannonTab = cannonTab,
            techPartTab = techTab,
            activePos = PopupLayout.Anchor(p, "ActivePos", tabCenter),
            inactivePos = PopupLayout.Anchor(p, "InactivePos", tabCenter - new Vector2(0, 160)),
        };
        control.btnCannonTabActive = TabButton(p, "BtnTabCannon", "CANNONS", -262f, () => control.ShowTabCannon(), out var cannonButton);
        control.btnTechPartTabActive = TabButton(p, "BtnTabTechPart", "TECH PARTS", 262f, () => control.ShowTabTechPart(), out var techButton);
        tabs.notify = HomeUiKit.Dot(cannonButton, "Notify");
        tech.notify = HomeUiKit.Dot(techButton, "Notify");
        holder.AddComponent(tabs);
        holder.AddComponent(tech);
        holder.AddComponent(control);
    }

    static GameObject Tab(Transform panel, string name, Vector2 center)
    {
        var go = GameObject.NewUI(name, panel);
        go.RectTransform!.AnchoredPosition = center;
        go.RectTransform.SizeDelta = new Vector2(HomeLayout.Width, TabHeight);
        return go;
    }

    /// <summary>A tab button along the panel's top; answers its chosen-look marker.</summary>
    static GameObject TabButton(Transform panel, string name, string caption, float x, Action onClick, out RectTransform rt)
    {
        rt = HomeUiKit.Rect(name, panel, new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(x, -70), TabButtonSize);
        HomeUiKit.Button(rt, HomeUiKit.TabColor, "", 0, onClick);
        var marker = HomeUiKit.Fill("Active", rt);
        var look = HomeUiKit.Box(marker, HomeUiKit.AccentColor);
        look.RaycastTarget = false;
        HomeUiKit.FillLabel("Caption", rt, caption, 46, HomeUiKit.TextColor, bold: true);
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }

    static void FillCannonTab(Transform tab, CannonCannonControl tabs)
    {
        tabs.txtOwnedEffect = LineUpTabLayout.OwnedEffect(tab);
        LineUpTabLayout.SlotRow(tab, CannonCellLayout.SlotSize, i =>
        {
            var slot = CannonCellLayout.Slot(tab, i, cell => cell.ItemClicked);
            tabs.cannonSelectedList.Add(slot);
            return slot;
        });

        tabs.btnUpgradeAllActive = ActiveButtonLayout.Build(tab, "BtnUpgradeAll", "Upgrade All", new Vector2(-245, 255), ActionSize,
            tabs.UpgradeAllCannon, out _, out _);
        PopupLayout.Button(tab, "BtnSummonCannon", "Summon", new Vector2(245, 255), PopupStyle.Neutral,
            () => CannonPanelControl.Instance!.ShowSummonCannon(), out _, ActionSize);

        var grid = LineUpTabLayout.Collection(tab, "Collection", CannonCellLayout.ItemSize, Columns);
        for (var id = 0; id < CannonCollection.Count; id++) tabs.cannonItemList.Add(CannonCellLayout.Item(grid.Transform, id));
        grid.Rebuild();
    }
}
