
namespace BaseGame;

/// <summary>
/// The connector line of the tree screens: a dim stroke hanging down from its pivot, with its highlighted
/// look as the first child, a brighter and wider stroke on the same path.
/// </summary>
public static class MapLineTemplate
{
    public const string Name = "MapLine";
    static readonly Color Plain = new(0.42f, 0.47f, 0.58f, 1f);
    static readonly Color Pass = Color.FromBytes(0xFF, 0xD1, 0x66);

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        Hang(root.RectTransform!, 12f);
        root.AddComponent(new UiLine { Color = Plain, Width = 8f });
        var pass = GameObject.NewUI("LinePass", root.Transform);
        var rt = pass.RectTransform!;
        Hang(rt, 14f);
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1f);
        pass.AddComponent(new UiLine { Color = Pass, Width = 12f });
        pass.SetActive(false);
        root.AddComponent(new MapLineUI { linePass = pass });
        return root;
    }

    /// <summary>A rect whose pivot is the middle of its top edge, so its height runs down from where it stands.</summary>
    static void Hang(RectTransform rt, float width)
    {
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(width, 100f);
        rt.AnchoredPosition = Vector2.Zero;
    }
}
