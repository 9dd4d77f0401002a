using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// Builds item cells: a pressable rarity frame with the icon and its caption, the level at the top and the
/// piece bar at the bottom, all placed in proportion to the cell's size; and the small marks cells carry
/// (the upgrade tag, the notice dot, badges and overlays).
/// </summary>
public static class ItemCellLayout
{
    public static readonly Color PieceFill = Color.FromBytes(0x3B, 0xB2, 0x73);
    public static readonly Color UpgradeTag = Color.FromBytes(0x3B, 0xC4, 0x6E);
    public static readonly Color Shade = new(0.04f, 0.05f, 0.08f, 0.72f);
    static readonly Color EquippedMark = Color.FromBytes(0x3B, 0xB2, 0x73);

    /// <summary>A cell of <paramref name="size"/> under <paramref name="parent"/>; <paramref name="onClick"/> runs when it is pressed.</summary>
    public static GameObject Cell(Transform parent, string name, Vector2 size, Action onClick, ItemCellView view)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.SizeDelta = size;
        view.frame = go.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 18f });
        var button = go.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        ButtonPress.Attach(button);
        Parts(go.Transform, size, view);
        return go;
    }

    /// <summary>The icon, caption, level and piece bar inside a frame of <paramref name="size"/>.</summary>
    public static void Parts(Transform parent, Vector2 size, ItemCellView view)
    {
        float w = size.X, h = size.Y;
        view.icon = Part(parent, "Icon", new Vector2(0, 0.11f * h), new Vector2(0.56f * w, 0.56f * w)).AddComponent(new Image { RaycastTarget = false });
        view.iconLabel = Label(parent, "Caption", new Vector2(0, -0.185f * h), new Vector2(0.94f * w, 0.13f * h), 0.13f * w, PopupStyle.Body);
        view.txtLevel = Label(parent, "TxtLevel", new Vector2(0, 0.405f * h), new Vector2(0.9f * w, 0.15f * h), 0.16f * w, Color.White);
        view.txtLevel.Bold = true;
        var bar = Part(parent, "SliderPiece", new Vector2(0, -0.365f * h), new Vector2(0.89f * w, 0.155f * h));
        view.sliderPiece = bar.AddComponent(new Slider { Color = PopupStyle.Off, FillColor = PieceFill, RaycastTarget = false });
        view.txtPiece = Label(bar.Transform, "TxtPiece", Vector2.Zero, new Vector2(0.89f * w, 0.155f * h), 0.14f * w, Color.White);
        view.txtPiece.Bold = true;
    }

    /// <summary>
    /// The marks over a collection cell of <paramref name="size"/>: a shade with a padlock while the item is not
    /// owned, the green "E" while it is equipped, the equip notice dot and the upgrade tag.
    /// </summary>
    public static CollectionCellMarks CollectionMarks(Transform cell, Vector2 size)
    {
        var locked = Part(cell, "LockObj", new Vector2(0, 0.085f * size.Y), new Vector2(size.X, 0.83f * size.Y));
        locked.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Shade, CornerRadius = 18f, RaycastTarget = false });
        Padlock(locked.Transform, new Vector2(0, 0.06f * size.Y), 0.4f * size.X);
        locked.SetActive(false);
        var equipped = Badge(cell, "EquipObj", "E", EquippedMark, new Vector2(-size.X / 2f + 17f, size.Y / 2f - 17f), new Vector2(30, 30));
        return new CollectionCellMarks(locked, equipped, NoticeDot(cell, size, "NotifyEquip"), UpgradeMark(cell, size));
    }

    /// <summary>
    /// A scrolling grid: a masked window of <paramref name="viewSize"/> whose content hangs from its top and
    /// lays its cells out <paramref name="columns"/> to a row. Cells go under the grid's object; rebuild the
    /// grid once they are in.
    /// </summary>
    public static GridLayoutGroup ScrollGrid(Transform parent, string name, Vector2 position, Vector2 viewSize, Vector2 cellSize, int columns,
        Color fill)
    {
        var spacing = new Vector2(18, 18);
        const float padding = 16f;
        var view = Part(parent, name, position, viewSize);
        view.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = fill, CornerRadius = 24f });
        view.AddComponent<RectMask>();
        var content = GameObject.NewUI("Content", view.Transform);
        var top = content.RectTransform!;
        top.AnchorMin = top.AnchorMax = top.Pivot = new Vector2(0.5f, 1f);
        top.SizeDelta = new Vector2(columns * (cellSize.X + spacing.X) - spacing.X + 2 * padding, 0);
        view.AddComponent(new ScrollRect { Content = top });
        return content.AddComponent(new GridLayoutGroup
        {
            CellSize = cellSize, Spacing = spacing, Padding = padding, Columns = columns, FitHeight = true,
        });
    }

    /// <summary>The green "UP" tag at the top right corner: an upgrade is paid for.</summary>
    public static GameObject UpgradeMark(Transform parent, Vector2 size)
    {
        var tag = Part(parent, "NotifyUpgrade", new Vector2(size.X / 2f - 22f, size.Y / 2f - 14f), new Vector2(58, 34));
        tag.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = UpgradeTag, CornerRadius = 12f, OutlineColor = Color.White,
            OutlineWidth = 2f, RaycastTarget = false });
        Label(tag.Transform, "Text", Vector2.Zero, new Vector2(58, 34), 24f, Color.White, "UP").Bold = true;
        tag.SetActive(false);
        return tag;
    }

    /// <summary>The red notice dot at the top left corner.</summary>
    public static GameObject NoticeDot(Transform parent, Vector2 size, string name)
    {
        var dot = Part(parent, name, new Vector2(-size.X / 2f + 14f, size.Y / 2f - 14f), new Vector2(34, 34));
        dot.AddComponent(new Image { Shape = Shape.Circle, Color = HomeUiKit.DotColor, OutlineColor = Color.White, OutlineWidth = 3f,
            RaycastTarget = false });
        dot.SetActive(false);
        return dot;
    }

    /// <summary>A dark layer over the whole cell with a caption, for states that dim the item.</summary>
    public static GameObject Overlay(Transform parent, Vector2 size, string name, string caption, float fontSize)
    {
        var shade = Part(parent, name, Vector2.Zero, size);
        shade.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = Shade, CornerRadius = 18f, RaycastTarget = false });
        if (caption.Length > 0) Label(shade.Transform, "Text", Vector2.Zero, size, fontSize, PopupStyle.Body, caption).Bold = true;
        shade.SetActive(false);
        return shade;
    }

    /// <summary>A small coloured badge with a word on it.</summary>
    public static GameObject Badge(Transform parent, string name, string word, Color color, Vector2 position, Vector2 size)
    {
        var badge = Part(parent, name, position, size);
        badge.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = color, CornerRadius = 10f, RaycastTarget = false });
        Label(badge.Transform, "Text", Vector2.Zero, size, size.Y * 0.7f, Color.White, word).Bold = true;
        badge.SetActive(false);
        return badge;
    }

    /// <summary>A padlock of about <paramref name="size"/> across, centred on <paramref name="center"/>: a ring for the shackle over a rounded body.</summary>
    public static GameObject Padlock(Transform parent, Vector2 center, float size)
    {
        var steel = new Color(0.8f, 0.83f, 0.9f);
        var padlock = Part(parent, "Padlock", center, new Vector2(size, size));
        var shackle = Part(padlock.Transform, "Shackle", new Vector2(0, 0.16f * size), new Vector2(0.56f * size, 0.6f * size));
        shackle.AddComponent(new Image { Shape = Shape.Circle, Color = Color.Clear, OutlineColor = steel, OutlineWidth = 0.1f * size,
            RaycastTarget = false });
        Part(padlock.Transform, "Body", new Vector2(0, -0.18f * size), new Vector2(0.78f * size, 0.58f * size))
            .AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = steel, CornerRadius = 0.12f * size, RaycastTarget = false });
        return padlock;
    }

    public static GameObject Part(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = size;
        return go;
    }

    public static Text Label(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, string text = "") =>
        Part(parent, name, position, size).AddComponent(new Text { Value = text, FontSize = fontSize, Color = color, WordWrap = false });
}
