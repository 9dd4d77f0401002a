using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace BaseGame;

/// <summary>
/// Builds the battle hints' layer on its own canvas over the home screen (under the popups): a light
/// spotlight that lets touches through, and the two hands, each drawn from a few shapes pointing down onto
/// the spot its object stands on.
/// </summary>
public static class HintLayerLayout
{
    public const int SortOrder = HomeSceneBuilder.CanvasSortOrder + 1;

    static readonly Color Skin = new(1f, 0.88f, 0.76f);
    static readonly Color SkinEdge = new(0.35f, 0.22f, 0.12f);

    public static TutorialInGameControl Build()
    {
        var canvas = Canvas.Create("HintCanvas", SortOrder);
        var layer = HomeUiKit.Fill("HintLayer", canvas.Transform);
        layer.GameObject.AddComponent(new SpotlightMask
        {
            Dim = new Color(0f, 0f, 0f, 0.28f), FrameColor = new Color(1f, 0.85f, 0.25f), FrameWidth = 7f, Padding = 14f,
        });
        var control = canvas.GameObject.AddComponent(new TutorialInGameControl
        {
            popup = layer.GameObject,
            handNormal = Hand("HandNormal", canvas.Transform, bobs: true),
            handMerge = Hand("HandMerge", canvas.Transform, bobs: false),
        });
        return control;
    }

    /// <summary>A hand whose fingertip is the object's point: finger, knuckles and cuff above it, and a ring where it touches.</summary>
    public static GameObject Hand(string name, Transform parent, bool bobs)
    {
        var root = HomeUiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var look = HomeUiKit.Rect("Look", root, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var touch = HomeUiKit.Rect("Touch", look, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56, 56));
        var ring = HomeUiKit.Box(touch, Color.Clear, Shape.Circle);
        ring.OutlineColor = new Color(1f, 1f, 1f, 0.9f);
        ring.OutlineWidth = 5f;
        ring.RaycastTarget = false;
        Part(look, "Finger", new Vector2(0, 52), new Vector2(36, 96), 18);
        Part(look, "Knuckles", new Vector2(26, 120), new Vector2(96, 80), 26);
        Part(look, "Thumb", new Vector2(-26, 104), new Vector2(30, 56), 15);
        Part(look, "Cuff", new Vector2(30, 176), new Vector2(84, 36), 10).Color = new Color(0.25f, 0.55f, 0.95f);
        if (bobs) root.GameObject.AddComponent(new HandBob { look = look });
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    static Image Part(RectTransform look, string name, Vector2 center, Vector2 size, float radius)
    {
        var rt = HomeUiKit.Rect(name, look, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), center, size);
        var image = HomeUiKit.Box(rt, Skin, Shape.RoundedRectangle, radius);
        image.OutlineColor = SkinEdge;
        image.OutlineWidth = 4f;
        image.RaycastTarget = false;
        return image;
    }
}
