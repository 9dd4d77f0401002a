namespace DovraDemo;

/// <summary>
/// The prototype's item looks in the order the board reads them: gold, the closed chest, the opened chest,
/// then five levels of each cannon kind from 1 to 5 (kind k at level l at index l + 5 k - 3), each level a
/// little larger and lighter than the one before.
/// </summary>
public static class PrototypeIcons
{
    static readonly (Shape shape, Color color)[] kinds =
    {
        (Shape.Hexagon, new Color(0.55f, 0.62f, 0.75f)),
        (Shape.Diamond, new Color(0.25f, 0.8f, 0.95f)),
        (Shape.Triangle, new Color(0.98f, 0.55f, 0.2f)),
        (Shape.Star, new Color(0.95f, 0.3f, 0.4f)),
        (Shape.Circle, new Color(0.85f, 0.15f, 0.1f)),
    };

    public static List<PrototypeIcon> Build()
    {
        var list = new List<PrototypeIcon>
        {
            new(Shape.Circle, new Color(0.98f, 0.8f, 0.2f), 0.7f),
            new(Shape.RoundedRectangle, new Color(0.55f, 0.33f, 0.15f), 0.9f),
            new(Shape.Ring, new Color(0.98f, 0.8f, 0.2f), 1f),
        };
        foreach (var (shape, color) in kinds)
            for (var level = 1; level <= SpawnCannonControl.MaxCannonLevel; level++)
            {
                var light = (level - 1) * 0.12f;
                list.Add(new PrototypeIcon(shape, Color.Lerp(color, Color.White, light), 0.7f + 0.06f * level));
            }
        return list;
    }
}
