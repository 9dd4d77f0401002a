namespace GameBase;

/// <summary>Builds the battle screen's folding feature menu down the left edge: the open and close buttons, the menu's dot and seven feature icons with their dots.</summary>
public static class FeatureMenuLayout
{
    // The column stays in the strip left of the enemies' lane, starts under the battle's quest card (which
    // ends 210 pixels below the menu button's centre) so that its claim stays in view, and ends above the wall.
    const float ButtonSize = 110f;
    static readonly Vector2 IconSize = new(146f, 60f);
    const float FirstIcon = 252f;
    const float Spacing = 70f;
    const float Left = 78f;
    const float Top = -70f;
    const float CaptionSize = 28f;
    static readonly Color OpenColor = new(0.22f, 0.55f, 0.9f);
    static readonly Color CloseColor = new(0.38f, 0.43f, 0.53f);

    public static void Build(Transform battleArea)
    {
        var menu = new BattleFeatureControl();
        var holder = HomeUiKit.Rect("FeatureMenu", battleArea, new Vector2(0, 1), new Vector2(0.5f, 0.5f),
            new Vector2(Left, Top), new Vector2(ButtonSize, ButtonSize));
        var open = HomeUiKit.Fill("BtnOpen", holder);
        HomeUiKit.Button(open, OpenColor, "Events", 30, () => BattleFeatureControl.Instance!.OpenMenu(), Shape.Circle);
        var close = HomeUiKit.Fill("BtnClose", holder);
        HomeUiKit.Button(close, CloseColor, "Close", 30, () => BattleFeatureControl.Instance!.CloseMenu(), Shape.Circle);
        menu.btnOpen = open.GameObject;
        menu.btnClose = close.GameObject;
        menu.notify = HomeUiKit.Dot(holder, "Notify");

        menu.iconFirstIAP = Icon(holder, 0, "Gift", new Color(0.95f, 0.45f, 0.55f), () => BattleFeatureControl.Instance!.OpenPopupFirstIAP(), out menu.notifyFirstIAP);
        menu.iconMailbox = Icon(holder, 1, "Mail", new Color(0.4f, 0.7f, 0.95f), () => BattleFeatureControl.Instance!.OpenPopupMailBox(), out menu.notifyMailBox);
        menu.iconDailyGift = Icon(holder, 2, "Daily", new Color(0.95f, 0.7f, 0.3f), () => BattleFeatureControl.Instance!.OpenPopupDailyGift(), out menu.notifyDailyGift);
        menu.iconDailyQuest = Icon(holder, 3, "Quests", new Color(0.4f, 0.8f, 0.5f), () => BattleFeatureControl.Instance!.OpenPopupDailyQuest(), out menu.notifyDailyQuest);
        menu.iconSpin = Icon(holder, 4, "Spin", new Color(0.75f, 0.5f, 0.95f), () => BattleFeatureControl.Instance!.OpenPopupSpin(), out menu.notifySpin);
        menu.iconOfflineReward = Icon(holder, 5, "AFK", new Color(0.5f, 0.75f, 0.75f), () => BattleFeatureControl.Instance!.OpenPopupOfflineReward(), out menu.notifyOfflineReward);
        menu.iconQuest7Days = Icon(holder, 6, "7 Days", new Color(0.95f, 0.55f, 0.3f), () => BattleFeatureControl.Instance!.OpenPopupQuest7Days(), out menu.notifyQuest7Days);
        holder.GameObject.AddComponent(menu);
    }

    /// <summary>A feature's pill in the column under the quest card, hidden until the menu opens, with its own dot.</summary>
    static GameObject Icon(RectTransform holder, int slot, string caption, Color color, Action onClick, out GameObject? dot)
    {
        var rt = HomeUiKit.Rect("Icon" + caption.Replace(" ", ""), holder, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f),
            new Vector2(0, -FirstIcon - Spacing * slot), IconSize);
        HomeUiKit.Button(rt, color, caption, CaptionSize, onClick, Shape.RoundedRectangle);
        dot = HomeUiKit.Dot(rt, "Notify");
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }
}
