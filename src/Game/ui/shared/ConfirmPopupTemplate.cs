/*
 * Builds the confirmation popup's object tree with default texts and wires its buttons to
 * PopupConfirmController, whose ShowPopupConfirm later fills the labels. An empty yes or no text
 * there leaves the "Yes" or "No" set here.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The confirmation popup: a title, a message, and yes and no buttons that run their action, then close it.</summary>
public static class ConfirmPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupConfirm");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(880, 700), "Confirm", out var title);
        var content = PopupLayout.Label(panel.Transform, "Content", "", new Vector2(0, 40), new Vector2(760, 320),
            PopupStyle.BodySize, PopupStyle.Body);

        // This component and the logic below hold the same content label, so the text written last
        // is the one that shows.
        root.AddComponent(new PopupSystemsConfirm { content = content });
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupConfirmController { lblTitle = title, lblContent = content };
        // The stored action is read at the click, so one set after Build still runs; if it throws,
        // the popup is not closed.
        PopupLayout.Button(panel.Transform, "BtnYes", "Yes", new Vector2(200, -230), PopupStyle.Confirm, () =>
        {
            logic.YesAction();
            controller.ClosePopup();
        }, out var yesLabel);
        PopupLayout.Button(panel.Transform, "BtnNo", "No", new Vector2(-200, -230), PopupStyle.Neutral, () =>
        {
            logic.NoAction();
            controller.ClosePopup();
        }, out var noLabel);
        logic.lblBtnYes = yesLabel;
        logic.lblbtnNo = noLabel;
        root.AddComponent(logic);
        return root;
    }
}
