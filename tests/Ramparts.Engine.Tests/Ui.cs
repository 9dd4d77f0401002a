using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests;

/// <summary>Small builders for UI fixtures.</summary>
internal static class Ui
{
    /// <summary>An image of a size (UI pixels) at an offset from the centre of its parent.</summary>
    public static Image Box(string name, Transform parent, float width, float height, float x = 0, float y = 0)
    {
        var go = GameObject.NewUI(name, parent);
        var rt = go.RectTransform!;
        rt.SizeDelta = new Vector2(width, height);
        rt.AnchoredPosition = new Vector2(x, y);
        return go.AddComponent<Image>();
    }

    /// <summary>A full-screen root canvas with a sort order.</summary>
    public static Canvas Root(string name, int sortOrder) => Canvas.Create(name, sortOrder);

    /// <summary>The screen point (pixels, y down) of the centre of the screen.</summary>
    public static readonly Vector2 Centre = new(540, 960);
}
