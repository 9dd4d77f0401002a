using BaseGame;

namespace GameBase;

/// <summary>
/// Registers an engine template for each authored wall look ("WallLook/1/1", ...): a shape the wall's size with
/// a name plate, carrying the skill control that hands the wall's skill to the battle.
/// </summary>
public static class WallLooks
{
    public const int SortOrder = 10;

    public static string TemplateName(int wallId, int level) => "WallLook/" + wallId + "/" + level;

    /// <summary>The template names the looks of <paramref name="content"/> register.</summary>
    public static HashSet<string> TemplateNames(WallContent content)
    {
        var names = new HashSet<string>();
        for (var w = 0; w < content.walls.Count; w++)
            for (var l = 0; l < content.walls[w].looks.Count; l++)
                names.Add(TemplateName(content.walls[w].id, content.walls[w].looks[l].level));
        return names;
    }

    public static void Register(GameEngine engine, WallContent content)
    {
        for (var w = 0; w < content.walls.Count; w++)
            for (var l = 0; l < content.walls[w].looks.Count; l++)
            {
                var wall = content.walls[w];
                var data = wall.looks[l];
                var size = new Vector2(content.width, content.height);
                engine.Templates.Register(TemplateName(wall.id, data.level), () => Build(data, size));
            }
    }

    static GameObject Build(WallLookData data, Vector2 size)
    {
        var go = new GameObject("Wall look " + data.label);
        var r = go.AddComponent<SpriteRenderer>();
        r.Shape = data.shape;
        r.OutlineColor = data.outline;
        r.OutlineWidth = data.outlineWidth;
        r.Size = size;
        r.SortingOrder = SortOrder;
        r.Label = data.label;
        r.LabelColor = new Color(0.15f, 0.12f, 0.12f);
        r.LabelSize = size.Y * 0.32f;
        go.AddComponent<WallSkillControl>();
        return go;
    }
}
