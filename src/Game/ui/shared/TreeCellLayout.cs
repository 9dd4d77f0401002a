using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The parts every node cell of a tree screen (research, mastery) is made of, bottom to top: the holder of
/// the lines that leave the node (a hidden template line in it), a dim track with the ring over it, a dark
/// disc with the node's icon and its "n/count", a bar of its levels below and a gold selection ring. A clear
/// box takes the tap over the whole cell. The tree's own marks go on top.
/// </summary>
public static class TreeCellLayout
{
    public static readonly Vector2 Size = new(150, 160);
    /// <summary>The height of the ring's centre in the cell, above the level bar.</summary>
    public const float RingY = 14f;
    public static readonly Color Track = Color.FromBytes(0x39, 0x42, 0x56);
    public static readonly Color RingOpen = Color.FromBytes(0x4F, 0xA8, 0xFF);
    public static readonly Color RingFinished = Color.FromBytes(0xFF, 0xC8, 0x3D);
    static readonly Color Disc = Color.FromBytes(0x1A, 0x20, 0x2C);

    /// <summary>A cell root named <paramref name="name"/> holding the common parts, with <paramref name="cell"/> on it and its tap.</summary>
    public static GameObject Build(string name, TreeNodeCellUI cell)
    {
        var root = GameObject.NewUI(name);
        root.RectTransform!.SizeDelta = Size;
        root.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });

        var lines = PopupLayout.Anchor(root.Transform, "Lines", new Vector2(0, RingY));
        var template = GameObject.NewUI("Line", lines.Transform);
        template.SetActive(false);

        Circle(root.Transform, "Track", 118, Track);
        var ring = Circle(root.Transform, "ImgActive", 118, RingOpen);
        ring.FillMethod = FillMethod.Radial;
        Circle(root.Transform, "Disc", 96, Disc);
        var icon = GameObject.NewUI("ImgIcon", root.Transform);
        icon.RectTransform!.AnchoredPosition = new Vector2(0, RingY + 12);
        icon.RectTransform.SizeDelta = new Vector2(54, 54);
        var iconImage = icon.AddComponent(new Image { RaycastTarget = false });
        var progress = PopupLayout.Label(root.Transform, "LblProgress", "", new Vector2(0, RingY - 28), new Vector2(90, 32), 26f, PopupStyle.Body);
        progress.Bold = true;

        var bar = GameObject.NewUI("SldProgress", root.Transform);
        bar.RectTransform!.AnchoredPosition = new Vector2(0, -64);
        bar.RectTransform.SizeDelta = new Vector2(112, 18);
        var slider = bar.AddComponent(new Slider { Color = Track, FillColor = RingFinished, RaycastTarget = false });

        var select = Circle(root.Transform, "SelectObj", 138, Color.Clear);
        select.OutlineColor = PopupStyle.Title;
        select.OutlineWidth = 7f;
        select.GameObject.SetActive(false);

        cell.lblProgress = progress;
        cell.imgActive = ring;
        cell.sldProgress = slider;
        cell.imgResearch = iconImage;
        cell.researchLine = template;
        cell.selectOBj = select.GameObject;
        root.AddComponent(cell);
        root.AddComponent<Button>().OnClick.AddListener(cell.SelectResearch);
        return root;
    }

    /// <summary>A small round mark at the ring's upper right, hidden until its cell shows it.</summary>
    public static GameObject Badge(Transform cell, string name, Color color, string mark)
    {
        var badge = GameObject.NewUI(name, cell);
        badge.RectTransform!.AnchoredPosition = new Vector2(52, RingY + 46);
        badge.RectTransform.SizeDelta = new Vector2(46, 46);
        badge.AddComponent(new Image { Shape = Shape.Circle, Color = color, OutlineColor = Color.White, OutlineWidth = 3f, RaycastTarget = false });
        PopupLayout.Label(badge.Transform, "Mark", mark, Vector2.Zero, new Vector2(46, 46), 26f, Color.White);
        badge.SetActive(false);
        return badge;
    }

    static Image Circle(Transform parent, string name, float size, Color color)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = new Vector2(0, RingY);
        go.RectTransform.SizeDelta = new Vector2(size, size);
        return go.AddComponent(new Image { Shape = Shape.Circle, Color = color, RaycastTarget = false });
    }
}
