/*
 * Builds the guide popup in one pass: root, backdrop and panel, then one wrapped label per entry
 * of a fixed text array, and last the controller that the close button calls; no player data is
 * read.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>The tech-part guide: a titled panel of short paragraphs on what tech parts do, and a close button.</summary>
public static class TechPartGuideTemplate
{
    static readonly Vector2 PanelSize = new(940, 1140);

    /// <summary>
    /// Shown from top to bottom in array order. The text restates game rules coded elsewhere, such
    /// as the slot pairing, so it must be edited when those change.
    /// </summary>
    static readonly string[] Paragraphs =
    {
        "Every tech part carries a skill: rockets, lightning, frost, toxic shells, lasers, mortars or a boost for its cannon.",
        "Put a part in a tech slot and its skill joins the battle. It rides on the best board cannon of the cannon slot with the same number; with no such cannon on the board, the skill waits.",
        "The skill hits harder as that cannon's attack grows, and rarer parts hit harder still. Rarer parts also bring stronger versions of the skill.",
        "Every owned part adds its owned effect to the attack of all cannons, equipped or not. Pieces from summons and rewards level parts up.",
        "Tech slots open as you clear stages: the first costs nothing, the others cost gems.",
    };

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupTechPartGuide");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Tech Parts", out _);
        // Paragraph i sits at top - i * step: 360, 170, -20, -210, -400. A sixth would land at
        // -590, while half the panel's height is 570.
        const float top = 360f, step = 190f;
        for (var i = 0; i < Paragraphs.Length; i++)
        {
            var text = PopupLayout.Label(panel.Transform, "Paragraph", Paragraphs[i], new Vector2(0, top - i * step), new Vector2(PanelSize.X - 110, 200),
                38f, PopupStyle.Body);
            text.WordWrap = true;
        }
        root.AddComponent<PopupSystemTechPartGuide>();
        // Created before the close button, which needs this instance's ClosePopup.
        var popup = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.CloseButton(panel, popup.ClosePopup);
        return root;
    }
}
