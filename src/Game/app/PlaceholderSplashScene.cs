/*
 * Builds a start screen in code: a camera, then a canvas holding an emblem, a title, a tagline and
 * a loading bar. Build sets the order and the numbers, and the private helpers turn them into UI
 * objects under the canvas root. The bar measures no real progress: PlaceholderLoadingBar moves
 * the slider by itself, and nothing here loads another scene.
 */
using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>A start scene showing the game's name and a moving bar, until the real splash scene exists.</summary>
public static class PlaceholderSplashScene
{
    static readonly Color background = new(0.07f, 0.09f, 0.14f);
    static readonly Color stone = new(0.36f, 0.40f, 0.50f);
    static readonly Color gold = new(1f, 0.80f, 0.36f);
    static readonly Color mist = new(0.76f, 0.80f, 0.88f);

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>().Background = background;
        var root = Canvas.Create("Splash Canvas", 0).Transform;

        AddBattlement(root, new Vector2(0, 420));
        AddText(root, "Title", "Ramparts", 160, gold, new Vector2(0, 200), new Vector2(1000, 220), bold: true);
        AddText(root, "Tagline", "Hold the wall. Merge the cannons.", 50, mist, new Vector2(0, 60), new Vector2(960, 80), bold: false);

        // The slider goes on before PlaceholderLoadingBar, whose Awake looks it up on the same
        // object and whose Update does nothing without one.
        var bar = GameObject.NewUI("Loading Bar", root);
        Place(bar, new Vector2(0, -640), new Vector2(720, 44));
        var slider = bar.AddComponent<Slider>();
        slider.Color = new Color(0.15f, 0.18f, 0.26f);
        slider.FillColor = gold;
        slider.RaycastTarget = false;
        bar.AddComponent<PlaceholderLoadingBar>();
        AddText(root, "Loading", "Loading…", 36, mist.WithAlpha(0.7f), new Vector2(0, -710), new Vector2(720, 60), bold: false);
    }

    /// <summary>A wall with five merlons: the game's emblem drawn from rectangles.</summary>
    static void AddBattlement(Transform root, Vector2 center)
    {
        var wall = GameObject.NewUI("Wall", root);
        Place(wall, center, new Vector2(520, 70));
        Panel(wall, 8f);
        // Merlon centres fall at -220, -110, 0, 110 and 220 from the wall's centre. At 72 wide
        // they leave gaps of 38, and their outer edges, at 256, stay inside the wall's half width
        // of 260.
        for (var i = 0; i < 5; i++)
        {
            var merlon = GameObject.NewUI("Merlon", root);
            Place(merlon, center + new Vector2(-220 + i * 110, 70), new Vector2(72, 64));
            Panel(merlon, 6f);
        }
    }

    static void Panel(GameObject go, float radius)
    {
        var image = go.AddComponent<Image>();
        image.Color = stone;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
    }

    static void AddText(Transform root, string name, string value, float size, Color color, Vector2 position, Vector2 box, bool bold)
    {
        var go = GameObject.NewUI(name, root);
        Place(go, position, box);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Bold = bold;
    }

    /// <summary>
    /// Needs an object made by GameObject.NewUI, since a missing RectTransform would fail here.
    /// </summary>
    static void Place(GameObject go, Vector2 position, Vector2 size)
    {
        var rt = go.RectTransform!;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }
}
