/*
 * Builds the one popup that shows summon odds by level. The control is created first so the arrows
 * can bind to its Prev and Next, then receives the level text, the arrows and one odds text per
 * rarity, and joins the root once all are set. Names and frames come from the item config here,
 * while the level and odds stay empty for the control to write.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The summon-rate popup: the level between its two arrows and a row per rarity with its name, in its frame's look, and its odds.</summary>
public static class SummonRatePopupTemplate
{
    static readonly Vector2 PanelSize = new(820, 1080);
    static readonly Vector2 RowSize = new(660, 96);
    static readonly Vector2 ArrowSize = new(110, 110);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupSummonRate");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Summon Rates", out _);
        var p = panel.Transform;
        root.AddComponent<PopupSystemSummonRate>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupSummonRateControl();
        logic.txtSummonLevel = PopupLayout.Label(p, "TxtSummonLevel", "", new Vector2(0, 330), new Vector2(400, 90), 54f, PopupStyle.Body);
        logic.txtSummonLevel.Bold = true;
        logic.btnPrev = PopupLayout.Button(p, "BtnPrev", "<", new Vector2(-300, 330), PopupStyle.Neutral, logic.Prev, out _, ArrowSize).GameObject;
        logic.btnNext = PopupLayout.Button(p, "BtnNext", ">", new Vector2(300, 330), PopupStyle.Neutral, logic.Next, out _, ArrowSize).GameObject;

        var items = GameConfig.Instance!.itemConfig;
        for (var r = 0; r < Const.ItemRarityMax; r++)
        {
            var row = GameObject.NewUI("Rate" + r.ToString(System.Globalization.CultureInfo.InvariantCulture), p);
            // Rows step down by 110 and are 96 high, leaving 14 between them: rarity 0 sits at
            // 200, rarity 1 at 90.
            row.RectTransform!.AnchoredPosition = new Vector2(0, 200 - r * 110);
            row.RectTransform.SizeDelta = RowSize;
            var frame = row.AddComponent(new Image { CornerRadius = 22f, RaycastTarget = false });
            // A rarity beyond the end of the config's frame or name list still gets its row, with
            // a plain frame or a blank name.
            if (r < items.rarityFrame.Count) SpriteLooks.Shared.Apply(frame, null, items.rarityFrame[r]);
            var name = r < items.rarityName.Count ? items.rarityName[r] : "";
            // The name takes its colour from the frame's outline, so the look must be applied to
            // the frame before this label is made.
            PopupLayout.Label(row.Transform, "Name", name, new Vector2(-150, 0), new Vector2(320, 90), 42f, frame.OutlineColor, TextAlign.MiddleLeft).Bold = true;
            // Added in rarity order, so the text at index r belongs to rarity r; the control's
            // odds must follow the same order.
            logic.txtSummonRate.Add(PopupLayout.Label(row.Transform, "Rate", "", new Vector2(170, 0), new Vector2(280, 90), 42f, PopupStyle.Body,
                TextAlign.MiddleRight));
        }
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
