/*
 * Builds one quest line of the seven-day popup and returns its control with the widgets already
 * wired to it. The popup's builder calls Build once per line and then sets the control's popup
 * field. Texts are left empty here: the control's ReloadData fills them for the selected day and
 * switches the lit look, the button and the claimed mark.
 */
using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// One quest line of the seven-day popup: the title over the progress bar with its count, the gem and event
/// point rewards, and the claim button (grey until the quest is done, lit while it can be claimed) or the
/// claimed mark in its place.
/// </summary>
public static class Quest7DaysLineTemplate
{
    static readonly Vector2 ButtonSize = new(170, 76);
    /// <summary>
    /// Shared by the button and the claimed mark. The button spans x 285 to 455, inside the
    /// 940-wide line the popup asks for, whose edge is at 470.
    /// </summary>
    static readonly Vector2 ButtonAt = new(370, 0);

    /// <summary>
    /// The index is the quest's number within a day; the control looks up its configuration and
    /// saved entry by it, so one line serves whichever day is selected. Until the caller sets
    /// popup, claimed points would fly to the line itself instead of the popup's counter.
    /// </summary>
    public static Quest7DaysItemControl Build(Transform parent, int index, Vector2 at, Vector2 size)
    {
        var root = GameObject.NewUI("Quest" + index.ToString(CultureInfo.InvariantCulture), parent);
        root.RectTransform!.AnchoredPosition = at;
        root.RectTransform.SizeDelta = size;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 22f, RaycastTarget = false });
        var t = root.Transform;
        // Created before the widgets so that the button below can be bound to its ClaimReward.
        var line = new Quest7DaysItemControl { index = index };
        line.txtTitle = PopupLayout.Label(t, "TxtTitle", "", new Vector2(-195, 24), new Vector2(520, 44), 30f, PopupStyle.Body, TextAlign.MiddleLeft);
        line.txtTitle.Bold = true;
        var bar = GameObject.NewUI("Progress", t);
        bar.RectTransform!.AnchoredPosition = new Vector2(-195, -24);
        bar.RectTransform.SizeDelta = new Vector2(520, 36);
        line.sliderQuestCounter = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = PopupStyle.Confirm, RaycastTarget = false });
        line.txtQuestCounter = PopupLayout.Label(bar.Transform, "TxtCounter", "", Vector2.Zero, new Vector2(520, 36), 26f, Color.White);
        line.txtQuestCounter.Bold = true;
        // The reward icons are kept as objects because a claim's drops start from their positions.
        line.iconGemReward = PopupLayout.Icon(t, "IconGem", "icon_gem", new Vector2(110, 22), new Vector2(40, 40)).GameObject;
        line.txtGemReward = Amount(t, "TxtGem", new Vector2(185, 22));
        line.iconPointReward = PopupLayout.Icon(t, "IconPoint", "icon_event_point", new Vector2(110, -24), new Vector2(40, 40)).GameObject;
        line.txtPointReward = Amount(t, "TxtPoint", new Vector2(185, -24));

        // A press on the grey button still reaches ClaimReward, which returns at once unless the
        // lit look is active.
        var claim = PopupLayout.Button(t, "BtnClaim", "CLAIM", ButtonAt, PopupStyle.Off, line.ClaimReward, out var label, ButtonSize);
        label.FontSize = 30f;
        label.Color = PopupStyle.Muted;
        var active = PopupLayout.Box(claim.Transform, "Active", Vector2.Zero, ButtonSize, PopupStyle.Confirm);
        active.CornerRadius = PopupStyle.ButtonRadius;
        PopupLayout.Label(active.Transform, "Label", "CLAIM", Vector2.Zero, ButtonSize, 30f, Color.White).Bold = true;
        // ReloadData lights it when the counter has reached the target and the quest is unclaimed:
        // 3/5 stays grey, 5/5 lights up.
        active.GameObject.SetActive(false);
        line.btnClaim = claim.GameObject;
        line.btnClaimActive = active.GameObject;
        // Takes the button's place: ReloadData hides the button while this mark is shown.
        var claimed = PopupLayout.Box(t, "Claimed", ButtonAt, ButtonSize, PopupStyle.Row);
        claimed.OutlineColor = PopupStyle.Increase;
        claimed.OutlineWidth = 4f;
        PopupLayout.Label(claimed.Transform, "Label", "CLAIMED", Vector2.Zero, ButtonSize, 26f, PopupStyle.Increase).Bold = true;
        claimed.GameObject.SetActive(false);
        line.objClaimed = claimed.GameObject;
        root.AddComponent(line);
        return line;
    }

    /// <summary>
    /// Centred at x 185 and 100 wide, the text ends at 235, leaving 50 before the claim button.
    /// </summary>
    static Text Amount(Transform parent, string name, Vector2 at)
    {
        var text = PopupLayout.Label(parent, name, "", at, new Vector2(100, 44), 30f, PopupStyle.Body, TextAlign.MiddleLeft);
        text.Bold = true;
        return text;
    }
}
