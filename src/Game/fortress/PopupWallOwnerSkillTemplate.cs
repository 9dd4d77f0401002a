using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The owner-effect tooltip: a wide strip with the effect's icon and description, and a pointer under it. The
/// strip's pivot is the pointer's tip, so placing the strip at a point puts the tip there and the strip above it.
/// A tap anywhere closes it.
/// </summary>
public static class PopupWallOwnerSkillTemplate
{
    static readonly Vector2 StripSize = new(900, 150);
    const float ArrowHeight = 30f;

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupWallOwnerSkill");
        var catcher = PopupLayout.Backdrop(root.Transform, "TapCatcher");
        catcher.Color = Color.Clear;
        catcher.GameObject.AddComponent<Button>().OnClick.AddListener(() => HomeUIController.Instance!.CloseRewardInfo());
        var content = GameObject.NewUI("Content", root.Transform).RectTransform!;
        content.SizeDelta = StripSize;
        content.Pivot = new Vector2(0.5f, -ArrowHeight / StripSize.Y);
        content.GameObject.AddComponent(new Image { Color = PopupStyle.Row, OutlineColor = PopupStyle.PanelOutline, OutlineWidth = 3, RaycastTarget = false });
        var arrow = GameObject.NewUI("Arrow", content).RectTransform!;
        // A diamond centred on the strip's lower edge, in the strip's colour: its lower half is the pointer.
        arrow.SizeDelta = new Vector2(50, 2 * ArrowHeight);
        arrow.AnchorMin = arrow.AnchorMax = new Vector2(0.5f, 0f);
        arrow.AnchoredPosition = Vector2.Zero;
        arrow.GameObject.AddComponent(new Image { Shape = Shape.Diamond, Color = PopupStyle.Row, RaycastTarget = false });
        var icon = PopupLayout.Icon(content, "ImgSkill", "", new Vector2(-370, 0), new Vector2(96, 96));
        var des = PopupLayout.Label(content, "Des", "", new Vector2(60, 0), new Vector2(740, 130), PopupStyle.BodySize, PopupStyle.Body, TextAlign.MiddleLeft);

        root.AddComponent<PopupSystemWallOwnerSkill>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.NoAnim });
        root.AddComponent(new PopupWallOwnerSkillUI { content = content, arrow = arrow, txtDes = des, imgSkill = icon });
        return root;
    }
}
