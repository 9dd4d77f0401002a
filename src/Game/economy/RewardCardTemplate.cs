using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>The reward card: a frame, the reward's icon with its caption below, and the amount at the bottom.</summary>
public static class RewardCardTemplate
{
    public const string Name = "RewardItem";
    public static readonly Vector2 Size = new(132, 172);

    /// <summary>Registers the card template on the engine, once.</summary>
    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        root.RectTransform!.SizeDelta = Size;
        var frame = root.AddComponent(new Image { CornerRadius = 18f, RaycastTarget = false });
        var icon = Part(root, "Icon", new Vector2(0, 40), new Vector2(72, 72)).AddComponent(new Image { RaycastTarget = false });
        // Two lines, so a name of two words keeps its size rather than shrinking to fit one.
        var caption = Part(root, "Caption", new Vector2(0, -20), new Vector2(Size.X - 4, 46))
            .AddComponent(new Text { FontSize = 20f, Color = PopupStyle.Body });
        var amount = Part(root, "Amount", new Vector2(0, -62), new Vector2(Size.X - 14, 40))
            .AddComponent(new Text { FontSize = 34f, Color = Color.White, Bold = true, WordWrap = false });
        root.AddComponent(new RewardItemControl { frame = frame, icon = icon, value = amount, iconLabel = caption });
        return root;
    }

    static GameObject Part(GameObject root, string name, Vector2 position, Vector2 size)
    {
        var go = GameObject.NewUI(name, root.Transform);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = size;
        return go;
    }
}
