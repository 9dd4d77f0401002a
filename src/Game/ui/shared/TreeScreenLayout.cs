namespace BaseGame;

/// <summary>
/// The frame of a tree screen (research, mastery): a clipped, scrolling view whose content stacks the floor
/// rows top down, and the floor rows themselves, each laying its node cells side by side, centred.
/// </summary>
public static class TreeScreenLayout
{
    public const int MostNodes = 5;
    public const float Gap = 50f;

    /// <summary>A floor row named <paramref name="name"/>, as wide as <see cref="MostNodes"/> cells; its layout lays the cells.</summary>
    public static GameObject FloorRow(string name, out GridLayoutGroup layout)
    {
        var root = GameObject.NewUI(name);
        var cell = TreeCellLayout.Size;
        root.RectTransform!.SizeDelta = new Vector2(MostNodes * (cell.X + Gap), cell.Y);
        layout = root.AddComponent(new GridLayoutGroup { Columns = MostNodes, CellSize = cell, Spacing = new Vector2(Gap, 0) });
        return root;
    }

    /// <summary>
    /// The scrolling view of the tree, <paramref name="width"/> wide and <paramref name="height"/> high with its
    /// top at <paramref name="top"/> in the panel; answers the content the floor rows go into, one
    /// <paramref name="floorPitch"/> apart with <paramref name="padding"/> above the first, and the layout that stacks them.
    /// </summary>
    public static Transform ScrollTree(Transform panel, float top, float width, float height, float floorPitch, out GridLayoutGroup layout,
        float padding = 0f)
    {
        var view = GameObject.NewUI("Tree", panel);
        view.RectTransform!.AnchoredPosition = new Vector2(0, top - height / 2f);
        view.RectTransform.SizeDelta = new Vector2(width, height);
        view.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });
        view.AddComponent<RectMask>();
        var content = GameObject.NewUI("Floors", view.Transform);
        var rt = content.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(width, 0);
        layout = content.AddComponent(new GridLayoutGroup { Columns = 1, CellSize = new Vector2(width, floorPitch), FitHeight = true, Padding = padding });
        view.AddComponent(new ScrollRect { Content = rt });
        return content.Transform;
    }
}
