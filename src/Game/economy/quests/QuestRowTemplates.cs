/*
 * Builds the scene objects for one row of each list in the quest popup and hands the builders to
 * the engine's template registry by name. The popup's builder calls Register before it makes its
 * scroll lists, and gives them Size as the row size. Both builders follow one path: Row makes the
 * box with its name and bar, a row control is created around those widgets, the helpers for
 * amounts, buttons and mark fill more of its fields, and the control is attached last. Names,
 * counts and amounts start as empty text, and no quest data is read here.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The two row templates of the quest popup: a daily row (name, progress bar with its count, gems and
/// battle-pass points, the claim or advert-claim button and the claimed mark) and an achievement row
/// (the same with gems only).
/// </summary>
public static class QuestRowTemplates
{
    /// <summary>
    /// Keys in the template registry, used as well to name the root object of each row.
    /// </summary>
    public const string DailyName = "QuestDailyItem", AchievementName = "AchievementItem";
    public static readonly Vector2 Size = new(920, 190);
    static readonly Vector2 ButtonSize = new(180, 120);
    /// <summary>
    /// The claim buttons and the claimed mark share this spot and size, so they cover one another
    /// exactly. The button spans x 265 to 445 in a row whose right edge is at 460.
    /// </summary>
    static readonly Vector2 ButtonAt = new(355, 0);
    static readonly Color AdColor = Color.FromBytes(0xE0, 0x9A, 0x2E);

    /// <summary>
    /// The popup calls this on each build, so the Has checks skip a name that the engine already
    /// knows.
    /// </summary>
    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(DailyName)) engine.Templates.Register(DailyName, BuildDaily);
        if (!engine.Templates.Has(AchievementName)) engine.Templates.Register(AchievementName, BuildAchievement);
    }

    /// <summary>
    /// The control is created before the buttons because their presses are bound to its Claim and
    /// ClaimAds methods, and the lit looks are written straight into its fields.
    /// </summary>
    static GameObject BuildDaily()
    {
        var root = Row(DailyName, out var name, out var slider, out var counter);
        var row = new QuestDailyItemControl { txtName = name, progressSlider = slider, txtCounter = counter };
        row.iconReward = PopupLayout.Icon(root.Transform, "IconReward", "icon_gem", new Vector2(140, 40), new Vector2(54, 54)).Transform;
        row.txtReward = Amount(root, "TxtReward", new Vector2(215, 40));
        row.iconRwPoint = PopupLayout.Icon(root.Transform, "IconRwPoint", "icon_battle_pass_point", new Vector2(140, -40), new Vector2(54, 54)).Transform;
        row.txtRwPoint = Amount(root, "TxtRwPoint", new Vector2(215, -40));
        row.btnClaim = ClaimButton(root, "BtnClaim", "CLAIM", PopupStyle.Confirm, row.Claim, out row.btnClaimActive);
        row.btnClaimAd = ClaimButton(root, "BtnClaimAd", "AD CLAIM", AdColor, row.ClaimAds, out row.btnClaimAdActive);
        row.questClaimed = ClaimedMark(root);
        // Attached after the fields above are filled, so code that runs from here on finds the
        // widgets in place.
        root.AddComponent(row);
        return root;
    }

    /// <summary>
    /// With a single reward, the icon and amount sit on the row's middle line (y 0) instead of the
    /// daily row's pair at y 40 and -40.
    /// </summary>
    static GameObject BuildAchievement()
    {
        var root = Row(AchievementName, out var name, out var slider, out var counter);
        var row = new AchievementItemControl { txtName = name, progressSlider = slider, txtCounter = counter };
        row.iconReward = PopupLayout.Icon(root.Transform, "IconReward", "icon_gem", new Vector2(140, 0), new Vector2(60, 60)).Transform;
        row.txtReward = Amount(root, "TxtReward", new Vector2(215, 0));
        row.btnClaim = ClaimButton(root, "BtnClaim", "CLAIM", PopupStyle.Confirm, row.Claim, out row.btnClaimActive);
        row.questClaimed = ClaimedMark(root);
        root.AddComponent(row);
        return root;
    }

    /// <summary>The row's box with the name, and the progress bar with its count over it.</summary>
    static GameObject Row(string name, out Text title, out Slider slider, out Text counter)
    {
        var root = GameObject.NewUI(name);
        root.RectTransform!.SizeDelta = Size;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f, RaycastTarget = false });
        title = PopupLayout.Label(root.Transform, "TxtName", "", new Vector2(-180, 45), new Vector2(520, 64), 36f, PopupStyle.Body, TextAlign.MiddleLeft);
        title.Bold = true;
        // The bar is centred at x -180 and 520 wide, so it spans -440 to 80, flush with the name
        // above it and clear of the reward icons, which begin at x 110 or later.
        var bar = GameObject.NewUI("Progress", root.Transform);
        bar.RectTransform!.AnchoredPosition = new Vector2(-180, -35);
        bar.RectTransform.SizeDelta = new Vector2(520, 48);
        slider = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = PopupStyle.Confirm, RaycastTarget = false });
        // A child of the bar with the bar's own size, so the count stays over it if the bar is
        // moved.
        counter = PopupLayout.Label(bar.Transform, "TxtCounter", "", Vector2.Zero, new Vector2(520, 48), 30f, Color.White);
        counter.Bold = true;
        return root;
    }

    /// <summary>
    /// The text is centred at x 215 and 100 wide, so it ends at 265, just where the claim button
    /// begins; a wider box would run into the button.
    /// </summary>
    static Text Amount(GameObject root, string name, Vector2 at)
    {
        var text = PopupLayout.Label(root.Transform, name, "", at, new Vector2(100, 56), 34f, PopupStyle.Body, TextAlign.MiddleLeft);
        text.Bold = true;
        return text;
    }

    /// <summary>A grey claim button, and over it its lit look (shown while the claim can be made).</summary>
    static GameObject ClaimButton(GameObject root, string name, string caption, Color lit, Action onClick, out GameObject? active)
    {
        // The press is bound to the grey button and not to the lit look, so hiding the lit look
        // does not unbind it.
        var button = PopupLayout.Button(root.Transform, name, caption, ButtonAt, PopupStyle.Off, onClick, out var label, ButtonSize);
        label.FontSize = 32f;
        label.Color = PopupStyle.Muted;
        var look = PopupLayout.Box(button.Transform, "Active", Vector2.Zero, ButtonSize, lit);
        look.CornerRadius = PopupStyle.ButtonRadius;
        PopupLayout.Label(look.Transform, "Label", caption, Vector2.Zero, ButtonSize, 32f, Color.White).Bold = true;
        active = look.GameObject;
        return button.GameObject;
    }

    static GameObject ClaimedMark(GameObject root)
    {
        // Filled with the row's own colour so that only the outline and the word stand out; hidden
        // until it is switched on.
        var mark = PopupLayout.Box(root.Transform, "Claimed", ButtonAt, ButtonSize, PopupStyle.Row);
        mark.OutlineColor = PopupStyle.Increase;
        mark.OutlineWidth = 4f;
        PopupLayout.Label(mark.Transform, "Label", "CLAIMED", Vector2.Zero, ButtonSize, 30f, PopupStyle.Increase).Bold = true;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
