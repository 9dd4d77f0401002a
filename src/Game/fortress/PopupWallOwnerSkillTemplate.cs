using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The owner-effect tooltip: a wide strip with the description and an arrow pointing at the effect.</summary>
public static class PopupWallOwnerSkillTemplate
{
    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupWallOwnerSkill");
        var catcher = PopupLayout.Backdrop(root.Transform, "TapCatcher");
        catcher.Color = Color.Clear;
        catcher.GameObject.AddComponent<Button>().OnClick.AddListener(() => HomeUIController.Instance!.CloseRewardInfo());
        var content = GameObject.NewUI("Content", root.Transform).RectTransform!;
        content.SizeDelta = new Vector2(900, 170);
        content.GameObject.AddComponent(new Image { Color = PopupStyle.Row, OutlineColor = PopupStyle.PanelOutline, OutlineWidth = 3 });
        var arrow = GameObject.NewUI("Arrow", content).RectTransform!;
        arrow.SizeDelta = new Vector2(50, 30);
        arrow.AnchoredPosition = new Vector2(0, -100);
        arrow.GameObject.AddComponent(new Image { Shape = Shape.Triangle, Color = PopupStyle.Row });
        var des = PopupLayout.Label(content, "Des", "", Vector2.Zero, new Vector2(840, 140), PopupStyle.BodySize, PopupStyle.Body);

        root.AddComponent<PopupSystemWallOwnerSkill>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.NoAnim });
        root.AddComponent(new PopupWallOwnerSkillUI { content = content, arrow = arrow, txtDes = des });
        return root;
    }
}
