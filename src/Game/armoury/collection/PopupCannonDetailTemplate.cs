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
    public const int DescriptionLines = 5;
    static readonly Vector2 PanelSize = new(960, 1260);
    static readonly Vector2 FrameSize = new(300, 340);
    static readonly Vector2 ButtonSize = new(380, 130);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupCannonDetail");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "", out var title);
        var p = panel.Transform;
        var logic = new PopupCannonDetailControl { txtCannonName = title };

        var frame = ItemCellLayout.Part(p, "Frame", new Vector2(-245, 320), FrameSize);
        logic.view.frame = frame.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 24f, RaycastTarget = false });
        ItemCellLayout.Parts(frame.Transform, FrameSize, logic.view);

        var badge = ItemCellLayout.Part(p, "FrameRarity", new Vector2(190, 440), new Vector2(420, 70));
        logic.frameRarity = badge.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 16f, RaycastTarget = false });
        logic.txtRarity = ItemCellLayout.Label(badge.Transform, "TxtRarity", Vector2.Zero, new Vector2(400, 64), 42f, Color.White);
        logic.txtRarity.Bold = true;
        logic.txtAtk = Stat(p, "Atk", "Attack", 355);
        logic.txtCooldown = Stat(p, "Cooldown", "Reload", 285);
        logic.txtOwnedEffect = Stat(p, "OwnedEffect", "Owned effect", 215);

        for (var i = 0; i < DescriptionLines; i++) DescriptionLine(p, logic, i, 60 - i * 112f);

        var upgrade = PopupLayout.Button(p, "BtnUpgrade", "Upgrade", new Vector2(-220, -530), PopupStyle.Off, logic.UpgradeCannon,
            out var upgradeLabel, ButtonSize);
        logic.btnUpgradeActive = ItemCellLayout.Part(upgrade.Transform, "Active", Vector2.Zero, ButtonSize);
        logic.btnUpgradeActive.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Confirm,
            CornerRadius = PopupStyle.ButtonRadius, RaycastTarget = false });
        upgradeLabel.Transform.SetAsLastSibling();
        logic.notifyUpgrade = ItemCellLayout.NoticeDot(upgrade.Transform, ButtonSize, "NotifyUpgrade");

        var equip = PopupLayout.Button(p, "BtnEquip", "Equip", new Vector2(220, -530), PopupStyle.Confirm, logic.EquipCannon, out _, ButtonSize);
        logic.btnSelected = Cover(equip.Transform, "BtnSelected", "Equipped");
        logic.btnLocked = Cover(equip.Transform, "BtnLocked", "Not owned");
        logic.notifySelect = ItemCellLayout.NoticeDot(equip.Transform, ButtonSize, "NotifySelect");

        root.AddComponent<PopupSystemCannonDetail>();
        logic.popupControl = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        PopupLayout.CloseButton(panel, logic.Close);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>A caption on the right column with its value beside it; answers the value.</summary>
    static Text Stat(Transform panel, string name, string caption, float y)
    {
        ItemCellLayout.Label(panel, name + "Caption", new Vector2(90, y), new Vector2(220, 60), 36f, PopupStyle.Muted, caption).Align = TextAlign.MiddleLeft;
        var value = ItemCellLayout.Label(panel, "Txt" + name, new Vector2(300, y), new Vector2(200, 60), 40f, PopupStyle.Body);
        value.Align = TextAlign.MiddleRight;
        value.Bold = true;
        return value;
    }

    static void DescriptionLine(Transform panel, PopupCannonDetailControl logic, int i, float y)
    {
        var n = i.ToString(CultureInfo.InvariantCulture);
        var row = ItemCellLayout.Part(panel, "Des" + n, new Vector2(0, y), new Vector2(860, 100));
        row.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 18f, RaycastTarget = false });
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
        var cover = ItemCellLayout.Part(button, name, Vector2.Zero, ButtonSize);
        cover.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Off, CornerRadius = PopupStyle.ButtonRadius,
            RaycastTarget = false });
        ItemCellLayout.Label(cover.Transform, "Label", Vector2.Zero, ButtonSize, PopupStyle.ButtonTextSize, PopupStyle.Muted, caption).Bold = true;
        cover.SetActive(false);
        return cover;
    }
}
