/*
 * Lays out the summon tab once and wires it to its control; it shows no live numbers itself. Build
 * stacks one block per family and has Fill create the widgets, storing those that change later in
 * the SummonBlockView that the control hands out for that family. Texts start empty and enabled
 * looks start hidden, so a block reads as disabled until code holding the view fills it. Taps go
 * back to ShopSummonControl for summons and to ShopPanelControl for the rates.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds the summon tab: a block per family (cannons, then tech parts, then gear, the order they unlock in),
/// each with its name, summon level, progress bar and rates button above its three summons: the advert
/// summon (its size and today's allowance or cooldown), and 11 and 35 cards for gems.
/// </summary>
public static class ShopSummonLayout
{
    /// <summary>
    /// One block takes 420 + 14 = 434 units of the tab, so the three blocks start at 0, -434 and
    /// -868 and end 1288 below the top.
    /// </summary>
    public const float BlockHeight = 420f, BlockGap = 14f;
    static readonly Vector2 BlockSize = new(1010, BlockHeight);
    static readonly Vector2 ButtonSize = new(300, 190);
    static readonly Color BlockColor = new(0.09f, 0.1f, 0.15f, 0.9f);
    static readonly Color BarBack = new(0.2f, 0.23f, 0.32f);
    static readonly Color BarFill = new(0.4f, 0.75f, 1f);
    static readonly Color AdColor = new(0.3f, 0.45f, 0.85f);
    static readonly Color AdMark = Color.FromBytes(0xFF, 0xD1, 0x66);
    static readonly Color GemColor = new(0.35f, 0.85f, 0.98f);
    /// <summary>
    /// Display order only. It differs from the enum's numbering, where Gear is 1 and TechPart is 2,
    /// so a position in this array must not be used as a family's number.
    /// </summary>
    static readonly SummonFamily[] Order = { SummonFamily.Cannon, SummonFamily.TechPart, SummonFamily.Gear };

    /// <summary>Fills <paramref name="tab"/> from its top; answers the 35-card button of each family, which the tutorials point at.</summary>
    public static Transform[] Build(Transform tab, ShopSummonControl control)
    {
        // Indexed by the family's enum value, not by its place on screen: the tech part block is
        // laid out second (i = 1), but its button lands in targets[2].
        var targets = new Transform[SummonFamilies.All.Length];
        for (var i = 0; i < Order.Length; i++)
        {
            var f = Order[i];
            var block = HomeUiKit.Rect("Summon" + f, tab, new Vector2(0.5f, 1), new Vector2(0.5f, 1),
                new Vector2(0, -i * (BlockHeight + BlockGap)), BlockSize);
            // The backdrop is only paint; with RaycastTarget off it takes no taps.
            HomeUiKit.Box(block, BlockColor, Shape.RoundedRectangle, 28).RaycastTarget = false;
            targets[(int)f] = Fill(block, f, control.Block(f), control);
        }
        return targets;
    }

    /// <summary>
    /// Places a child by offsets from its parent's centre. In a block of 1010 by 420, x runs from
    /// -505 to 505 and y from -210 to 210.
    /// </summary>
    static RectTransform At(RectTransform parent, string name, float x, float y, Vector2 size) =>
        HomeUiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), size);

    /// <summary>
    /// Fills one block and its view, and returns the button of the 35-card summon for Build's
    /// result.
    /// </summary>
    static Transform Fill(RectTransform block, SummonFamily f, SummonBlockView view, ShopSummonControl control)
    {
        HomeUiKit.Label(At(block, "Title", -250, 150, new Vector2(460, 70)), SummonFamilies.Title(f) + " Summon", 46, HomeUiKit.AccentColor,
            TextAlign.MiddleLeft, true);
        var level = At(block, "Level", 130, 150, new Vector2(170, 64));
        HomeUiKit.Box(level, HomeUiKit.TabColor, Shape.RoundedRectangle, 32).RaycastTarget = false;
        view.txtSummonLevel = HomeUiKit.FillLabel("TxtSummonLevel", level, "", 38, HomeUiKit.TextColor, bold: true);
        HomeUiKit.Button(At(block, "BtnRate", 395, 150, new Vector2(180, 70)), HomeUiKit.TabColor, "Rates", 34, () => ShowRate(f));

        var bar = At(block, "SliderSummonCounter", 0, 72, new Vector2(930, 50));
        view.sliderSummonCounter = bar.GameObject.AddComponent(new Slider { Color = BarBack, FillColor = BarFill, RaycastTarget = false });
        view.txtSummonCounter = HomeUiKit.FillLabel("TxtSummonCounter", bar, "", 32, Color.White, bold: true);

        AdvertButton(block, f, view);
        // The count appears twice, as the label's text and as the number passed to Summon, and the
        // two must change together; the same holds for "x35" and MaxCards below.
        view.btnSummon11Active = GemButton(block, "BtnSummon11", 0f, "x11", () => control.Summon(f, 11), out view.txtSummon11Price).active;
        var big = GemButton(block, "BtnSummon35", 320f, "x35", () => control.Summon(f, SummonLevels.MaxCards), out view.txtSummon35Price);
        view.btnSummon35Active = big.active;
        // Returns the button itself rather than its enabled look, because the look is inactive
        // until the summon is shown as available.
        return big.button;
    }

    static void ShowRate(SummonFamily f)
    {
        // The panel is looked up on the tap, so it need not exist yet while the tab is being
        // built.
        var shop = ShopPanelControl.Instance!;
        if (f == SummonFamily.Cannon) shop.ShowSummonCannonRate();
        else if (f == SummonFamily.Gear) shop.ShowSummonGearRate();
        else shop.ShowSummonTechPartRate();
    }

    static void AdvertButton(RectTransform block, SummonFamily f, SummonBlockView view)
    {
        // The three buttons are 300 wide and centred at -320, 0 and 320, which leaves gaps of 20
        // between them and 35 at each side of the block.
        var rt = At(block, "BtnSummonAds", -320, -95, ButtonSize);
        HomeUiKit.Button(rt, PopupStyle.Off, "", 0, () => ShopSummonControl.Instance!.SummonAd(f));
        // Added before the texts so that they lie over the enabled look instead of being covered
        // by it.
        view.btnSummonAdsActive = ActiveLook(rt, AdColor);
        view.txtSummonAdsCounter = HomeUiKit.Label(At(rt, "TxtSummonAdsCounter", 0, 36, new Vector2(280, 70)), "", 40, Color.White, bold: true);
        view.txtSummonAdsRemaining = HomeUiKit.Label(At(rt, "TxtSummonAdsRemaining", 0, -40, new Vector2(280, 60)), "", 36, Color.White);
        var mark = HomeUiKit.Rect("IconAd", rt, new Vector2(0, 1), new Vector2(0.5f, 0.5f), new Vector2(48, -4), new Vector2(80, 46));
        HomeUiKit.Box(mark, AdMark, Shape.RoundedRectangle, 14).RaycastTarget = false;
        HomeUiKit.FillLabel("Label", mark, "AD", 30, PopupStyle.PanelFill, bold: true);
        view.notifySummonAds = HomeUiKit.Dot(rt, "NotifySummonAds");
    }

    /// <summary>
    /// Both gem buttons come from here and differ only in name, position, card count and action.
    /// The price text goes out empty for the view to keep.
    /// </summary>
    static (Transform button, GameObject active) GemButton(RectTransform block, string name, float x, string cards, Action onClick, out Text price)
    {
        var rt = At(block, name, x, -95, ButtonSize);
        HomeUiKit.Button(rt, PopupStyle.Off, "", 0, onClick);
        var active = ActiveLook(rt, PopupStyle.Confirm);
        HomeUiKit.Label(At(rt, "Cards", 0, 36, new Vector2(280, 70)), cards, 52, Color.White, bold: true);
        HomeUiKit.Box(At(rt, "Gem", -50, -40, new Vector2(44, 44)), GemColor, Shape.Diamond).RaycastTarget = false;
        price = HomeUiKit.Label(At(rt, "Price", 40, -40, new Vector2(150, 60)), "", 40, Color.White, TextAlign.MiddleLeft, true);
        return (rt, active);
    }

    /// <summary>The enabled look over a button's disabled face; hidden until the button's state shows it.</summary>
    static GameObject ActiveLook(RectTransform button, Color color)
    {
        var look = HomeUiKit.Fill("Active", button);
        // The look lets taps through to the button below. Hiding it changes only the appearance:
        // nothing here detaches the button's action, so a tap can reach the control in either
        // state.
        HomeUiKit.Box(look, color).RaycastTarget = false;
        look.GameObject.SetActive(false);
        return look.GameObject;
    }
}
