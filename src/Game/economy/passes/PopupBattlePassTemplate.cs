/*
 * Builds the popup's object tree in code and wires it to one PopupBattlePassControl. Build makes
 * that logic object early, stores each text, the slider and the offer in its fields as they are
 * created, and passes its methods to the buttons as callbacks. Each level row gets its own control
 * in the same way. No saved data is read here: level, points and price hold starting values until
 * the logic's ReloadData fills them.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The battle pass popup: title, level badge and point bar, the pass offer with its price, the columns' captions, the 30 rows in a scrolling list and a close button.</summary>
public static class PopupBattlePassTemplate
{
    static readonly Vector2 PanelSize = new(1000, 1700);
    static readonly Color BarBack = Color.FromBytes(0x4A, 0x52, 0x63);
    static readonly Color BarFill = Color.FromBytes(0x5C, 0xE1, 0xE6);
    static readonly Color OfferColor = Color.FromBytes(0x5A, 0x45, 0x1E);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupBattlePass");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Battle Pass", out _);
        root.AddComponent<PopupBattlePassSystem>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created before the widgets because their references go into its fields and the buy
        // button binds to this very instance.
        var logic = new PopupBattlePassControl();
        var p = panel.Transform;

        var badge = PopupLayout.Box(p, "LevelBadge", new Vector2(-360, 640), new Vector2(130, 130), PopupStyle.Title, Shape.Circle);
        PopupLayout.Label(badge.Transform, "Caption", "LV", new Vector2(0, 34), new Vector2(100, 40), 30f, PopupStyle.PanelFill).Bold = true;
        logic.txtLevel = PopupLayout.Label(badge.Transform, "TxtLevel", "1", new Vector2(0, -12), new Vector2(120, 70), 54f, PopupStyle.PanelFill);
        logic.txtLevel.Bold = true;
        PopupLayout.Icon(p, "IconPoint", "icon_battle_pass_point", new Vector2(-230, 640), new Vector2(60, 60));
        var bar = PopupLayout.Box(p, "SliderPoint", new Vector2(90, 640), new Vector2(560, 56), BarBack);
        // No range is set here; ReloadData sets MaxValue to the points a level takes and Value to
        // the points inside the current level.
        logic.sliderPoint = bar.GameObject.AddComponent(new Slider { Color = BarBack, FillColor = BarFill, RaycastTarget = false });
        logic.txtPoint = PopupLayout.Label(bar.Transform, "TxtPoint", "", Vector2.Zero, new Vector2(560, 56), 32f, Color.White);
        logic.txtPoint.Bold = true;
        PopupLayout.Label(p, "PointNote", "Claim daily quests for pass points.", new Vector2(90, 585), new Vector2(560, 44), 28f, PopupStyle.Muted);

        var offer = PopupLayout.Box(p, "ObjPurchasePass", new Vector2(0, 470), new Vector2(920, 140), OfferColor);
        PopupLayout.Label(offer.Transform, "Text", "Buy the pass: the gem rewards of every level and the Frost Wall", new Vector2(-140, 0),
            new Vector2(580, 120), 32f, PopupStyle.Body);
        PopupLayout.Button(offer.Transform, "BtnBuyPass", "", new Vector2(320, 0), PopupStyle.Confirm, logic.BuyPass, out var price, new Vector2(230, 110));
        logic.txtPrice = price;
        // The field holds the whole box, so the offer's text and button disappear together once
        // the pass is bought.
        logic.objPurchasePass = offer.GameObject;

        var content = PassRowLayout.List(p, "Level");
        for (var i = 0; i < BattlePassSettings.Levels; i++)
        {
            var row = new BattlePassRewardRowControl { index = i };
            // The out argument fills row.view before AddComponent attaches the row, so the row
            // joins its object with its view already set.
            PassRowLayout.Build(content, "Row" + i, row.ClaimFreeRw, row.ClaimPaidRw, out row.view).AddComponent(row);
            logic.rewardItems.Add(row);
        }
        PassRowLayout.Arrange(content);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached last, when its fields and row list are complete.
        root.AddComponent(logic);
        return root;
    }
}
