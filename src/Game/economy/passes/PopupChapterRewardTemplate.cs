/*
 * Builds the popup's object tree and wires it to one PopupChapterRewardControl. The tabs follow
 * the number of configured passes, while a single buy button and a single set of rows serve
 * whichever pass is shown. A tab calls ShowPass on the logic, which lights that tab and refills
 * the shared rows.
 */
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The stage pass popup: title, a tab per pass with its highlight and badge, the pass's buy button, the columns' captions, the rows in a scrolling list and a close button.</summary>
public static class PopupChapterRewardTemplate
{
    static readonly Vector2 PanelSize = new(1000, 1700);
    static readonly Vector2 TabSize = new(84, 84);

    public static GameObject Build()
    {
        var passes = ContentRegistry.Current.Get(ContentFiles.StagePass).rwPassConfig.Count;
        var root = PopupLayout.Root("PopupChapterReward");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Stage Pass", out _);
        root.AddComponent<PopupSystemChapterReward>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupChapterRewardControl();
        var p = panel.Transform;

        PopupLayout.Label(p, "TabsCaption", "Chapter", new Vector2(0, 660), new Vector2(400, 44), 30f, PopupStyle.Muted);
        for (var s = 0; s < passes; s++)
        {
            // A for loop's variable is shared by its lambdas, so each tab needs its own copy;
            // otherwise each would pass the final count, which ShowPass rejects as out of range.
            var season = s;
            var caption = (s + 1).ToString(CultureInfo.InvariantCulture);
            // Centres the tabs on 0, 92 apart: with 10 passes x runs from -414 to 414. Dividing by
            // 2f keeps the half step that an even count needs.
            var x = (s - (passes - 1) / 2f) * 92f;
            var tab = PopupLayout.Button(p, "BtnPass" + caption, caption, new Vector2(x, 590), PopupStyle.Neutral, () => logic.ShowPass(season), out var label, TabSize);
            label.FontSize = 38f;
            // The highlight is as large as the tab, so it repeats the caption; it stays hidden
            // until ShowPass lights it.
            var lit = PopupLayout.Box(tab.Transform, "Active", Vector2.Zero, TabSize, PopupStyle.Confirm);
            lit.CornerRadius = PopupStyle.ButtonRadius;
            PopupLayout.Label(lit.Transform, "Label", caption, Vector2.Zero, TabSize, 38f, Color.White).Bold = true;
            lit.GameObject.SetActive(false);
            // ShowPass and ReloadUIData find highlights and badges by pass number, so both lists
            // must be filled in tab order.
            logic.btnPassActive.Add(lit.GameObject);
            logic.notifyPass.Add(HomeUiKit.Dot(tab.Transform, "Notify"));
        }

        PopupLayout.Label(p, "BuyText", "Buy this pass for the gem rewards of its stages", new Vector2(-140, 470), new Vector2(600, 100), 32f, PopupStyle.Body);
        // The callback takes no pass number: BuyPass reads the shown pass when pressed.
        var buy = PopupLayout.Button(p, "BtnBuyPaidRw", "", new Vector2(330, 470), PopupStyle.Confirm, logic.BuyPass, out var price, new Vector2(240, 110));
        logic.txtPricePaidRw = price;
        logic.btnBuyPaidRw = buy.GameObject;

        var content = PassRowLayout.List(p, "Stage");
        for (var k = 0; k < StagePassSettings.Rows; k++)
        {
            // No pass or stage is bound here; ShowPass gives the row both through SetData, by its
            // position in the list.
            var row = new ChapterRewardRowControl();
            PassRowLayout.Build(content, "Row" + k, row.ClaimFreeRw, row.ClaimPaidRw, out row.view).AddComponent(row);
            logic.rwRowContent.Add(row);
        }
        PassRowLayout.Arrange(content);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
