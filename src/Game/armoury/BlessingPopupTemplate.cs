/*
 * Builds the popup's object tree and connects it to PopupBlessingControl, which redraws it. Build
 * creates that control first, unattached, so that each Block call can fill one of its views with
 * widgets and bind the button to one of its methods. Texts that depend on the player's record
 * start blank or at a default. BlessingManager.OpenPopup shows the popup and then calls UpdateUI
 * for each kind to fill them in.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The blessing popup: a block for each of gold, attack and speed (a coloured disc with the level, the
/// description, the experience bar, and either the activation button with its advert mark or the frame with
/// the time left), a line on what an activation costs, and a close button.
/// </summary>
public static class BlessingPopupTemplate
{
    static readonly Vector2 PanelSize = new(960, 1560);
    static readonly Vector2 BlockSize = new(880, 400);
    static readonly Vector2 ButtonSize = new(230, 150);
    /// <summary>
    /// Block centres indexed by the number of the BlessingKind, so a new kind needs an entry here
    /// too. The step of 420 leaves 20 between blocks 400 high, and the lowest block ends at -450 -
    /// 200 = -650, just above the note.
    /// </summary>
    static readonly float[] BlockY = { 390, -30, -450 };
    static readonly Color AdMark = Color.FromBytes(0xFF, 0xD1, 0x66);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupBlessing");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Blessings", out _);
        root.AddComponent<PopupSystemBlessing>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupBlessingControl();

        Block(panel.Transform, BlessingKind.Gold, logic.blockGold, logic.ShowAdBlessingGold);
        Block(panel.Transform, BlessingKind.Atk, logic.blockAtk, logic.ShowAdBlessingAtk);
        Block(panel.Transform, BlessingKind.Speed, logic.blockSpeed, logic.ShowAdBlessingSpeed);
        PopupLayout.Label(panel.Transform, "Note", "The first activation of each blessing is free; later ones cost an advert.",
            new Vector2(0, -710), new Vector2(840, 80), 32f, PopupStyle.Muted);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached only now, when the three views hold their widgets, so the control does not
        // start on empty ones.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// Builds one row and, as it goes, sets every field of the given view; a widget left out here
    /// would stay null for the control. The kind picks the colour, the texts and the height in the
    /// panel, and activate runs when the button is pressed.
    /// </summary>
    static void Block(Transform panel, BlessingKind kind, BlessingBlockView view, Action activate)
    {
        var color = BlessingLooks.Color(kind);
        var row = GameObject.NewUI("Block" + kind, panel);
        row.RectTransform!.AnchoredPosition = new Vector2(0, BlockY[(int)kind]);
        row.RectTransform.SizeDelta = BlockSize;
        row.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 28f, RaycastTarget = false });
        var rt = row.Transform;

        var title = PopupLayout.Label(rt, "Title", BlessingLooks.Title(kind), new Vector2(-90, 150), new Vector2(640, 64), 46f, color,
            TextAlign.MiddleLeft);
        title.Bold = true;

        var disc = Box(rt, "Icon", new Vector2(-350, 40), new Vector2(150, 150), color, Shape.Circle);
        PopupLayout.Label(disc.Transform, "Letter", BlessingLooks.Letter(kind), Vector2.Zero, new Vector2(150, 150), 80f, PopupStyle.PanelFill)
            .Bold = true;
        var badge = Box(rt, "Level", new Vector2(-350, -105), new Vector2(150, 56), PopupStyle.PanelFill, Shape.RoundedRectangle);
        PopupLayout.Label(badge.Transform, "Caption", "LV", new Vector2(-32, 0), new Vector2(60, 50), 28f, PopupStyle.Muted);
        // Starts at 1 because the level shown is the saved level plus one, as in
        // BlessingManager.Activate.
        view.txtLevel = PopupLayout.Label(badge.Transform, "TxtLevel", "1", new Vector2(26, 0), new Vector2(80, 50), 38f, PopupStyle.Body);
        view.txtLevel.Bold = true;

        // The box has to hold the three lines that BlessingKinds.Description returns: what is
        // raised, the percentage and the duration.
        view.textDes = PopupLayout.Label(rt, "TextDes", "", new Vector2(-40, 20), new Vector2(420, 200), 36f, PopupStyle.Body,
            TextAlign.MiddleLeft);
        var bar = GameObject.NewUI("SliderExp", rt);
        bar.RectTransform!.AnchoredPosition = new Vector2(-40, -130);
        bar.RectTransform.SizeDelta = new Vector2(420, 46);
        view.sliderExp = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = color, RaycastTarget = false });
        view.txtExp = PopupLayout.Label(bar.Transform, "TxtExp", "", Vector2.Zero, new Vector2(420, 46), 30f, Color.White);
        view.txtExp.Bold = true;

        // Shares its centre with the active frame below, so just one of the two should be visible
        // at a time.
        var button = PopupLayout.Button(rt, "BtnWatchAd", "Activate", new Vector2(300, -20), PopupStyle.Confirm, activate, out _, ButtonSize);
        view.btnWatchAd = button.GameObject;
        // Centred at (85, 67) from the button's centre, so the mark overhangs the top right corner
        // by 12 across and 16 up. As a child of the button it hides along with it.
        view.iconAd = Box(button.Transform, "IconAd", new Vector2(ButtonSize.X / 2f - 30f, ButtonSize.Y / 2f - 8f), new Vector2(84, 48),
            AdMark, Shape.RoundedRectangle);
        PopupLayout.Label(view.iconAd.Transform, "Label", "AD", Vector2.Zero, new Vector2(84, 48), 30f, PopupStyle.PanelFill).Bold = true;

        var frame = Box(rt, "FrameActive", new Vector2(300, -20), new Vector2(230, 230), PopupStyle.PanelFill, Shape.RoundedRectangle);
        var frameImage = frame.GetComponent<Image>()!;
        frameImage.OutlineColor = color;
        frameImage.OutlineWidth = 5f;
        PopupLayout.Label(frame.Transform, "Caption", "ACTIVE", new Vector2(0, 50), new Vector2(210, 60), 36f, color).Bold = true;
        view.txtTimeLeft = PopupLayout.Label(frame.Transform, "TxtTimeLeft", "", new Vector2(0, -30), new Vector2(210, 70), 44f, PopupStyle.Body);
        view.txtTimeLeft.Bold = true;
        view.frameActive = frame;
        // Hidden at first, so a block shows its button until the control finds the blessing
        // running.
        frame.SetActive(false);
    }

    /// <summary>
    /// Raycasts are off so that a box laid over a button, as the advert mark is, does not take its
    /// presses.
    /// </summary>
    static GameObject Box(Transform parent, string name, Vector2 position, Vector2 size, Color color, Shape shape)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = size;
        go.AddComponent(new Image { Shape = shape, Color = color, CornerRadius = 20f, RaycastTarget = false });
        return go;
    }
}
