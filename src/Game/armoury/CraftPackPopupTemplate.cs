/*
 * Builds the object trees of the two pack popups in code; both go through one generic builder and
 * differ in the key component, the logic component, the texts and the advert icon. The builder
 * creates the logic object early, hands it each text, button and container as it is made, and
 * attaches it to the root last. Amounts and prices are left blank here, because the logic's Start
 * writes them from the pack's offer. The buttons call straight into that same logic object, except
 * the close button, which goes to the popup controller.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The two pack popups: the pack's four contents as tiles with their icons, the buy button with the price,
/// the advert offer (what it pays, its button and the cooldown) and a close button.
/// </summary>
public static class CraftPackPopupTemplate
{
    static readonly Vector2 PanelSize = new(900, 1180);
    static readonly Vector2 TileSize = new(380, 170);
    static readonly Color AdMark = Color.FromBytes(0xFF, 0xD1, 0x66);

    public static GameObject BuildCraftPack() =>
        Build<PopupCraftPackSystem, PopupCraftPackControl>("PopupCraftPack", "Energy Pack", "icon_craft_energy", "More energy for the craft board");

    public static GameObject BuildWallPack() =>
        Build<PopupWallPackSystem, PopupWallPackControl>("PopupWallPack", "Wall Pack", "icon_wall_point", "Wall points to raise your walls");

    /// <summary>
    /// The icon passed as adIcon is only a picture: what the advert really pays comes from the
    /// logic type's AdReward, so the two must be changed together.
    /// </summary>
    static GameObject Build<TKey, TLogic>(string name, string title, string adIcon, string line)
        where TKey : SingletonPopup<TKey>, new() where TLogic : CraftPackPopupControl<TLogic>, new()
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, title, out _);
        // The key, the controller and the logic share the root: opening a pack fetches the
        // PopupController beside the key, and ClosePopup in the logic looks for it on its own
        // object.
        root.AddComponent<TKey>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new TLogic();
        var p = panel.Transform;
        PopupLayout.Label(p, "Line", line, new Vector2(0, 410), new Vector2(800, 70), 38f, PopupStyle.Muted);

        // Tiles are 380 by 170 and their centres stand 400 apart across and 190 down, which leaves
        // a gap of 20 both ways; a change to TileSize needs new positions here.
        logic.txtNumGemIap = Tile(p, "Gem", "Gems", "icon_gem", new Vector2(-200, 260));
        logic.txtNumEnergyIap = Tile(p, "Energy", "Energy", "icon_craft_energy", new Vector2(200, 260));
        logic.txtNumResearchPointIap = Tile(p, "Research", "Research", "icon_research_point", new Vector2(-200, 70));
        logic.txtNumWallPointIap = Tile(p, "Wall", "Wall points", "icon_wall_point", new Vector2(200, 70));
        // The button's own label starts empty and is kept as the price text, so Start can write
        // for example "$2.99" into it.
        PopupLayout.Button(p, "BtnBuy", "", new Vector2(0, -110), PopupStyle.Confirm, logic.BuyPack, out var price, new Vector2(420, 130));
        logic.txtPricePack = price;

        // The whole advert offer hangs under this one object, so the logic hides it in a single
        // call once no offers are left today.
        var ad = GameObject.NewUI("ObjAd", p);
        ad.RectTransform!.AnchoredPosition = new Vector2(0, -380);
        ad.RectTransform.SizeDelta = new Vector2(800, 250);
        ad.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 28f, RaycastTarget = false });
        PopupLayout.Label(ad.Transform, "Caption", "Watch an advert for", new Vector2(-150, 70), new Vector2(440, 60), 34f, PopupStyle.Body);
        CraftLevelCellTemplate.Icon(ad.Transform, adIcon, new Vector2(-200, -30), 80f);
        logic.txtNumAd = PopupLayout.Label(ad.Transform, "TxtNumAd", "", new Vector2(-50, -30), new Vector2(180, 80), 52f, PopupStyle.Title,
            TextAlign.MiddleLeft);
        logic.txtNumAd.Bold = true;
        logic.btnAd = PopupLayout.Button(ad.Transform, "BtnAd", "Watch", new Vector2(230, 0), PopupStyle.Neutral, logic.WatchAdReward, out _,
            new Vector2(250, 130));
        var mark = GameObject.NewUI("IconAd", logic.btnAd.Transform);
        mark.RectTransform!.AnchoredPosition = new Vector2(95, 55);
        mark.RectTransform.SizeDelta = new Vector2(84, 48);
        mark.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = AdMark, CornerRadius = 14f, RaycastTarget = false });
        PopupLayout.Label(mark.Transform, "Label", "AD", Vector2.Zero, new Vector2(84, 48), 30f, PopupStyle.PanelFill).Bold = true;
        // Sits just below the button, whose lower edge is at -65 while this text begins at -70.
        // The logic shows it only while the placement cools, so 125 seconds left reads 02:05.
        logic.txtAdCooldown = PopupLayout.Label(ad.Transform, "TxtAdCooldown", "", new Vector2(230, -95), new Vector2(250, 50), 32f, PopupStyle.Muted);
        logic.objAd = ad;

        PopupLayout.CloseButton(panel, controller.ClosePopup);
        // Attached only now, when the fields that Start fills are already set.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>One content of the pack: a tile with its icon, its name and its amount.</summary>
    static Text Tile(Transform parent, string name, string caption, string icon, Vector2 position)
    {
        var tile = GameObject.NewUI("Tile" + name, parent);
        tile.RectTransform!.AnchoredPosition = position;
        tile.RectTransform.SizeDelta = TileSize;
        tile.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f, RaycastTarget = false });
        CraftLevelCellTemplate.Icon(tile.Transform, icon, new Vector2(-110, 0), 100f);
        PopupLayout.Label(tile.Transform, "Caption", caption, new Vector2(60, 42), new Vector2(220, 50), 32f, PopupStyle.Muted, TextAlign.MiddleLeft);
        var amount = PopupLayout.Label(tile.Transform, "TxtNum" + name, "", new Vector2(60, -22), new Vector2(220, 80), 56f, PopupStyle.Body,
            TextAlign.MiddleLeft);
        amount.Bold = true;
        return amount;
    }
}
