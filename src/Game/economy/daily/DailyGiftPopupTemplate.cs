/*
 * Builds the popup's object tree and hands its changeable parts to a PopupDailyGiftControl, which
 * does the drawing and claiming. Build makes the five online slots and seven cycle days in order,
 * so a gift's place in the control's lists is also its key for claims. Day numbers of the online
 * slots, the counter, the bar and the claim looks are left for the control's ReloadData, which
 * DailyGiftManager.OpenPopup calls before showing the popup. Captions, cycle-day titles and reward
 * cards are fixed here.
 */
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The daily-gift popup: the days played with a bar through the current group of ten and, above it, the
/// five online-day gifts; below, the seven days of the gift cycle, each with its rewards, a lit look while
/// it can be claimed and a claimed mark; and a close button. The gifts come from the daily-gift content.
/// </summary>
public static class DailyGiftPopupTemplate
{
    static readonly Vector2 PanelSize = new(1000, 1420);
    static readonly Vector2 OnlineSize = new(170, 180);
    static readonly Vector2 DaySize = new(215, 300);
    /// <summary>
    /// Indexed by slot, so it needs an entry for each of the DailyGiftContent.OnlineSlots.
    /// </summary>
    static readonly float[] OnlineX = { -360, -180, 0, 180, 360 };
    /// <summary>
    /// Indexed by day - 1, four days above and three below: day 5 takes entry 4, (-230, -400), the
    /// first of the lower row.
    /// </summary>
    static readonly Vector2[] DayAt =
    {
        new(-345, -70), new(-115, -70), new(115, -70), new(345, -70),
        new(-230, -400), new(0, -400), new(230, -400),
    };
    static readonly Color Gold = Color.FromBytes(0xF5, 0xB8, 0x2E);
    const float CardScale = 0.7f;

    public static GameObject Build()
    {
        var gifts = ContentRegistry.Current.Get(ContentFiles.DailyGifts);
        var root = PopupLayout.Root("PopupDailyGift");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Daily Gift", out _);
        root.AddComponent<PopupSystemDailyGift>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Made early so the click handlers below can capture it; it joins the root only after its
        // fields and lists are filled.
        var logic = new PopupDailyGiftControl();

        PopupLayout.Label(panel.Transform, "Caption", "Days played", new Vector2(-250, 520), new Vector2(400, 60), 38f, PopupStyle.Muted, TextAlign.MiddleLeft);
        logic.txtDayOnlineCounter = PopupLayout.Label(panel.Transform, "TxtDayOnlineCounter", "", new Vector2(60, 520), new Vector2(200, 70), 52f, PopupStyle.Title);
        logic.txtDayOnlineCounter.Bold = true;
        for (var i = 0; i < DailyGiftContent.OnlineSlots; i++)
        {
            // A for loop's variable is shared by its lambdas, so each handler needs its own copy.
            // With i captured, a press would pass the final value 5, which ClaimGiftOnline rejects
            // as out of range.
            var slot = i;
            logic.dayOnlineGift.Add(OnlineGift(panel.Transform, i, gifts.online[i].rwItems, () => logic.ClaimGiftOnline(slot)));
        }
        var bar = GameObject.NewUI("SliderDayOnlineCounter", panel.Transform);
        bar.RectTransform!.AnchoredPosition = new Vector2(0, 205);
        bar.RectTransform.SizeDelta = new Vector2(900, 30);
        // The bar runs over one group of ten, not all days played: on day 13 ReloadData sets it to
        // 3 of 10.
        logic.sliderDayOnlineCounter = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = Gold, RaycastTarget = false, MaxValue = DailyGiftRules.GroupDays });

        PopupLayout.Label(panel.Transform, "CycleCaption", "Log in each day for a gift", new Vector2(0, 135), new Vector2(800, 60), 36f, PopupStyle.Muted);
        for (var d = 1; d <= DailyGiftContent.CycleDays; d++)
        {
            // Copied for the same reason as the slot above; here the shared variable would end at
            // 8. Days count from 1, while the content list and dayGift count from 0.
            var day = d;
            logic.dayGift.Add(CycleDay(panel.Transform, d, gifts.days[d - 1].rwItems, () => logic.ClaimGiftNormal(day)));
        }
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    static DailyGiftOnlineObj OnlineGift(Transform panel, int slot, IReadOnlyList<RewardItemControl.RewardItem> items, Action onClick)
    {
        var button = PopupLayout.Button(panel, "OnlineGift" + slot, "", new Vector2(OnlineX[slot], 345), PopupStyle.Row, onClick, out _, OnlineSize);
        var t = button.Transform;
        var obj = new DailyGiftOnlineObj { rwItems = RewardItemControl.RewardItem.CopyAll(items) };
        // Left empty because the number depends on the group: slot 0 reads 2 on days 1 to 10 and
        // 12 on days 11 to 20.
        obj.txtDay = PopupLayout.Label(t, "TxtDay", "", new Vector2(0, 62), new Vector2(160, 44), 32f, PopupStyle.Body);
        obj.txtDay.Bold = true;
        PopupLayout.Label(t, "DayCaption", "DAY", new Vector2(0, 95), new Vector2(160, 30), 22f, PopupStyle.Muted);
        obj.rwIcon = PopupLayout.Icon(t, "RwIcon", "icon_item_random", new Vector2(0, -20), new Vector2(90, 90)).GameObject;
        // Shares its place with the icon and the claimed mark; ReloadData leaves just one of the
        // three active. Its active state is also what ClaimGiftOnline checks to choose between
        // paying and showing the tooltip, so it must not be switched for looks alone.
        var light = PopupLayout.Box(t, "RwLight", new Vector2(0, -20), new Vector2(140, 100), Gold);
        PopupLayout.Label(light.Transform, "Label", "OPEN", Vector2.Zero, new Vector2(140, 100), 36f, PopupStyle.PanelFill).Bold = true;
        obj.rwLight = light.GameObject;
        obj.rwClaimed = ClaimedMark(t, new Vector2(0, -20), new Vector2(150, 100));
        return obj;
    }

    static DailyGiftObj CycleDay(Transform panel, int day, IReadOnlyList<RewardItemControl.RewardItem> items, Action onClick)
    {
        var button = PopupLayout.Button(panel, "Day" + day, "", DayAt[day - 1], PopupStyle.Off, onClick, out _, DaySize);
        var t = button.Transform;
        // The popup's own copies: the cards preview them (fixing what a rarity-given random reward rolls) and the claim grants them.
        var obj = new DailyGiftObj { rwItems = RewardItemControl.RewardItem.CopyAll(items) };
        var active = PopupLayout.Box(t, "RwActive", Vector2.Zero, DaySize, PopupStyle.Row);
        active.OutlineColor = PopupStyle.PanelOutline;
        active.OutlineWidth = 3f;
        obj.rwActive = active.GameObject;
        PopupLayout.Label(t, "TxtDay", "Day " + day, new Vector2(0, 115), new Vector2(200, 50), 36f, PopupStyle.Title).Bold = true;
        // Two cards at most are previewed, but the claim grants the whole of rwItems.
        var cards = Math.Min(obj.rwItems.Count, 2);
        for (var i = 0; i < cards; i++)
        {
            var card = GameEngine.Current.Templates.Instantiate(RewardCardTemplate.Name, t);
            // A single card sits in the middle; a pair goes to -50 and 50.
            card.RectTransform!.AnchoredPosition = new Vector2(cards == 1 ? 0 : (i == 0 ? -50 : 50), 5);
            card.Transform.LocalScale = new Vector2(CardScale);
            card.GetComponent<RewardItemControl>()!.SetDataRewardInfo(obj.rwItems[i], 0f);
        }
        // ClaimGiftNormal pays only while this box is active, so it is a condition of the claim as
        // well as a look.
        var light = PopupLayout.Box(t, "RwLight", new Vector2(0, -110), new Vector2(190, 60), PopupStyle.Confirm);
        PopupLayout.Label(light.Transform, "Label", "CLAIM", Vector2.Zero, new Vector2(190, 60), 32f, Color.White).Bold = true;
        obj.rwLight = light.GameObject;
        obj.rwClaimed = ClaimedMark(t, Vector2.Zero, DaySize);
        return obj;
    }

    /// <summary>
    /// Starts hidden; ReloadData shows it once the record has the gift as claimed. An online slot's
    /// mark covers just the icon area, while a cycle day's covers the whole tile.
    /// </summary>
    static GameObject ClaimedMark(Transform parent, Vector2 at, Vector2 size)
    {
        var mark = PopupLayout.Box(parent, "RwClaimed", at, size, new Color(0.05f, 0.07f, 0.1f, 0.78f));
        PopupLayout.Label(mark.Transform, "Label", "CLAIMED", Vector2.Zero, size, 30f, PopupStyle.Increase).Bold = true;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
