/*
 * Builds the booster advert popup's object tree in code and returns its root. The root carries the
 * popup controller and the booster logic side by side, and the logic's widget fields are filled
 * here as each widget is made. Booster-specific content stays blank until UpdateUIData fills it
 * for the chosen booster.
 */
using BaseGame;
using TolmarPlugins;

namespace GameBase;

/// <summary>The booster advert popup: the booster's card with the boosters an advert grants, the advert button with its badge, the adverts left today, and a close button.</summary>
public static class PopupGetBoosterTemplate
{
    static readonly Vector2 PanelSize = new(760, 820);
    static readonly Color AdMark = Color.FromBytes(0xFF, 0xD1, 0x66);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupGetBooster");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Free Boosters", out _);
        root.AddComponent<PopupSystemGetBooster>();
        // Must sit on the same object as the logic: CallBack finds it with GetComponent to close
        // the popup after the reward, and without it the popup would stay open.
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupGetBoosterControl();
        var p = panel.Transform;
        PopupLayout.Label(p, "Line", "Watch an advert for", new Vector2(0, 230), new Vector2(680, 60), 38f, PopupStyle.Muted);
        logic.frame = PopupLayout.Box(p, "Frame", new Vector2(0, 60), new Vector2(220, 220), PopupStyle.Row);
        logic.icon = PopupLayout.Icon(logic.frame.Transform, "Icon", "", Vector2.Zero, new Vector2(150, 150));
        logic.txtRwValue = PopupLayout.Label(p, "TxtRwValue", "", new Vector2(0, -95), new Vector2(300, 80), 56f, PopupStyle.Title);
        logic.txtRwValue.Bold = true;
        // WatchAd is bound to this logic instance, so the same instance must be the one attached
        // below.
        logic.btnWatchAd = PopupLayout.Button(p, "BtnWatchAd", "Watch", new Vector2(0, -230), PopupStyle.Confirm, logic.WatchAd, out _, new Vector2(320, 120));
        var mark = GameObject.NewUI("IconAd", logic.btnWatchAd.Transform);
        mark.RectTransform!.AnchoredPosition = new Vector2(125, 50);
        mark.RectTransform.SizeDelta = new Vector2(84, 48);
        // Not a raycast target, so the badge doesn't take presses meant for the button under it.
        mark.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = AdMark, CornerRadius = 14f, RaycastTarget = false });
        PopupLayout.Label(mark.Transform, "Label", "AD", Vector2.Zero, new Vector2(84, 48), 30f, PopupStyle.PanelFill).Bold = true;
        logic.txtAdRemaining = PopupLayout.Label(p, "TxtAdRemaining", "", new Vector2(0, -330), new Vector2(400, 56), 34f, PopupStyle.Muted);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached last, once its widget fields are set.
        root.AddComponent(logic);
        return root;
    }
}
