using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the cannon panel between the home bars: the two tab buttons (cannons, tech parts) and the cannon
/// tab with its owned effect, the four equip slots, the upgrade-all and summon buttons and the scrolling
/// collection of sixty cells (a row per kind, a column per rarity). The tab's logic goes on
/// <paramref name="holder"/>, which stays active while the panel is hidden.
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
        PopupLayout.Label(techTab.Transform, "Note", "Tech parts are coming soon!", Vector2.Zero, new Vector2(900, 100), 52f, PopupStyle.Muted);

        var tabs = new CannonCannonControl();
        FillCannonTab(cannonTab.Transform, tabs);

        var control = new CannonPanelControl
        {
            panel = panel.GameObject,
            cannonTab = cannonTab,
            techPartTab = techTab,
            activePos = PopupLayout.Anchor(p, "ActivePos", tabCenter),
            inactivePos = PopupLayout.Anchor(p, "InactivePos", tabCenter - new Vector2(0, 160)),
        };
        control.btnCannonTabActive = TabButton(p, "BtnTabCannon", "CANNONS", -262f, () => control.ShowTabCannon(), out var cannonButton);
        control.btnTechPartTabActive = TabButton(p, "BtnTabTechPart", "TECH PARTS", 262f, () => control.ShowTabTechPart(), out _);
        tabs.notify = HomeUiKit.Dot(cannonButton, "Notify");
        holder.AddComponent(tabs);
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
        tabs.txtOwnedEffect = PopupLayout.Label(tab, "TxtOwnedEffect", "", new Vector2(0, 650), new Vector2(1000, 70), 46f, PopupStyle.Body);
        tabs.txtOwnedEffect.Bold = true;
        var slotStep = CannonCellLayout.SlotSize.X + 24f;
        for (var i = 0; i < CannonCollection.Slots; i++)
        {
            var slot = CannonCellLayout.Slot(tab, i, cell => cell.ItemClicked);
            slot.GameObject.RectTransform!.AnchoredPosition = new Vector2((i - 1.5f) * slotStep, 470);
            tabs.cannonSelectedList.Add(slot);
        }

        var upgradeAll = PopupLayout.Button(tab, "BtnUpgradeAll", "Upgrade All", new Vector2(-245, 255), PopupStyle.Off,
            tabs.UpgradeAllCannon, out var upgradeLabel, ActionSize);
        var active = ItemCellLayout.Part(upgradeAll.Transform, "Active", Vector2.Zero, ActionSize);
        active.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Confirm, CornerRadius = PopupStyle.ButtonRadius,
            RaycastTarget = false });
        active.SetActive(false);
        upgradeLabel.Transform.SetAsLastSibling();
        tabs.btnUpgradeAllActive = active;
        PopupLayout.Button(tab, "BtnSummonCannon", "Summon", new Vector2(245, 255), PopupStyle.Neutral,
            () => CannonPanelControl.Instance!.ShowSummonCannon(), out _, ActionSize);

        var grid = ItemCellLayout.ScrollGrid(tab, "Collection", new Vector2(0, -255), new Vector2(1040, 870), CannonCellLayout.ItemSize, Columns,
            PopupStyle.Row);
        for (var id = 0; id < CannonCollection.Count; id++) tabs.cannonItemList.Add(CannonCellLayout.Item(grid.Transform, id));
        grid.Rebuild();
    }
}
