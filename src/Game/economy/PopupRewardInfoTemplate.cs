using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The reward tooltip: a small panel placed where it is asked for; a tap anywhere closes it.</summary>
public static class PopupRewardInfoTemplate
{
    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupRewardInfo");
        var catcher = PopupLayout.Backdrop(root.Transform, "TapCatcher");
        catcher.Color = Color.Clear;
        catcher.GameObject.AddComponent<Button>().OnClick.AddListener(() => HomeUIController.Instance!.CloseRewardInfo());
        var content = GameObject.NewUI("Content", root.Transform).RectTransform!;
        content.SizeDelta = new Vector2(560, 200);
        content.GameObject.AddComponent(new Image { Color = PopupStyle.Row, OutlineColor = PopupStyle.PanelOutline, OutlineWidth = 3 });
        var list = GameObject.NewUI("List", content).RectTransform!;

        root.AddComponent<PopupSystemRewardInfo>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.NoAnim });
        root.AddComponent(new PopupRewardInfoControl { content = content, listRoot = list });
        return root;
    }
}
