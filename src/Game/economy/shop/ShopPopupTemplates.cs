/*
 * Builds each popup as a tree of objects: root, backdrop and panel first, then the popup system
 * and controller components, then the widgets, which are handed to a logic object as they are
 * made. The logic exists before the buttons so that they can bind to its methods, and it joins the
 * root last. What depends on the player is left open here: the gold popup's reward and price texts
 * are empty, and both of the gift's main buttons are hidden.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The shop's two popups: gold bought for gems, and the first-purchase gift.</summary>
public static class ShopPopupTemplates
{
    /// <summary>
    /// The widgets below are placed by fixed offsets chosen for these panel sizes, so a change here
    /// means checking them too.
    /// </summary>
    static readonly Vector2 GoldPanel = new(820, 760), GiftPanel = new(900, 900);

    /// <summary>The gold on offer, its price in gems on the buy button (dimmed without the gems) and a close button.</summary>
    public static GameObject BuildGold()
    {
        var root = PopupLayout.Root("PopupBuyGold");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, GoldPanel, "Buy Gold", out _);
        var p = panel.Transform;
        root.AddComponent<PopupSystemBuyGold>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupBuyGoldControl();
        var coin = GameObject.NewUI("Gold", p);
        coin.RectTransform!.AnchoredPosition = new Vector2(0, 130);
        coin.RectTransform.SizeDelta = new Vector2(150, 150);
        coin.AddComponent(new Image { Shape = Shape.Circle, Color = new Color(0.98f, 0.8f, 0.25f), RaycastTarget = false });
        logic.txtReward = PopupLayout.Label(p, "TxtReward", "", new Vector2(0, -20), new Vector2(600, 90), 64f, PopupStyle.Title);
        logic.txtReward.Bold = true;
        // The button itself wears the dimmed Off colour; the bright look comes from the Active
        // child laid over it, so toggling btnBuyActive switches between the two without
        // recolouring the button.
        var buy = PopupLayout.Button(p, "BtnBuy", "", new Vector2(0, -200), PopupStyle.Off, logic.Buy, out _, new Vector2(360, 130));
        var active = GameObject.NewUI("Active", buy.Transform);
        // Repeats the button's own 360 by 130; if the two differ, the dimmed colour shows around
        // the edge or the cover spills over.
        active.RectTransform!.SizeDelta = new Vector2(360, 130);
        active.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Confirm, CornerRadius = PopupStyle.ButtonRadius, RaycastTarget = false });
        logic.btnBuyActive = active;
        // Added after Active, as the price label is, so that both are drawn on top of the bright
        // cover.
        var gem = GameObject.NewUI("Gem", buy.Transform);
        gem.RectTransform!.AnchoredPosition = new Vector2(-70, 0);
        gem.RectTransform.SizeDelta = new Vector2(50, 50);
        gem.AddComponent(new Image { Shape = Shape.Diamond, Color = ShopCardKit.GemColor, RaycastTarget = false });
        logic.txtPrice = PopupLayout.Label(buy.Transform, "TxtPrice", "", new Vector2(35, 0), new Vector2(200, 110), 50f, Color.White);
        logic.txtPrice.Bold = true;
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached once its texts and button cover are set, so it never sits on the root with
        // those fields missing.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>The gift's contents, "Claim" once a purchase is made or "Go to Shop" before, and a close button.</summary>
    public static GameObject BuildFirstPurchase()
    {
        var root = PopupLayout.Root("PopupFirstIAP");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, GiftPanel, "First Purchase Gift", out _);
        var p = panel.Transform;
        root.AddComponent<PopupSystemFirstIAP>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupFirstIAPControl();
        PopupLayout.Label(p, "Line", "Make any purchase in the shop and this gift is yours", new Vector2(0, 250), new Vector2(800, 110), 40f, PopupStyle.Body);
        // The manager's own records: a random one rolls as it shows, and the claim grants what was shown.
        var gift = FirstIAPManager.Instance!.rewardItems;
        for (var i = 0; i < gift.Count; i++)
        {
            var tile = RewardCardTemplate.Build();
            tile.Transform.SetParent(p, false);
            // Centres the row, one tile width plus 20 per step: a single tile stands at 0, two
            // stand half a step to either side.
            tile.RectTransform!.AnchoredPosition = new Vector2((i - (gift.Count - 1) / 2f) * (RewardCardTemplate.Size.X + 20), 40);
            tile.GetComponent<RewardItemControl>()!.SetDataRewardInfo(gift[i], 0f);
        }
        logic.btnClaim = PopupLayout.Button(p, "BtnClaim", "Claim", new Vector2(0, -250), PopupStyle.Confirm, logic.ClaimGift, out _).GameObject;
        // Shares the claim button's position, so only one of the two may be active at a time.
        logic.btnGoto = PopupLayout.Button(p, "BtnGoto", "Go to Shop", new Vector2(0, -250), PopupStyle.Neutral, logic.GoToShop, out _, new Vector2(420, 120)).GameObject;
        // Both start hidden, so neither offer appears before the logic has chosen between them.
        logic.btnClaim.SetActive(false);
        logic.btnGoto.SetActive(false);
        // Closing goes through the gift's logic, whereas the gold popup's close button calls its
        // controller directly.
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
