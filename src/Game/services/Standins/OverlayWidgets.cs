/*
 * Builds the pieces that service overlays are assembled from, with each method creating a game
 * object, setting it up and returning its main component for further changes. Button is composed
 * from Panel and Label, so a change to either also alters buttons.
 */
namespace GameBase;

/// <summary>Small builders for the service overlays: a screen-wide canvas, panels, labels and buttons.</summary>
static class OverlayWidgets
{
    /// <summary>A root canvas that survives scene loads.</summary>
    public static Canvas Canvas(string name, int sortOrder)
    {
        // The full name is needed because this method's own name hides the Canvas type in the
        // expression.
        var canvas = Ramparts.Engine.UI.Canvas.Create(name, sortOrder);
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        return canvas;
    }

    /// <summary>A shape filling the parent; it takes the touches so nothing beneath reacts.</summary>
    public static Image Backdrop(Transform parent, Color color)
    {
        var go = GameObject.NewUI("Backdrop", parent);
        go.RectTransform!.Stretch();
        var image = go.AddComponent<Image>();
        image.Shape = Shape.Rectangle;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// The corner radius of 28 is only a starting value; callers can replace it on the returned
    /// image, as Button does.
    /// </summary>
    public static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color color)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.SizeDelta = size;
        go.RectTransform.AnchoredPosition = position;
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = 28;
        return image;
    }

    public static Text Label(string name, Transform parent, string value, float fontSize, Color color, Vector2 position, Vector2 size)
    {
        var go = GameObject.NewUI(name, parent);
        go.RectTransform!.SizeDelta = size;
        go.RectTransform.AnchoredPosition = position;
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        return text;
    }

    public static Button Button(string name, Transform parent, string caption, Color color, Vector2 position, Vector2 size, Action onClick)
    {
        var image = Panel(name, parent, position, size, color);
        // Half the height rounds the ends fully: a button 80 high gets a radius of 40 instead of
        // the panel's 28.
        image.CornerRadius = size.Y / 2;
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        // The caption is a child with the button's own size and no offset, and its font scales
        // with the height: 80 gives 36.
        var label = Label("Caption", image.Transform, caption, size.Y * 0.45f, Color.White, Vector2.Zero, size);
        label.Bold = true;
        return button;
    }
}
