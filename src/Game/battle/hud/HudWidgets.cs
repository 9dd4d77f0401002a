using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace GameBase;

/// <summary>
/// Builds the HUD's widgets in code: boxes, labels and buttons placed by their centre in UI pixels of
/// the 1080 x 1920 screen (origin at the centre, y up), and world pictures in world units.
/// </summary>
public static class HudWidgets
{
    public static Image Box(string name, Transform parent, Vector2 center, Vector2 size, Color color, Shape shape = Shape.RoundedRectangle)
    {
        var go = GameObject.NewUI(name, parent);
        Place(go.RectTransform!, center, size);
        var image = go.AddComponent<Image>();
        image.Shape = shape;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 center, Vector2 size, string value, float fontSize, Color color, TextAlign align = TextAlign.MiddleCenter)
    {
        var go = GameObject.NewUI(name, parent);
        Place(go.RectTransform!, center, size);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Align = align;
        text.Bold = true;
        text.WordWrap = false;
        return text;
    }

    /// <summary>A pressable box; its image takes the touches.</summary>
    public static Button Button(string name, Transform parent, Vector2 center, Vector2 size, Color color, Color outline)
    {
        var image = Box(name, parent, center, size, color);
        image.RaycastTarget = true;
        image.OutlineColor = outline;
        image.OutlineWidth = 5f;
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>An empty UI group (a parent the game fills and shows or hides as one).</summary>
    public static GameObject Group(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var go = GameObject.NewUI(name, parent);
        Place(go.RectTransform!, center, size);
        return go;
    }

    public static SpriteRenderer Picture(string name, Transform parent, Vector2 position, Vector2 size, Color color, int sortingOrder, Shape shape = Shape.Rectangle)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = position;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.SortingLayer = HudSorting.BackgroundLayer;
        sprite.SortingOrder = sortingOrder;
        return sprite;
    }

    static void Place(RectTransform rt, Vector2 center, Vector2 size)
    {
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = center;
    }
}
