/*
 * Builds the popup's object tree in code and hands its picture and two texts to one
 * PopupUnlockWallControl on the root, whose SetData fills them later; until then the texts are
 * empty and the picture is a plain white rectangle.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The wall-unlocked popup: title, the wall's picture and name, its battle skill and a button that closes it.</summary>
public static class PopupUnlockWallTemplate
{
    /// <summary>
    /// The widest rows below are 800, so a panel narrower than that would let them overhang.
    /// </summary>
    static readonly Vector2 PanelSize = new(900, 900);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupUnlockWall");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "New Wall!", out _);
        root.AddComponent<PopupSystemUnlockWall>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created ahead of the widgets so that its fields and the button's handler can refer to
        // it; it joins the root only at the end.
        var logic = new PopupUnlockWallControl();
        var p = panel.Transform;
        var picture = GameObject.NewUI("ImgWall", p);
        picture.RectTransform!.AnchoredPosition = new Vector2(0, 200);
        picture.RectTransform.SizeDelta = new Vector2(460, 180);
        logic.imgWall = picture.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.White, RaycastTarget = false });
        logic.lblName = PopupLayout.Label(p, "LblName", "", new Vector2(0, 40), new Vector2(800, 80), 56f, PopupStyle.Body);
        logic.lblName.Bold = true;
        PopupLayout.Label(p, "CaptionSkill", "Wall skill", new Vector2(0, -50), new Vector2(800, 50), 36f, PopupStyle.Title).Bold = true;
        logic.lblDes = PopupLayout.Label(p, "LblDes", "", new Vector2(0, -150), new Vector2(780, 140), 36f, PopupStyle.Muted);
        PopupLayout.Button(p, "BtnClose", "OK", new Vector2(0, -330), PopupStyle.Confirm, logic.ClosePopup, out _);
        // Must share the root with the PopupController, because ClosePopup looks that up with
        // GetComponent and does nothing when it finds none.
        root.AddComponent(logic);
        return root;
    }
}
