namespace GameBase;

/// <summary>
/// Builds the toast: a dark pill over the upper field on its own canvas over everything, hidden until a
/// message; it keeps within the enemies' lane, under the quest card and the boss bar and above the supply
/// drone's flight, so it covers neither the board nor the battle's buttons; over a panel or popup it moves
/// off what that shows, as a lower and wider pill with a smaller text where that alone finds room.
/// </summary>
public static class ToastLayout
{
    public const int SortOrder = 1000;
    /// <summary>The pill's own place under the top edge, which a panel or popup may move it from (<see cref="ToastPlacement"/>).</summary>
    public static readonly Vector2 Position = new(0, -(HomeLayout.TopBarHeight + 395));
    /// <summary>The pill as it usually stands, room for two lines of its text.</summary>
    public static readonly ToastShape Full = new(new Vector2(740, 110), 46);
    /// <summary>The pill of one line that fits the narrower rows between a full panel's widgets; its text is as big as their captions.</summary>
    public static readonly ToastShape Compact = new(new Vector2(860, 58), 36);

    public static void Build()
    {
        var canvas = Canvas.Create("ToastCanvas", SortOrder);
        var pill = HomeUiKit.Rect("Toast", canvas.Transform, new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f),
            Position, Full.Size);
        var group = pill.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = 0;
        var back = HomeUiKit.Box(pill, new Color(0.04f, 0.05f, 0.08f, 0.94f), Shape.RoundedRectangle, Full.Size.Y / 2);
        back.OutlineColor = new Color(0.55f, 0.6f, 0.72f);
        back.OutlineWidth = 3;
        back.RaycastTarget = false;
        var text = HomeUiKit.Label(HomeUiKit.Fill("Message", pill, 30, 0, 30, 0), "", Full.TextSize, HomeUiKit.TextColor);
        text.GameObject.SetActive(false);
        canvas.GameObject.AddComponent(new ToastManager { toastObject = group, toastMessage = text });
    }
}
