/*
 * Lays out the relic popup and stores in PopupRelicUI the parts it updates: totals, points, price,
 * slot cells, and the pieces its reveal animates. The reveal's backdrop, flash and preview cell
 * hang from the root rather than the panel and start inactive; PopupRelicUI switches them on and
 * off during a summon. The logic is added last, once its fields and the PopupController it looks
 * up are in place.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The relic popup: the relic totals and the note that they do not reach the battle, seven slot cells (one per type), the detail card of the last summon, the
/// relic points and Summon with its price, the reveal's backdrop, flash and flying card, and a close button.
/// </summary>
public static class PopupRelicTemplate
{
    static readonly Vector2 PanelSize = new(1020, 1780);
    static readonly Color Flash = Color.FromBytes(0xFF, 0xE0, 0x8A);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupRelic");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Relics", out _);
        root.AddComponent<PopupSystemRelic>();
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupRelicUI();
        var p = panel.Transform;

        logic.lblOwnerAtk = PopupLayout.Label(p, "LblOwnerAtk", "", new Vector2(-200, 700), new Vector2(360, 56), 40f, PopupStyle.Increase);
        logic.lblOwnerAtk.Bold = true;
        logic.lblOwnerHP = PopupLayout.Label(p, "LblOwnerHP", "", new Vector2(200, 700), new Vector2(360, 56), 40f, PopupStyle.Increase);
        logic.lblOwnerHP.Bold = true;
        PopupLayout.Label(p, "NotInBattle", RelicTexts.NotInBattle, new Vector2(0, 645), new Vector2(900, 44), 30f, PopupStyle.Muted);
        for (var t = 0; t < RelicAssetData.TypeCount; t++)
        {
            // Four slots go in the upper row and the rest in the lower, 230 apart and centred:
            // types 0 to 3 at x -345, -115, 115 and 345, types 4 to 6 at -230, 0 and 230, one row
            // (250) further down.
            var row = t < 4 ? 0 : 1;
            var column = row == 0 ? t : t - 4;
            var x = row == 0 ? -345 + 230 * column : -230 + 230 * column;
            var cell = RelicTemplates.Cell(p, "RelicSlot" + t.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, 500 - 250 * row), RelicTemplates.CellSize);
            // ReloadItemRelic finds the slot to redraw by this type after a summon.
            cell.relicType = (RelicType)t;
            cell.onTap = cell.SelectRelicData;
            logic.listRelicItemCell.Add(cell);
        }

        // This hint shares its place with the detail card, so only one of them should be active:
        // the hint shows until a reveal ends, then the card.
        logic.emtyItemOBj = PopupLayout.Label(p, "EmtyItem", "Each summon brings a relic card: a new relic, or a card toward the next level of one held.", new Vector2(0, -180), new Vector2(900, 100), 36f,
            PopupStyle.Muted).GameObject;
        logic.relicDetailUI = RelicTemplates.Detail(p, new Vector2(0, -180), out var card);
        logic.detailObj = card;
        // Both fields hold the same card, so switching either one switches the whole detail.
        logic.infoItemObj = card;
        card.SetActive(false);

        PopupLayout.Icon(p, "IconRelicPoint", "icon_relic_point", new Vector2(-330, -620), new Vector2(56, 56));
        logic.lblRelicPoint = PopupLayout.Label(p, "LblRelicPoint", "0", new Vector2(-190, -620), new Vector2(220, 60), 44f, PopupStyle.Body, TextAlign.MiddleLeft);
        logic.lblRelicPoint.Bold = true;
        logic.btnSummon = PopupLayout.Button(p, "BtnSummon", "Summon", new Vector2(0, -760), PopupStyle.Confirm, logic.SummonAction, out var caption,
            new Vector2(420, 130));
        // Raises the caption to leave the lower half of the button to the price and its icon.
        caption.RectTransform!.AnchoredPosition = new Vector2(0, 24);
        PopupLayout.Icon(logic.btnSummon.Transform, "IconPrice", "icon_relic_point", new Vector2(-40, -32), new Vector2(40, 40));
        logic.lblPriceSummon = PopupLayout.Label(logic.btnSummon.Transform, "LblPriceSummon", "", new Vector2(40, -32), new Vector2(140, 44), 34f, Color.White,
            TextAlign.MiddleLeft);
        logic.lblPriceSummon.Bold = true;

        var claim = PopupLayout.Box(root.Transform, "RelicClaim", Vector2.Zero, new Vector2(1080, 1920), Color.Black, Shape.Rectangle);
        claim.RectTransform!.Stretch();
        // The reveal fades the backdrop through this group, from alpha 0 to 0.25; without it the
        // backdrop would appear at once, unfaded.
        claim.GameObject.AddComponent<CanvasGroup>();
        claim.GameObject.SetActive(false);
        logic.relicClaimObj = claim;
        var fx = PopupLayout.Box(root.Transform, "SpawnItemFX", Vector2.Zero, new Vector2(420, 420), Flash, Shape.Star);
        fx.GameObject.SetActive(false);
        logic.spawmItemFX = fx.GameObject;
        // One preview serves every summon: the reveal resets its position, scale and rotation
        // before it flies, so the values given here do not matter to it.
        var preview = RelicTemplates.Cell(root.Transform, "RelicPreview", Vector2.Zero, RelicTemplates.CellSize);
        preview.loadEquipRelic = false;
        preview.GameObject.SetActive(false);
        logic.relicItemCell = preview;

        PopupLayout.CloseButton(panel, logic.ClosePopup);
        root.AddComponent(logic);
        return root;
    }
}
