/*
 * Lays out the bottom bar in one pass and wires it to a single MenuBarControl. Build makes the
 * control first, and each Tab call creates one tab and hands its close button, lock and dot back
 * through out parameters into the control's fields. Only then is the control attached to the bar.
 * Presses look up MenuBarControl.Instance when they happen, so nothing here opens or closes a tab
 * during the build.
 */
namespace GameBase;

/// <summary>Builds the bottom tab bar: five tabs, each with its icon, name, close button, lock and notify dot.</summary>
public static class TabBarLayout
{
    const float TabWidth = HomeLayout.Width / 5f;
    static readonly Color CloseColor = new(0.85f, 0.55f, 0.15f);

    /// <summary>Builds the bar and answers it.</summary>
    public static RectTransform Build(Transform root)
    {
        var bar = HomeUiKit.Rect("TabBar", root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), Vector2.Zero,
            new Vector2(HomeLayout.Width, HomeLayout.TabBarHeight));
        HomeUiKit.Box(bar, HomeUiKit.BarColor, Shape.Rectangle);
        var menu = new MenuBarControl();

        Tab(bar, 0, "Shop", Shape.Hexagon, new Color(0.35f, 0.8f, 0.45f), () => MenuBarControl.Instance!.OpenTabShop(),
            out menu.btnCloseTabShop, out menu.lockTabShop, out menu.notifyTabShop);
        Tab(bar, 1, "Cannon", Shape.Circle, new Color(0.95f, 0.45f, 0.35f), () => MenuBarControl.Instance!.OpenTabCannon(),
            out menu.btnCloseTabCannon, out menu.lockTabCannon, out menu.notifyTabCannon);
        Tab(bar, 2, "Fortress", Shape.Rectangle, new Color(0.6f, 0.65f, 0.78f), () => MenuBarControl.Instance!.OpenTabFortress(),
            out menu.btnCloseTabFortress, out menu.lockTabFortress, out menu.notifyTabFortress);
        Tab(bar, 3, "Craft", Shape.Diamond, new Color(0.95f, 0.75f, 0.3f), () => MenuBarControl.Instance!.OpenTabCraft(),
            out menu.btnCloseTabCraft, out menu.lockTabCraft, out menu.notifyTabCraft);
        Tab(bar, 4, "Dungeon", Shape.Star, new Color(0.65f, 0.45f, 0.9f), () => MenuBarControl.Instance!.OpenTabDungeon(),
            out menu.btnCloseTabDungeon, out menu.lockTabDungeon, out menu.notifyTabDungeon);
        // Attached last, so the component joins the bar with the fields of all five tabs already
        // filled.
        bar.GameObject.AddComponent(menu);
        return bar;
    }

    static void Tab(RectTransform bar, int index, string name, Shape iconShape, Color iconColor, Action open,
        out GameObject? closeButton, out GameObject? lockIcon, out GameObject? dot)
    {
        // The centre lies half a tab past the tab's left edge: index 2 gives 2.5 * Width / 5, the
        // middle of the bar. Taking 14 off the width leaves a 14-pixel gap between neighbours.
        var tab = HomeUiKit.Rect("Tab" + name, bar, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f),
            new Vector2(TabWidth * (index + 0.5f), 0), new Vector2(TabWidth - 14, HomeLayout.TabBarHeight - 30));
        HomeUiKit.Button(tab, HomeUiKit.TabColor, "", 0, open);
        var icon = HomeUiKit.Rect("Icon", tab, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(76, 76));
        HomeUiKit.Box(icon, iconColor, iconShape).RaycastTarget = false;
        var label = HomeUiKit.Rect("Name", tab, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(TabWidth - 24, 56));
        HomeUiKit.Label(label, name, 38, HomeUiKit.TextColor, bold: true);

        // Fills the whole tab, so while active it takes the press in place of the open button
        // beneath.
        var close = HomeUiKit.Fill("BtnClose", tab);
        HomeUiKit.Button(close, CloseColor, "Close", 40, () => MenuBarControl.Instance!.CloseAllTab());
        close.GameObject.SetActive(false);
        closeButton = close.GameObject;

        var lockRt = HomeUiKit.Fill("Lock", tab);
        // The cover takes no raycasts, so a press on a locked tab still reaches the button beneath
        // and runs its action.
        HomeUiKit.Box(lockRt, HomeUiKit.LockColor).RaycastTarget = false;
        Padlock(lockRt);
        lockRt.GameObject.SetActive(false);
        lockIcon = lockRt.GameObject;

        dot = HomeUiKit.Dot(tab, "Notify");
    }

    /// <summary>A padlock drawn from a ring (the shackle) over a rounded body, where the tab's icon sits.</summary>
    static void Padlock(RectTransform lockRt)
    {
        var steel = new Color(0.8f, 0.83f, 0.9f);
        // The shackle spans 16 to 68 pixels below the top and the body starts at 48, so the body,
        // added later, hides the ring's lowest 20 pixels.
        var shackle = HomeUiKit.Rect("Shackle", lockRt, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(48, 52));
        var ring = HomeUiKit.Box(shackle, Color.Clear, Shape.Circle);
        ring.OutlineColor = steel;
        ring.OutlineWidth = 9;
        ring.RaycastTarget = false;
        var body = HomeUiKit.Rect("Body", lockRt, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -48), new Vector2(66, 50));
        HomeUiKit.Box(body, steel, Shape.RoundedRectangle, 10).RaycastTarget = false;
    }
}
