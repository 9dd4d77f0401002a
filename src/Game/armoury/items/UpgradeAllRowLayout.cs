using TolmarPlugins;

namespace BaseGame;

/// <summary>A result row of an upgrade-all popup: the item's frame and icon, and "old → new" below it.</summary>
public static class UpgradeAllRowLayout
{
    public static readonly Vector2 Size = new(210, 250);
    static readonly Vector2 FrameSize = new(170, 170);

    /// <summary>Builds the row's parts into <paramref name="row"/> and puts it, as the last child, under <paramref name="parent"/>.</summary>
    public static GameObject Build(Transform parent, UpgradeAllRow row)
    {
        var go = GameObject.NewUI("ItemUpgradeAll", parent);
        go.RectTransform!.SizeDelta = Size;
        var frame = ItemCellLayout.Part(go.Transform, "Frame", new Vector2(0, 32), FrameSize);
        row.view.frame = frame.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 18f, RaycastTarget = false });
        row.view.icon = ItemCellLayout.Part(frame.Transform, "Icon", new Vector2(0, 14), new Vector2(104, 104))
            .AddComponent(new Image { RaycastTarget = false });
        row.view.iconLabel = ItemCellLayout.Label(frame.Transform, "Caption", new Vector2(0, -60), new Vector2(160, 30), 22f, PopupStyle.Body);
        row.oldLevel = ItemCellLayout.Label(go.Transform, "OldLevel", new Vector2(-62, -88), new Vector2(80, 56), 40f, PopupStyle.Muted);
        ItemCellLayout.Label(go.Transform, "Arrow", new Vector2(0, -88), new Vector2(50, 56), 40f, PopupStyle.Title, "→");
        row.newLevel = ItemCellLayout.Label(go.Transform, "NewLevel", new Vector2(62, -88), new Vector2(80, 56), 40f, PopupStyle.Increase);
        row.newLevel.Bold = true;
        go.AddComponent(row);
        return go;
    }
}
