/*
 * Builds the offline popup and its advert popup in code, both from the same head (time, gold,
 * rate) and the same scrolling card grid. Each builder creates its control first so that buttons
 * can bind to its methods, fills the control's fields with the widgets, and attaches it to the
 * root last. Labels start empty and the grid starts without cards; OfflineRewardManager calls
 * UpdateUIData right after opening either popup to fill them.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The two offline popups. The offline popup: the time to collect, the gold with its rate, the cards, the
/// least time a claim needs, the claim button, and the quick claim with its hours (or its cooldown). The
/// advert popup: the block's minutes, gold, rate and cards, and the advert button with the claims left.
/// </summary>
public static class OfflineRewardTemplates
{
    static readonly Vector2 PanelSize = new(1000, 1500);
    /// <summary>
    /// Size of the visible window onto the cards; its width is also the width of the scrolled list
    /// inside.
    /// </summary>
    static readonly Vector2 CardsSize = new(940, 640);
    static readonly Color AdColor = Color.FromBytes(0xE0, 0x9A, 0x2E);

    public static GameObject BuildOffline()
    {
        var root = PopupLayout.Root("PopupOfflineReward");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Offline Reward", out _);
        root.AddComponent<PopupSystemOfflineReward>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupOfflineRewardControl();
        // Head writes straight into the control through out arguments, so these members must stay
        // fields; C# does not accept a property there.
        Head(panel.Transform, out logic.txtTimeCollect, out logic.txtGoldReward, out logic.txtGoldPerHour);
        logic.listItemPos = Cards(panel.Transform);
        logic.txtRwTimeMin = PopupLayout.Label(panel.Transform, "TxtRwTimeMin", "", new Vector2(-220, -430), new Vector2(400, 50), 32f, PopupStyle.Muted);
        logic.btnRwActive = PopupLayout.Button(panel.Transform, "BtnClaim", "Claim", new Vector2(-220, -560), PopupStyle.Confirm, logic.Claim, out _).GameObject;
        logic.txtRwTimeAd = PopupLayout.Label(panel.Transform, "TxtRwTimeAd", "", new Vector2(220, -430), new Vector2(400, 50), 32f, PopupStyle.Body);
        // Opens the advert popup instead of starting an advert. Its label is kept as
        // txtRwAdsRemaining because the text changes while the advert cools down.
        var quick = PopupLayout.Button(panel.Transform, "BtnQuickClaim", "", new Vector2(220, -560), AdColor, logic.OpenPopupAd, out var quickLabel);
        quickLabel.FontSize = 38f;
        logic.btnRwAdsActive = quick.GameObject;
        logic.txtRwAdsRemaining = quickLabel;
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    public static GameObject BuildAdvert()
    {
        var root = PopupLayout.Root("PopupOfflineRewardAd");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Quick Claim", out _);
        root.AddComponent<PopupSystemOfflineRewardAd>();
        // Not kept in a variable, since closing here goes through the control's own ClosePopup,
        // unlike the offline popup, whose close button calls the controller directly.
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupOfflineRewardAdControl();
        Head(panel.Transform, out logic.txtTimeCollect, out logic.txtGoldReward, out logic.txtGoldPerHour);
        logic.listItemPos = Cards(panel.Transform);
        var watch = PopupLayout.Button(panel.Transform, "BtnWatchAd", "", new Vector2(0, -540), AdColor, logic.ClaimAdReward, out var label,
            new Vector2(420, 130));
        PopupLayout.Box(watch.Transform, "IconAd", new Vector2(170, 50), new Vector2(84, 48), PopupStyle.Title);
        // Finds the box made just above by its name, so the two "IconAd" strings must change
        // together.
        PopupLayout.Label(watch.Transform.Find("IconAd")!, "Label", "AD", Vector2.Zero, new Vector2(84, 48), 30f, PopupStyle.PanelFill).Bold = true;
        logic.txtRwAdsRemaining = label;
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// Makes the part common to both popups and hands back the three labels whose text changes; the
    /// gold icon is fixed and needs no reference.
    /// </summary>
    static void Head(Transform panel, out Text? collect, out Text? gold, out Text? perHour)
    {
        collect = PopupLayout.Label(panel, "TxtTimeCollect", "", new Vector2(0, 560), new Vector2(900, 60), 40f, PopupStyle.Body);
        PopupLayout.Icon(panel, "IconGold", "icon_gold", new Vector2(-150, 450), new Vector2(90, 90));
        gold = PopupLayout.Label(panel, "TxtGoldReward", "", new Vector2(70, 450), new Vector2(320, 90), 64f, PopupStyle.Title, TextAlign.MiddleLeft);
        gold.Bold = true;
        perHour = PopupLayout.Label(panel, "TxtGoldPerHour", "", new Vector2(0, 370), new Vector2(500, 50), 34f, PopupStyle.Muted);
    }

    /// <summary>The clipped, scrolling grid that holds the cards.</summary>
    static Transform Cards(Transform panel)
    {
        // Two nested objects: this outer one keeps a fixed size and clips, while the inner list
        // grows with its cards and is moved by the scroll.
        var view = GameObject.NewUI("Cards", panel);
        view.RectTransform!.AnchoredPosition = new Vector2(0, 0);
        view.RectTransform.SizeDelta = CardsSize;
        view.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f });
        view.AddComponent<RectMask>();
        var list = GameObject.NewUI("ListItemPos", view.Transform);
        var rt = list.RectTransform!;
        // Pins the list by its top edge, so added height extends downwards and the first row of
        // cards stays at the top of the window.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        // The height starts at 0 because FitHeight sets it from the cards when
        // OfflineRewardCards.Fill rebuilds the grid. With 4 cards an hour and a 10 hour cap, 40
        // cards in 6 columns make 7 rows, the last holding 4.
        rt.SizeDelta = new Vector2(CardsSize.X, 0);
        list.AddComponent(new GridLayoutGroup
        {
            CellSize = OfflineRewardCards.CardSize, Spacing = new Vector2(10, 10), Padding = 12f, Columns = OfflineRewardCards.Columns, FitHeight = true,
        });
        view.AddComponent(new ScrollRect { Content = rt });
        // Returns the inner list, not the window: Fill parents the cards to it and looks for the
        // grid on it, and would silently skip the rebuild on an object without one.
        return list.Transform;
    }
}
