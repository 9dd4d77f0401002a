namespace BaseGame;

/// <summary>The flying icon of a drop: an image that takes the drop's sprite and lets touches through.</summary>
public static class DropItemIconTemplate
{
    public const string Name = "DropItemIcon";
    public static readonly Vector2 Size = new(72, 72);

    /// <summary>Registers the icon template on the engine, once.</summary>
    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var go = GameObject.NewUI(Name);
        go.RectTransform!.SizeDelta = Size;
        var image = go.AddComponent(new Image { RaycastTarget = false });
        go.AddComponent(new DropItemIcon { image = image });
        return go;
    }
}
