/*
 * Builds the mailbox's list popup, row and detail popup in code as trees of UI objects. Each
 * builder creates its control object first, hands that object's methods to the buttons as tap
 * handlers, stores the widgets in its fields, and attaches it to the root last. Texts that depend
 * on a mail start empty and are filled by the control's UpdateUIData, which has to run after the
 * build. BuildList also registers the row builder under RowName, the name by which
 * PopupMailboxControl instantiates a row for each mail.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The mailbox's templates: the mail list popup (a scrolling list of rows, "Claim all", "Delete read", a
/// close button), a row (title, message and gems; a tap on it opens the mail; its claim or advert-claim
/// button, or its claimed mark) and the detail popup of one mail.
/// </summary>
public static class MailboxTemplates
{
    /// <summary>
    /// Serves as the template key, the row object's name and the default of
    /// PopupMailboxControl.mailItemPrefab, so a row is found only while the registered key and that
    /// field agree.
    /// </summary>
    public const string RowName = "MailboxItem";
    /// <summary>
    /// Used for the row's own size and passed to the scroll list, so both follow one value; at 920
    /// wide a row fits the 940 wide list with 20 to spare.
    /// </summary>
    public static readonly Vector2 RowSize = new(920, 230);
    static readonly Vector2 ButtonSize = new(190, 110);
    static readonly Color AdColor = Color.FromBytes(0xE0, 0x9A, 0x2E);

    /// <summary>
    /// BuildList calls this on every build; the Has check leaves an earlier registration on the
    /// same engine in place, so repeated calls change nothing.
    /// </summary>
    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(RowName)) engine.Templates.Register(RowName, BuildRow);
    }

    public static GameObject BuildList()
    {
        // The row template must exist before the popup's first UpdateUIData, which instantiates
        // rows by name.
        Register(GameEngine.Current);
        var root = PopupLayout.Root("PopupMailbox");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, new Vector2(1000, 1560), "Mailbox", out _);
        root.AddComponent<PopupSystemMailbox>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created unattached so that the buttons below can bind to its methods; it joins the root
        // only after its list and button fields are set.
        var logic = new PopupMailboxControl();
        PopupLayout.ScrollList(panel.Transform, "MailList", new Vector2(0, 40), new Vector2(940, 1200), RowSize, 14f, out var list);
        // The rows' parent: PopupMailboxControl instantiates rows under this transform and looks
        // for the grid to rebuild on the same object.
        logic.mailListPos = list;
        logic.btnClaimAll = PopupLayout.Button(panel.Transform, "BtnClaimAll", "Claim all", new Vector2(-220, -670), PopupStyle.Confirm, logic.ClaimAll, out _);
        logic.btnDelRead = PopupLayout.Button(panel.Transform, "BtnDelRead", "Delete read", new Vector2(220, -670), PopupStyle.Danger, logic.DelRead, out _);
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// Run through the template registry, not called directly; each call makes a separate control,
    /// so the handlers of one row act on that row's mail only.
    /// </summary>
    static GameObject BuildRow()
    {
        var root = GameObject.NewUI(RowName);
        root.RectTransform!.SizeDelta = RowSize;
        root.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f });
        var row = new MailboxItemControl();
        root.AddComponent<Button>().OnClick.AddListener(row.ShowDetail);
        row.txtTitle = PopupLayout.Label(root.Transform, "TxtTitle", "", new Vector2(-130, 65), new Vector2(620, 60), 38f, PopupStyle.Title, TextAlign.MiddleLeft);
        row.txtTitle.Bold = true;
        row.txtMsg = PopupLayout.Label(root.Transform, "TxtMsg", "", new Vector2(-130, -25), new Vector2(620, 110), 30f, PopupStyle.Muted, TextAlign.MiddleLeft);
        PopupLayout.Icon(root.Transform, "IconReward", "icon_gem", new Vector2(250, 60), new Vector2(50, 50));
        row.txtReward = PopupLayout.Label(root.Transform, "TxtReward", "", new Vector2(330, 60), new Vector2(110, 56), 36f, PopupStyle.Body, TextAlign.MiddleLeft);
        row.txtReward.Bold = true;
        // The claim button, the advert button and the claimed mark share this spot, so they would
        // overlap unless the row's control keeps just one of them active.
        var at = new Vector2(340, -45);
        row.btnClaim = PopupLayout.Button(root.Transform, "BtnClaim", "CLAIM", at, PopupStyle.Confirm, row.ClaimReward, out var claim, ButtonSize).GameObject;
        claim.FontSize = 34f;
        row.btnClaimAds = PopupLayout.Button(root.Transform, "BtnClaimAds", "AD CLAIM", at, AdColor, row.ClaimRewardAd, out var ad, ButtonSize).GameObject;
        ad.FontSize = 32f;
        row.btnClaimed = ClaimedMark(root.Transform, at, ButtonSize);
        root.AddComponent(row);
        return root;
    }

    /// <summary>The detail popup; a tap beside its panel closes it too, so an unread mail never holds the player.</summary>
    public static GameObject BuildDetail()
    {
        var root = PopupLayout.Root("PopupMailboxDetail");
        var backdrop = PopupLayout.Backdrop(root.Transform);
        var size = new Vector2(920, 900);
        var panel = PopupLayout.Panel(root.Transform, size, "", out var title);
        root.AddComponent<PopupSystemMailboxDetail>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Closes the popup on a tap beside the panel, which is the way out while the close button
        // is hidden for an unread mail.
        backdrop.GameObject.AddComponent<Button>().OnClick.AddListener(controller.ClosePopup);
        // Has no listener on purpose: it takes taps on the panel itself, which would otherwise
        // reach the backdrop's button and close the popup.
        panel.AddComponent<Button>();
        var logic = new PopupMailboxDetailControl { txtTitle = title };
        logic.txtMessage = PopupLayout.Label(panel.Transform, "TxtMessage", "", new Vector2(0, 120), new Vector2(800, 300), 40f, PopupStyle.Body);
        PopupLayout.Icon(panel.Transform, "IconReward", "icon_gem", new Vector2(-60, -120), new Vector2(80, 80));
        logic.txtRewardValue = PopupLayout.Label(panel.Transform, "TxtRewardValue", "", new Vector2(60, -120), new Vector2(160, 80), 52f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.txtRewardValue.Bold = true;
        var at = new Vector2(0, -300);
        logic.btnClaim = PopupLayout.Button(panel.Transform, "BtnClaim", "Claim", at, PopupStyle.Confirm, logic.ClaimReward, out _).GameObject;
        logic.btnClaimAds = PopupLayout.Button(panel.Transform, "BtnClaimAds", "Watch AD", at, AdColor, logic.ClaimRewardAd, out _).GameObject;
        logic.btnClaimed = ClaimedMark(panel.Transform, at, PopupStyle.ButtonSize);
        // Kept in a field because PopupMailboxDetailControl hides it while the mail is unread and
        // shows it once claimed.
        logic.btnClose = PopupLayout.CloseButton(panel, controller.ClosePopup).GameObject;
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// A labelled box without a button of its own, shared by the row and the detail popup. It
    /// starts hidden, while the claim buttons beside it are not switched off here, so a control's
    /// update must run before the state shown is right.
    /// </summary>
    static GameObject ClaimedMark(Transform parent, Vector2 at, Vector2 size)
    {
        var mark = PopupLayout.Box(parent, "BtnClaimed", at, size, PopupStyle.Row);
        mark.OutlineColor = PopupStyle.Increase;
        mark.OutlineWidth = 4f;
        PopupLayout.Label(mark.Transform, "Label", "CLAIMED", Vector2.Zero, size, 32f, PopupStyle.Increase).Bold = true;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
