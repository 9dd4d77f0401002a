/*
 * Builds the join popup's object tree in code and returns its root. Build wires the labels that
 * change into a PopupStartGiantBossEventUI, which fills them a few frames after it starts; the
 * fixed texts and the picture are placed without keeping a reference.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The join screen: the event's name, its season and the time left, a line on what the event is, the join button and the close button.</summary>
public static class PopupStartGiantBossEventTemplate
{
    static readonly Vector2 PanelSize = new(900, 980);
    const string About = "Fight the giant boss against the clock.\nEach fight brings rank points and event points;\nthe best of your room of ten climb a league.";

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupStartEventBossGiant");
        PopupLayout.Backdrop(root.Transform);
        // The panel gets an empty title because its title label becomes lblEvent below, where the
        // event's name is written at run time.
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "", out var title);
        root.AddComponent<PopupSystemStartEventBossGiant>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupStartGiantBossEventUI { lblEvent = title };
        var p = panel.Transform;
        logic.lblSeason = PopupLayout.Label(p, "Season", "", new Vector2(0, 260), new Vector2(700, 70), 48f, PopupStyle.Body);
        logic.lblSeason.Bold = true;
        PopupLayout.Icon(p, "Boss", "icon_rank_point", new Vector2(0, 110), new Vector2(180, 180));
        PopupLayout.Label(p, "About", About, new Vector2(0, -80), new Vector2(800, 170), 34f, PopupStyle.Muted);
        PopupLayout.Label(p, "EndsIn", "Ends in", new Vector2(-130, -210), new Vector2(220, 60), 36f, PopupStyle.Muted, TextAlign.MiddleRight);
        logic.lblTimeRemain = PopupLayout.Label(p, "TimeRemain", "", new Vector2(150, -210), new Vector2(260, 60), 40f, PopupStyle.Title, TextAlign.MiddleLeft);
        // The handler is bound before logic is attached, which works because it runs only on a
        // press; it then looks up the PopupController on its own object, so both must stay on
        // root.
        PopupLayout.Button(p, "BtnJoin", "JOIN", new Vector2(0, -350), PopupStyle.Confirm, logic.JoinEventAction, out _);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
