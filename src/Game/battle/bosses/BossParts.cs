namespace GameBase;

/// <summary>The plain drawn parts boss templates are dressed with.</summary>
public static class BossParts
{
    /// <summary>A shape of a colour and size at a local point under <paramref name="parent"/>.</summary>
    public static SpriteRenderer Part(Transform parent, string name, Shape shape, Color color, Vector2 size, Vector2 at, int sortOrder)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        var look = go.AddComponent<SpriteRenderer>();
        look.Shape = shape;
        look.Color = color;
        look.Size = size;
        look.SortingOrder = sortOrder;
        return look;
    }
}
