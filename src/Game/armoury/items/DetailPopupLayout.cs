using TolmarPlugins;

namespace BaseGame;

/// <summary>Parts the armoury's detail popups share.</summary>
public static class DetailPopupLayout
{
    public static readonly Vector2 FrameSize = new(300, 340);

    /// <summary>
    /// The item's frame (with its icon, level and piece bar drawn into <paramref name="view"/>) on the left at
    /// height <paramref name="y"/>, and the rarity badge with its name at the top of the right column.
    /// </summary>
    public static void Header(Transform panel, float y, ItemCellView view, out Image rarityBadge, out Text rarityName)
    {
        var frame = ItemCellLayout.Part(panel, "Frame", new Vector2(-245, y), FrameSize);
        view.frame = frame.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 24f, RaycastTarget = false });
        ItemCellLayout.Parts(frame.Transform, FrameSize, view);
        var badge = ItemCellLayout.Part(panel, "FrameRarity", new Vector2(190, y + 120), new Vector2(420, 70));
        rarityBadge = badge.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 16f, RaycastTarget = false });
        rarityName = ItemCellLayout.Label(badge.Transform, "TxtRarity", Vector2.Zero, new Vector2(400, 64), 42f, Color.White);
        rarityName.Bold = true;
    }

    /// <summary>A caption on the panel's right column with its value beside it, at height <paramref name="y"/>; answers the value.</summary>
    public static Text Stat(Transform panel, string name, string caption, float y)
    {
        ItemCellLayout.Label(panel, name + "Caption", new Vector2(90, y), new Vector2(220, 60), 36f, PopupStyle.Muted, caption).Align = TextAlign.MiddleLeft;
        var value = ItemCellLayout.Label(panel, "Txt" + name, new Vector2(300, y), new Vector2(200, 60), 40f, PopupStyle.Body);
        value.Align = TextAlign.MiddleRight;
        value.Bold = true;
        return value;
    }
}
