/*
 * Builds the object tree of the cannon detail popup in code and wires it to one
 * PopupCannonDetailControl. Build creates that control first, so the layout helpers can store the
 * texts, covers and notices they make in its fields and the buttons can call its methods. No
 * cannon data is read here: the control's LoadData fills the texts and switches the covers, locks
 * and notices later.
 */
using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The cannon detail popup: the cannon's frame and icon with its level, the rarity badge, attack, reload
/// and owned effect, the piece bar, five description lines (each locked until its rarity), and the
/// upgrade and equip buttons with their notices.
/// </summary>
public static class PopupCannonDetailTemplate
{
    /// <summary>
    /// The rows fill the space above the buttons: the fifth is centred at 60 - 4 * 112 = -388 and
    /// ends at -438, while the buttons start at -465, so a sixth would overlap them.
    /// </summary>
    public const int DescriptionLines = 5;
    static readonly Vector2 PanelSize = new(960, 1260);
    static readonly Vector2 ButtonSize = new(380, 130);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupCannonDetail");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "", out var title);
        var p = panel.Transform;
        // The panel's title is created empty because it serves as the cannon's name, which
        // LoadData writes.
        var logic = new PopupCannonDetailControl { txtCannonName = title };

        DetailPopupLayout.Header(p, 320, logic.view, out logic.frameRarity, out logic.txtRarity);
        logic.txtAtk = DetailPopupLayout.Stat(p, "Atk", "Attack", 355);
        logic.txtCooldown = DetailPopupLayout.Stat(p, "Cooldown", "Reload", 285);
        logic.txtOwnedEffect = DetailPopupLayout.Stat(p, "OwnedEffect", "Owned effect", 215);

        for (var i = 0; i < DescriptionLines; i++) DescriptionLine(p, logic, i, 60 - i * 112f);

        logic.btnUpgradeActive = ActiveButtonLayout.Build(p, "BtnUpgrade", "Upgrade", new Vector2(-220, -530), ButtonSize, logic.UpgradeCannon,
            out var upgrade, out _);
        logic.notifyUpgrade = ItemCellLayout.NoticeDot(upgrade.Transform, ButtonSize, "NotifyUpgrade");

        var equip = PopupLayout.Button(p, "BtnEquip", "Equip", new Vector2(220, -530), PopupStyle.Confirm, logic.EquipCannon, out _, ButtonSize);
        logic.btnSelected = Cover(equip.Transform, "BtnSelected", "Equipped");
        logic.btnLocked = Cover(equip.Transform, "BtnLocked", "Not owned");
        logic.notifySelect = ItemCellLayout.NoticeDot(equip.Transform, ButtonSize, "NotifySelect");

        root.AddComponent<PopupSystemCannonDetail>();
        logic.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.CloseButton(panel, logic.Close);
        // Attached last, when the fields its methods use are already set.
        root.AddComponent(logic);
        return root;
    }

    /// <summary>
    /// Appends to the three lists together, so index i means the same line in each, as
    /// ShowDescription expects.
    /// </summary>
    static void DescriptionLine(Transform panel, PopupCannonDetailControl logic, int i, float y)
    {
        var n = i.ToString(CultureInfo.InvariantCulture);
        var row = ItemCellLayout.Part(panel, "Des" + n, new Vector2(0, y), new Vector2(860, 100));
        row.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 18f, RaycastTarget = false });
        // The text spans -410 to 330, which leaves the right end free for the padlock at 385.
        var text = ItemCellLayout.Label(row.Transform, "DesText", new Vector2(-40, 0), new Vector2(740, 90), 32f, PopupStyle.Body);
        text.WordWrap = true;
        text.Align = TextAlign.MiddleLeft;
        var shade = ItemCellLayout.Overlay(row.Transform, new Vector2(860, 100), "DesLock", "", 0f);
        ItemCellLayout.Padlock(shade.Transform, new Vector2(385, 0), 56f);
        logic.desObj.Add(row);
        logic.desText.Add(text);
        logic.desLock.Add(shade);
    }

    /// <summary>A grey cover over a button that says why it cannot be pressed.</summary>
    static GameObject Cover(Transform button, string name, string caption)
    {
        // The cover takes no presses itself, so they still reach the button; EquipCannon refuses
        // them by checking whether either cover is active.
        var cover = ItemCellLayout.Part(button, name, Vector2.Zero, ButtonSize);
        cover.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Off, CornerRadius = PopupStyle.ButtonRadius,
            RaycastTarget = false });
        ItemCellLayout.Label(cover.Transform, "Label", Vector2.Zero, ButtonSize, PopupStyle.ButtonTextSize, PopupStyle.Muted, caption).Bold = true;
        cover.SetActive(false);
        return cover;
    }
}
