/*
 * Builds the after-fight popup's object tree in code and wires it to a PopupEndGiantbossFight,
 * which later fills in and animates what is built here. Build lays out the panel, has Row make the
 * two point rows, then adds the close button and returns the root. Nothing is shown as gained
 * until SetEndBoss runs on that component.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The after-fight popup: a title, a row for the rank points and one for the event points, each with its icon, and the close button.</summary>
public static class PopupEndGiantbossFightTemplate
{
    static readonly Vector2 PanelSize = new(860, 760);
    /// <summary>
    /// The rows sit 160 apart (y 120 and -40), so a height of 130 leaves a gap of 30 between them.
    /// </summary>
    static readonly Vector2 RowSize = new(640, 130);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupEndFightGiantBoss");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Fight Over", out _);
        root.AddComponent<PopupSystemEndFightGiantBoss>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created before the rows because each Row call adds its group to eventPoints; the call
        // order is the order in which the rows appear.
        var logic = new PopupEndGiantbossFight();
        var p = panel.Transform;
        logic.lblRankPoint = Row(p, "RankPoints", "Rank points", "icon_rank_point", 120, logic.eventPoints);
        logic.lblEventPoint = Row(p, "EventPoints", "Event points", "icon_event_point", -40, logic.eventPoints);
        var close = GameObject.NewUI("CloseGroup", p);
        close.RectTransform!.AnchoredPosition = new Vector2(0, -250);
        close.RectTransform.SizeDelta = PopupStyle.ButtonSize;
        logic.btnClose = close.AddComponent<CanvasGroup>();
        PopupLayout.Button(close.Transform, "BtnClose", "OK", Vector2.Zero, PopupStyle.Confirm, logic.CloseAction, out _);
        // Shares the root with the PopupController, which CloseAction looks up through
        // GetComponent.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>A fading row: the icon, its caption and the amount gained.</summary>
    static Text Row(Transform panel, string name, string caption, string icon, float y, List<CanvasGroup> groups)
    {
        var row = GameObject.NewUI(name, panel);
        row.RectTransform!.AnchoredPosition = new Vector2(0, y);
        row.RectTransform.SizeDelta = RowSize;
        // The group covers the whole row, so back, icon, caption and amount fade and shrink into
        // place together.
        groups.Add(row.AddComponent<CanvasGroup>());
        PopupLayout.Box(row.Transform, "Back", Vector2.Zero, RowSize, PopupStyle.Row);
        PopupLayout.Icon(row.Transform, "Icon", icon, new Vector2(-240, 0), new Vector2(96, 96));
        PopupLayout.Label(row.Transform, "Caption", caption, new Vector2(-40, 0), new Vector2(280, 80), 40f, PopupStyle.Body, TextAlign.MiddleLeft);
        var amount = PopupLayout.Label(row.Transform, "Amount", "", new Vector2(220, 0), new Vector2(200, 90), 56f, PopupStyle.Increase, TextAlign.MiddleRight);
        amount.Bold = true;
        return amount;
    }
}
