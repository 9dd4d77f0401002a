/*
 * Builds the exchange shop popup's object tree in code and returns its root. Build lays out the
 * point counter, a season section with one cell and a daily section with a grid of cells, using
 * Header and Cell for the repeated parts. Every label and cell that changes is stored in one
 * PopupShopBossGiantUI, which later fills the cells with offers and hides those without one.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The exchange shop: the player's event points, the season offer with the season's time left, and the eight daily offers in two rows with the time to their reset.</summary>
public static class PopupShopBossGiantTemplate
{
    /// <summary>
    /// Matches the daily roll, one offer per kind from Cannon (2) to ResearchPoint (9), so eight at
    /// most. The screen fills only the cells that exist: with fewer cells, the last offers in
    /// sorted order would not show.
    /// </summary>
    public const int DailyCells = 8;
    static readonly Vector2 PanelSize = new(1000, 1740);
    static readonly Vector2 CellSize = new(222, 360);
    static readonly Color CellColor = PopupStyle.Row;
    static readonly Color SoldOutColor = new(0.05f, 0.06f, 0.09f, 0.8f);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupShopGiantBoss");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Exchange Shop", out _);
        root.AddComponent<PopupSystemShopGiantBoss>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupShopBossGiantUI();
        var p = panel.Transform;

        PopupLayout.Icon(p, "IconEventPoint", "icon_event_point", new Vector2(-90, 660), new Vector2(64, 64));
        logic.lblEventPoint = PopupLayout.Label(p, "LblEventPoint", "", new Vector2(60, 660), new Vector2(220, 64), 44f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblEventPoint.Bold = true;

        Header(p, "SeasonHeader", "Season offer", "Ends in", 560, out logic.lblTimeEndSeason);
        logic.seasonItemUI = Cell(p, "SeasonItem", new Vector2(0, 320), CellSize, logic);
        Header(p, "DailyHeader", "Daily offers", "Resets in", 80, out logic.lblResetDaily);
        for (var i = 0; i < DailyCells; i++)
        {
            // Four columns 236 apart and rows 380 apart, which leaves gaps of 14 and 20 around a
            // 222 by 360 cell. Cell 5 is column 1, row 1: x = -354 + 236 = -118, y = -170 - 380 =
            // -550.
            var at = new Vector2(-354 + (i % 4) * 236, -170 - (i / 4) * 380);
            // The order of adding counts: the sorted offers go into this list by index, so the
            // first one lands top left.
            logic.daillyItems.Add(Cell(p, "DailyItem" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), at, CellSize, logic));
        }
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// Places a section's title, caption and time label on one line at height y, and hands back the
    /// empty time label for the countdown to write into.
    /// </summary>
    static void Header(Transform panel, string name, string title, string caption, float y, out Text? time)
    {
        PopupLayout.Label(panel, name, title, new Vector2(-250, y), new Vector2(420, 60), 40f, PopupStyle.Title, TextAlign.MiddleLeft).Bold = true;
        PopupLayout.Label(panel, name + "Caption", caption, new Vector2(160, y), new Vector2(200, 56), 32f, PopupStyle.Muted, TextAlign.MiddleRight);
        time = PopupLayout.Label(panel, name + "Time", "", new Vector2(380, y), new Vector2(200, 56), 34f, PopupStyle.Title, TextAlign.MiddleLeft);
    }

    /// <summary>An offer cell: rarity frame and item picture, name, amount, and the buy button with the price and its currency, under a sold-out mark once bought.</summary>
    static ItemShopExChangeUI Cell(Transform panel, string name, Vector2 at, Vector2 size, PopupShopBossGiantUI screen)
    {
        var go = GameObject.NewUI(name, panel);
        go.RectTransform!.AnchoredPosition = at;
        go.RectTransform.SizeDelta = size;
        var t = go.Transform;
        // The cell keeps its screen so that a purchase can refresh the prices in the other cells
        // too.
        var cell = new ItemShopExChangeUI { screen = screen };
        PopupLayout.Box(t, "Back", Vector2.Zero, size, CellColor);
        cell.lblName = PopupLayout.Label(t, "LblName", "", new Vector2(0, 140), new Vector2(size.X - 10, 60), 26f, PopupStyle.Body);
        cell.imgBg = PopupLayout.Icon(t, "ImgBg", "frame_common", new Vector2(0, 40), new Vector2(140, 140));
        cell.imgItem = PopupLayout.Icon(t, "ImgItem", "icon_gem", new Vector2(0, 40), new Vector2(104, 104));
        cell.lblNumb = PopupLayout.Label(t, "LblNumb", "", new Vector2(0, -56), new Vector2(size.X - 10, 50), 34f, PopupStyle.Title);
        cell.lblNumb.Bold = true;
        // A slate button, on which the price reads white or red.
        var buy = PopupLayout.Button(t, "BtnBuy", "", new Vector2(0, -130), PopupStyle.Neutral, cell.BuyAction, out _, new Vector2(size.X - 24, 80));
        cell.imgPriceType = PopupLayout.Icon(buy.Transform, "ImgPrice", "icon_event_point", new Vector2(-66, 0), new Vector2(48, 48));
        cell.lblPrice = PopupLayout.Label(buy.Transform, "LblPrice", "", new Vector2(24, 0), new Vector2(130, 60), 32f, Color.White);
        cell.lblPrice.Bold = true;
        // The price and its icon are children of the button, so switching this object off hides
        // all three together.
        cell.btnBuy = buy.GameObject;
        var sold = PopupLayout.Box(t, "SoldOut", Vector2.Zero, size, SoldOutColor);
        PopupLayout.Label(sold.Transform, "Label", "SOLD OUT", Vector2.Zero, size, 36f, PopupStyle.Muted).Bold = true;
        cell.soldOutObj = sold.GameObject;
        // Starts hidden; SetShopExchangeData then shows either this mark or the buy button, never
        // both.
        sold.GameObject.SetActive(false);
        go.AddComponent(cell);
        return cell;
    }
}
