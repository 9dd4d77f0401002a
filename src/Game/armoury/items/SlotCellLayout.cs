using System.Globalization;
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>Builds an equip-slot cell of the armoury's line-ups: "SLOT n" with a padlock, a plus when empty, or the item it holds.</summary>
public static class SlotCellLayout
{
    static readonly Color SlotFill = Color.FromBytes(0x1E, 0x24, 0x30);
    static readonly Color SlotEdge = Color.FromBytes(0x5E, 0x70, 0x95);

    /// <summary>
    /// The cell of slot <paramref name="slot"/> named <paramref name="name"/>, of <paramref name="size"/>; its item layer draws
    /// into <paramref name="view"/>, and <paramref name="onClick"/> runs when it is pressed. Add the cell's component to the answer's root.
    /// </summary>
    public static SlotCellParts Build(Transform parent, string name, int slot, Vector2 size, ItemCellView view, Action onClick)
    {
        var go = ItemCellLayout.Part(parent, name, Vector2.Zero, size);
        go.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Color.Clear, CornerRadius = 18f });
        var button = go.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        ButtonPress.Attach(button);
        var t = go.Transform;

        var slotObj = ItemCellLayout.Part(t, "SlotObj", Vector2.Zero, size);
        slotObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = SlotFill, CornerRadius = 18f, OutlineColor = SlotEdge,
            OutlineWidth = 3f, RaycastTarget = false });
        var slotText = "SLOT " + (slot + 1).ToString(CultureInfo.InvariantCulture);
        ItemCellLayout.Label(slotObj.Transform, "SlotName", new Vector2(0, -0.39f * size.Y), new Vector2(size.X, 40), 28f, PopupStyle.Muted, slotText);
        var iconLock = ItemCellLayout.Part(slotObj.Transform, "IconLock", new Vector2(0, 20), new Vector2(size.X, 160));
        ItemCellLayout.Padlock(iconLock.Transform, new Vector2(0, 20), 90f);
        ItemCellLayout.Label(iconLock.Transform, "Text", new Vector2(0, -60), new Vector2(size.X, 40), 30f, PopupStyle.Muted, "LOCKED").Bold = true;
        var iconEmpty = ItemCellLayout.Part(slotObj.Transform, "IconEmpty", new Vector2(0, 20), new Vector2(size.X, 160));
        ItemCellLayout.Label(iconEmpty.Transform, "Plus", new Vector2(0, 20), new Vector2(size.X, 110), 100f, SlotEdge, "+").Bold = true;
        ItemCellLayout.Label(iconEmpty.Transform, "Text", new Vector2(0, -60), new Vector2(size.X, 40), 30f, PopupStyle.Muted, "EMPTY").Bold = true;

        var itemObj = ItemCellLayout.Part(t, "ItemObj", Vector2.Zero, size);
        view.frame = itemObj.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 18f, RaycastTarget = false });
        ItemCellLayout.Parts(itemObj.Transform, size, view);
        itemObj.SetActive(false);

        var notifyUpgrade = ItemCellLayout.UpgradeMark(t, size);
        var notifyUnlock = ItemCellLayout.NoticeDot(t, size, "NotifyUnlock");
        return new SlotCellParts(go, slotObj, iconLock, iconEmpty, itemObj, notifyUpgrade, notifyUnlock);
    }
}
