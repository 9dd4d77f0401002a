/*
 * Assembles the popup's object tree in code and wires it to one controller, a
 * PopupAutoProductionControl. Build creates that controller early, hands its row views and
 * handlers to Row three times, stores the boost widgets in its fields, and attaches it to the root
 * last. Row and Mark only place widgets and record references, so the gains, prices and switch
 * states have to be set through those references afterwards.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The automatic production popup: three rows (merge, spawn, up wall) of a description, an on/off switch and
/// an upgrade button with the next level's gain and gem price; under them the boost: its advert button, or
/// its time left while it runs; a close button.
/// </summary>
public static class AutoProductionPopupTemplate
{
    static readonly Vector2 PanelSize = new(980, 1320);
    static readonly Color Card = Color.FromBytes(0x1E, 0x25, 0x34);
    static readonly Color Upgrade = Color.FromBytes(0x3D, 0x7F, 0xD9);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupAutoProduction");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Auto Production", out _);
        root.AddComponent<PopupSystemAutoProduction>();
        // AutoProductionManager.OpenPopup looks up this component and the controller on the popup
        // object itself, so both must sit on the root and not on the panel.
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        // Created before the rows because Row needs its view objects and methods as arguments; it
        // is attached only once its fields are filled.
        var logic = new PopupAutoProductionControl();
        // Rows are 270 apart and each card is 240 high, which leaves a gap of 30; a taller card
        // needs wider steps here.
        Row(panel.Transform, "RowAutoMerge", 380, logic.rowAutoMerge, logic.UpgradeAutoMerge, logic.EnableAutoMerge);
        Row(panel.Transform, "RowAutoSpawn", 110, logic.rowAutoSpawn, logic.UpgradeAutoSpawn, logic.EnableAutoSpawn);
        Row(panel.Transform, "RowAutoUpWall", -160, logic.rowAutoUpWall, logic.UpgradeAutoUpWall, logic.EnableAutoUpWall);

        logic.txtBoostCaption = PopupLayout.Label(panel.Transform, "BoostCaption", "Boost: every action at its highest rate", new Vector2(0, -345), new Vector2(880, 60),
            36f, PopupStyle.Muted);
        logic.txtAutoAdTimeLeft = PopupLayout.Label(panel.Transform, "TxtAutoAdTimeLeft", "", new Vector2(0, -450), new Vector2(400, 100), 64f,
            PopupStyle.Title);
        logic.txtAutoAdTimeLeft.Bold = true;
        // Shares its centre with the time label above and is slightly larger (420x120 against
        // 400x100), so the two overlap unless only one is shown.
        logic.btnAutoAd = PopupLayout.Button(panel.Transform, "BtnAutoAd", "Watch AD", new Vector2(0, -450), PopupStyle.Confirm, logic.WatchAdAutoPro,
            out _, new Vector2(420, 120));
        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// Fills the caller's row object in place and returns nothing; the upgrade and toggle actions
    /// are bound to the buttons here.
    /// </summary>
    static void Row(Transform panel, string name, float y, AutoProductionRowView row, Action upgrade, Action toggle)
    {
        var card = GameObject.NewUI(name, panel);
        card.RectTransform!.AnchoredPosition = new Vector2(0, y);
        card.RectTransform.SizeDelta = new Vector2(900, 240);
        card.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Card, CornerRadius = 26f, RaycastTarget = false });
        row.txtDes = PopupLayout.Label(card.Transform, "TxtDes", "", new Vector2(0, 55), new Vector2(840, 110), 36f, PopupStyle.Body);

        var toggleButton = PopupLayout.Button(card.Transform, "BtnSwitch", "", new Vector2(-300, -60), PopupStyle.Off, toggle, out _, new Vector2(200, 90));
        // Both marks cover the whole switch and are left active here, so one must be hidden for
        // the state to read correctly.
        row.switchOn = Mark(toggleButton.Transform, "SwitchOn", "ON", PopupStyle.Confirm);
        row.switchOff = Mark(toggleButton.Transform, "SwitchOff", "OFF", PopupStyle.Off);

        row.btnUpgrade = PopupLayout.Button(card.Transform, "BtnUpgrade", "", new Vector2(250, -60), Upgrade, upgrade, out _, new Vector2(320, 100));
        var button = row.btnUpgrade.Transform;
        row.txtValuePerLevel = PopupLayout.Label(button, "TxtValuePerLevel", "", new Vector2(-80, 0), new Vector2(140, 80), 40f, Color.White);
        row.txtValuePerLevel.Bold = true;
        // Groups the gem and the price so that one reference covers both. Centred at 70, its price
        // label spans 55 to 145 on the button, clear of the gain label, which ends at -10.
        var price = PopupLayout.Anchor(button, "ObjPriceUpgrade", new Vector2(70, 0));
        CraftLevelCellTemplate.Icon(price.Transform, "icon_gem", new Vector2(-35, 0), 46f);
        row.txtPriceUpgrade = PopupLayout.Label(price.Transform, "TxtPriceUpgrade", "", new Vector2(30, 0), new Vector2(90, 70), 38f, Color.White, TextAlign.MiddleLeft);
        row.txtPriceUpgrade.Bold = true;
        row.objPriceUpgrade = price;
    }

    /// <summary>One state of the switch: a box over the switch with its word.</summary>
    static GameObject Mark(Transform parent, string name, string word, Color color)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.Stretch();
        // Takes no raycasts, so the image does not block presses meant for the switch beneath it.
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = color, CornerRadius = PopupStyle.ButtonRadius, RaycastTarget = false });
        PopupLayout.Label(go.Transform, "Word", word, Vector2.Zero, new Vector2(180, 80), 40f, Color.White).Bold = true;
        return go;
    }
}
