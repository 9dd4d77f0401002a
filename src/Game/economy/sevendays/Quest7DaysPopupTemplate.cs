/*
 * Builds the whole object tree of the seven-day popup and wires it to one PopupQuest7DaysControl,
 * which later fills and switches the widgets. Build lays out the points and bar, then a chest per
 * configured reward, a tab per event day and a fixed set of quest lines, adding each to the
 * control's lists. Those lists are read by position, so chests, tabs and lines must be added in
 * index order. Quest7DaysManager.ShowPopup fetches the control from the finished popup, has it
 * redrawn from the saved record and only then shows it.
 */
using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The seven-day popup: the title, the event points (their icon, where claimed points fly, and count) beside
/// the point bar with the eight chests standing over it where the bar reaches their points, the seven day
/// tabs, and ten quest lines for the selected day.
/// </summary>
public static class Quest7DaysPopupTemplate
{
    public const string Title = "7-Day Event";
    /// <summary>
    /// The lines are reused for each day: a day with fewer quests hides the spare ones, and a quest
    /// at index 10 or above gets no line.
    /// </summary>
    public const int QuestLines = 10;

    static readonly Vector2 PanelSize = new(1000, 1720);
    /// <summary>
    /// The bar runs from x -265 to 440 in a panel that reaches from -500 to 500. The chests are
    /// placed from the same numbers, so they follow when the bar is moved or resized.
    /// </summary>
    const float BarLeft = -265f, BarWidth = 705f, BarY = 560f;
    static readonly Vector2 ChestSize = new(80, 80);
    static readonly Vector2 TabSize = new(124, 96);
    /// <summary>
    /// Tabs 124 wide at a step of 134 leave gaps of 10.
    /// </summary>
    const float TabY = 420f, TabStep = 134f;
    static readonly Vector2 LineSize = new(940, 104);
    /// <summary>
    /// The last line's centre is at 300 - 9 * 114 = -726 and its lower edge at -778, above the
    /// panel's bottom at -860. More lines or a larger step must keep within that.
    /// </summary>
    const float FirstLineY = 300f, LineStep = 114f;
    static readonly Color ChestColor = Color.FromBytes(0xB0, 0x7A, 0x3A);
    static readonly Color WallChestColor = Color.FromBytes(0x8C, 0x96, 0xA8);
    static readonly Color LockedTab = Color.FromBytes(0x16, 0x1B, 0x26);
    static readonly Color ChestEdge = Color.FromBytes(0x6B, 0x45, 0x1C);
    static readonly Color Glow = Color.FromBytes(0xFF, 0xD8, 0x4D);

    /// <summary>
    /// GameConfig must exist by now, because the number of chests and their places are read from it
    /// here and not updated on a redraw.
    /// </summary>
    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupQuest7Days");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, Title, out _);
        root.AddComponent<PopupQuest7DaysSystem>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupQuest7DaysControl();
        var p = panel.Transform;

        logic.iconPoint = PopupLayout.Icon(p, "IconPoint", "icon_event_point", new Vector2(-420, BarY), new Vector2(64, 64)).Transform;
        logic.txtPoint = PopupLayout.Label(p, "TxtPoint", "0", new Vector2(-345, BarY), new Vector2(90, 56), 36f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.txtPoint.Bold = true;
        var bar = GameObject.NewUI("RewardProgress", p);
        // The position is the bar's centre, so half the width is added to its left end: -265 +
        // 352.5 = 87.5.
        bar.RectTransform!.AnchoredPosition = new Vector2(BarLeft + BarWidth / 2f, BarY);
        bar.RectTransform.SizeDelta = new Vector2(BarWidth, 26);
        logic.rewardProgress = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = Glow, RaycastTarget = false });
        var chests = GameConfig.Instance!.questConfig.event7DaysReward;
        // BarValue also sets the bar's fill from the player's points, so the fill arrives at a
        // chest's mark just when the points equal its pointRequire.
        for (var c = 0; c < chests.Count; c++) logic.rewardList.Add(Chest(p, c, Quest7DaysRules.BarValue(chests[c].pointRequire)));

        for (var d = 0; d < Quest7DaysManager.Days; d++) Tab(p, logic, d);
        for (var q = 0; q < QuestLines; q++)
        {
            var line = Quest7DaysLineTemplate.Build(p, q, new Vector2(0, FirstLineY - q * LineStep), LineSize);
            // Gives the line access to iconPoint, the target its claimed points fly to.
            line.popup = logic;
            logic.questList.Add(line);
        }
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached once its lists and widget fields are filled.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>A chest over the bar at <paramref name="at"/> (0..1 along it), its points under the bar, a glow while ready and a claimed mark.</summary>
    static Quest7DaysRewardControl Chest(Transform panel, int index, float at)
    {
        // Half a chest is taken off so that its right edge, not its centre, stands on the mark. At
        // 1 this gives -265 + 705 - 40 = 400, and the chest ends flush with the bar at 440; at 0.5
        // it gives 47.5.
        var x = BarLeft + BarWidth * at - ChestSize.X / 2f;
        var wall = index == Quest7DaysRewardControl.WallChest;
        var chest = new Quest7DaysRewardControl { index = index };
        var button = PopupLayout.Button(panel, "Chest" + index.ToString(CultureInfo.InvariantCulture), wall ? "WALL" : "",
            new Vector2(x, BarY + 70), wall ? WallChestColor : ChestColor, chest.ClaimReward, out var caption, ChestSize);
        caption.FontSize = 22f;
        var t = button.Transform;
        // A chest: a lid band across the top and a clasp on its front.
        PopupLayout.Box(t, "Lid", new Vector2(0, 14), new Vector2(ChestSize.X, 8), ChestEdge, Shape.Rectangle);
        // The clasp sits lower on the wall chest to leave the middle free for its caption.
        PopupLayout.Box(t, "Clasp", new Vector2(0, wall ? -24 : 4), new Vector2(18, 22), Glow, Shape.RoundedRectangle).CornerRadius = 5f;
        // A clear box 14 larger than the chest, so just its outline shows, as a frame around it.
        var glow = PopupLayout.Box(t, "Light", Vector2.Zero, ChestSize + new Vector2(14, 14), Color.Clear);
        glow.OutlineColor = Glow;
        glow.OutlineWidth = 6f;
        chest.lightActive = glow.GameObject;
        var claimed = PopupLayout.Box(t, "Claimed", Vector2.Zero, ChestSize, new Color(0.1f, 0.14f, 0.2f, 0.85f));
        PopupLayout.Label(claimed.Transform, "Label", "OPEN", Vector2.Zero, ChestSize, 22f, PopupStyle.Increase).Bold = true;
        chest.objClaimed = claimed.GameObject;
        // The label hangs on the panel and not on the button, so it is placed in panel
        // coordinates, below the bar.
        chest.txtPoint = PopupLayout.Label(panel, "ChestPoint" + index.ToString(CultureInfo.InvariantCulture), "",
            new Vector2(x, BarY - 44), new Vector2(96, 36), 24f, PopupStyle.Muted);
        glow.GameObject.SetActive(false);
        claimed.GameObject.SetActive(false);
        button.GameObject.AddComponent(chest);
        return chest;
    }

    /// <summary>A day tab with its highlight, its lock and its badge.</summary>
    static void Tab(Transform panel, PopupQuest7DaysControl logic, int day)
    {
        var caption = "Day " + (day + 1).ToString(CultureInfo.InvariantCulture);
        // Centres the row of tabs on the panel: day 0 lands at x -402, day 3 at 0 and day 6 at
        // 402.
        var at = new Vector2((day - (Quest7DaysManager.Days - 1) / 2f) * TabStep, TabY);
        // The handler captures this call's own day parameter, so each tab opens its own day.
        // OpenTabDay ignores the press while that day is still locked.
        var button = PopupLayout.Button(panel, "Tab" + day.ToString(CultureInfo.InvariantCulture), caption, at, PopupStyle.Neutral,
            () => logic.OpenTabDay(day), out var label, TabSize);
        label.FontSize = 30f;
        var t = button.Transform;
        var lit = PopupLayout.Box(t, "Active", Vector2.Zero, TabSize, PopupStyle.Confirm);
        lit.CornerRadius = PopupStyle.ButtonRadius;
        PopupLayout.Label(lit.Transform, "Label", caption, Vector2.Zero, TabSize, 30f, Color.White).Bold = true;
        // Covers the whole tab, with its own copy of the caption, while the record's EventDay is
        // below this day.
        var locked = PopupLayout.Box(t, "Lock", Vector2.Zero, TabSize, LockedTab);
        locked.CornerRadius = PopupStyle.ButtonRadius;
        PopupLayout.Label(locked.Transform, "Label", caption, new Vector2(0, 14), TabSize, 26f, PopupStyle.Muted);
        PopupLayout.Label(locked.Transform, "Locked", "LOCKED", new Vector2(0, -22), TabSize, 20f, PopupStyle.Muted);
        lit.GameObject.SetActive(false);
        locked.GameObject.SetActive(false);
        // The three lists grow together, one entry per tab, because ReloadData uses the same
        // index, the day, in each of them.
        logic.btnTabActive.Add(lit.GameObject);
        logic.btnTabLock.Add(locked.GameObject);
        logic.btnTabNotify.Add(HomeUiKit.Dot(t, "Notify"));
    }
}
