namespace GameBase;

/// <summary>Registers an engine template for each authored wall look ("WallLook/0/1", ...): a shape the wall's size with a name plate.</summary>
public static class WallLooks
{
    public const int SortOrder = 10;

    public static string TemplateName(int wallId, int level) => "WallLook/" + wallId + "/" + level;

    public static void Register(GameEngine engine, WallContent content)
    {
        foreach (var wall in content.walls)
            foreach (var look in wall.looks)
            {
                var data = look;
                var size = new Vector2(content.width, content.height);
                engine.Templates.Register(TemplateName(wall.id, look.level), () => Build(data, size));
            }
    }

    static GameObject Build(WallLookData data, Vector2 size)
    {
        var go = new GameObject("Wall look " + data.label);
        var r = go.AddComponent<SpriteRenderer>();
        Enum.TryParse<Shape>(data.shape, out var shape);
        r.Shape = shape;
        Color.TryParseHtml(data.outline, out var outline);
        r.OutlineColor = outline;
        r.OutlineWidth = data.outlineWidth;
        r.Size = size;
        r.SortingOrder = SortOrder;
        r.Label = data.label;
        r.LabelColor = new Color(0.15f, 0.12f, 0.12f);
        r.LabelSize = size.Y * 0.32f;
        return go;
    }
}
