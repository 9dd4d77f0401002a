using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The alert as a scene places it: a popup with a title, a message, a close button and a quit button.
/// It is built inactive; the scene shows it through its <see cref="PopupController"/>.
/// </summary>
public static class AlertPopupTemplate
{
    public static GameObject Build(Transform parent)
    {
        var root = PopupLayout.Root("Alert");
        root.Transform.SetParent(parent, false);
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(860, 640), "Notice", out var title);
        var content = PopupLayout.Label(panel.Transform, "Content", "", new Vector2(0, 30), new Vector2(740, 280),
            PopupStyle.BodySize, PopupStyle.Body);
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter, _destroy = false });
        var alert = new AlertController { lblTitle = title, lblContent = content };
        PopupLayout.Button(panel.Transform, "BtnClose", "Close", new Vector2(-200, -200), PopupStyle.Neutral, controller.ClosePopup, out var close);
        PopupLayout.Button(panel.Transform, "BtnQuit", "Quit", new Vector2(200, -200), PopupStyle.Danger, alert.QuitGameAction, out _);
        alert.lblClose = close;
        root.AddComponent(alert);
        return root;
    }
}
