using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The frame of the equip popups: the item being equipped at the top, a hint, and the line-up's four slots
/// below it as the buttons that choose where it goes, each with a pointing hand.
/// </summary>
public static class EquipPopupLayout
{
    public const int Slots = 4;
    public static readonly Vector2 ItemSize = new(180, 235);
    static readonly Vector2 PanelSize = new(1040, 900);

    /// <summary>
    /// The popup's root with its popup controller. <paramref name="item"/> builds the item's cell under the
    /// panel and <paramref name="slot"/> the cell of slot i (the caller keeps both); the hands go into
    /// <paramref name="hands"/> in slot order.
    /// </summary>
    public static GameObject Build(string name, string title, Vector2 slotSize, Func<Transform, Component> item, Func<Transform, int, Component> slot,
        List<GameObject> hands, out GameObject panel)
    {
        var root = PopupLayout.Root(name);
        PopupLayout.Backdrop(root.Transform);
        panel = PopupLayout.Panel(root.Transform, PanelSize, title, out _);
        var p = panel.Transform;
        item(p).GameObject.RectTransform!.AnchoredPosition = new Vector2(0, 190);
        PopupLayout.Label(p, "Hint", "Tap the slot it should take over.", new Vector2(0, 15), new Vector2(900, 70), PopupStyle.BodySize,
            PopupStyle.Body);
        var step = slotSize.X + 16f;
        for (var i = 0; i < Slots; i++)
        {
            var position = new Vector2((i - 1.5f) * step, -230);
            slot(p, i).GameObject.RectTransform!.AnchoredPosition = position;
            var hand = HintLayerLayout.Hand("Hand", p, bobs: true);
            hand.RectTransform!.AnchoredPosition = position + new Vector2(45, -75);
            hands.Add(hand);
        }
        root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        return root;
    }
}
