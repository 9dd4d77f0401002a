using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// A node cell of the research tree: under everything the holder of the lines that leave the node, then a
/// dim track with the prerequisite ring over it, a dark disc with the node's icon and its "n/count", a bar of
/// its levels below, a gold selection ring and a green researching badge. The whole cell is its tap.
/// </summary>
public static class ResearchCellTemplate
{
    public const string Name = "ResearchCell";
    public static readonly Vector2 Size = new(150, 160);
    static readonly Color Track = Color.FromBytes(0x39, 0x42, 0x56);
    static readonly Color Disc = Color.FromBytes(0x1A, 0x20, 0x2C);
    static readonly Color RingOpen = Color.FromBytes(0x4F, 0xA8, 0xFF);
    static readonly Color RingFinished = Color.FromBytes(0xFF, 0xC8, 0x3D);
    static readonly Color Researching = Color.FromBytes(0x3B, 0xB2, 0x73);

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
        MapLineTemplate.Register(engine);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        root.RectTransform!.SizeDelta = Size;
        // A clear box takes the tap over the whole cell.
        root.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });
        var cell = new ResearchCellUI { sprBgFinish = RingFinished, sprBgResearch = RingOpen };

        var lines = PopupLayout.Anchor(root.Transform, "Lines", new Vector2(0, RingY));
        var template = GameObject.NewUI("ResearchLine", lines.Transform);
        template.SetActive(false);
        cell.researchLine = template;

        Circle(root.Transform, "Track", 118, Track);
        cell.imgActive = Circle(root.Transform, "ImgActive", 118, RingOpen);
        cell.imgActive.FillMethod = FillMethod.Radial;
        Circle(root.Transform, "Disc", 96, Disc);
        var icon = GameObject.NewUI("ImgResearch", root.Transform);
        icon.RectTransform!.AnchoredPosition = new Vector2(0, RingY + 12);
        icon.RectTransform.SizeDelta = new Vector2(54, 54);
        cell.imgResearch = icon.AddComponent(new Image { RaycastTarget = false });
        cell.lblProgress = PopupLayout.Label(root.Transform, "LblProgress", "", new Vector2(0, RingY - 28), new Vector2(90, 32), 26f, PopupStyle.Body);
        cell.lblProgress.Bold = true;

        var bar = GameObject.NewUI("SldProgress", root.Transform);
        bar.RectTransform!.AnchoredPosition = new Vector2(0, -64);
        bar.RectTransform.SizeDelta = new Vector2(112, 18);
        cell.sldProgress = bar.AddComponent(new Slider { Color = Track, FillColor = RingFinished, RaycastTarget = false });

        var select = Circle(root.Transform, "SelectObj", 138, Color.Clear);
        select.OutlineColor = PopupStyle.Title;
        select.OutlineWidth = 7f;
        select.GameObject.SetActive(false);
        cell.selectOBj = select.GameObject;

        var badge = GameObject.NewUI("ResearchingObj", root.Transform);
        badge.RectTransform!.AnchoredPosition = new Vector2(52, RingY + 46);
        badge.RectTransform.SizeDelta = new Vector2(46, 46);
        badge.AddComponent(new Image { Shape = Shape.Circle, Color = Researching, OutlineColor = Color.White, OutlineWidth = 3f, RaycastTarget = false });
        PopupLayout.Label(badge.Transform, "Mark", "↻", Vector2.Zero, new Vector2(46, 46), 26f, Color.White);
        badge.SetActive(false);
        cell.researingObj = badge;

        root.AddComponent(cell);
        root.AddComponent<Button>().OnClick.AddListener(cell.SelectResearch);
        return root;
    }

    /// <summary>The height of the ring's centre in the cell, above the level bar.</summary>
    const float RingY = 14f;

    static Image Circle(Transform parent, string name, float size, Color color)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.AnchoredPosition = new Vector2(0, RingY);
        go.RectTransform.SizeDelta = new Vector2(size, size);
        return go.AddComponent(new Image { Shape = Shape.Circle, Color = color, RaycastTarget = false });
    }
}
