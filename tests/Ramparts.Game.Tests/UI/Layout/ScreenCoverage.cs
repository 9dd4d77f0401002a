using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.UI.Layout;

/// <summary>
/// Whether what a player must read or press on a screen stays in view: every text with something to read
/// and every button under the screen's roots, against every visible graphic of the overlays that can stand
/// over it. A target is covered when an overlay's graphic is drawn after it (so over it) and their rectangles
/// meet; an overlay drawn first lies under the target and covers nothing.
/// </summary>
public static class ScreenCoverage
{
    /// <summary>Fails naming each target an overlay covers.</summary>
    public static void AssertUncovered(GameEngine engine, IEnumerable<GameObject> screens, IEnumerable<GameObject> overlays)
    {
        var list = engine.Ui.DrawList();
        var overlayRoots = overlays.Where(o => o.ActiveInHierarchy).ToList();
        var found = new List<string>();
        foreach (var screen in screens)
            for (var t = 0; t < list.Count; t++)
            {
                var target = list[t];
                if (!IsUnder(target.GameObject, screen) || !MustSee(target)) continue;
                foreach (var overlay in overlayRoots)
                {
                    if (IsUnder(target.GameObject, overlay)) continue;
                    for (var o = t + 1; o < list.Count; o++)
                    {
                        var cover = list[o];
                        if (!IsUnder(cover.GameObject, overlay) || !Visible(cover)) continue;
                        if (!Meet(target.RectTransform.WorldRect, cover.RectTransform.WorldRect)) continue;
                        found.Add($"{Path(cover.GameObject)} covers {Path(target.GameObject)}");
                        break;
                    }
                }
            }
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>A text with letters to read, or a button that takes a press.</summary>
    static bool MustSee(Graphic g) =>
        g.RectTransform != null && Visible(g)
        && (g is Text text ? text.PlainText.Trim().Length > 0 : g.GetComponent<Button>() is { IsInteractable: true });

    static bool Visible(Graphic g) =>
        g.RectTransform != null && g.EffectiveColor.A > 0.05f && (g is not Image image || image.Shape != Shape.None)
        && (g is not Text t || t.PlainText.Trim().Length > 0);

    static bool IsUnder(GameObject go, GameObject root)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject == root) return true;
        return false;
    }

    /// <summary>Rectangles that overlap by more than two pixels (a canvas world unit is a hundred pixels).</summary>
    static bool Meet(Rect a, Rect b)
    {
        const float edge = 0.02f;
        return a.X + edge < b.Max.X && b.X + edge < a.Max.X && a.Y + edge < b.Max.Y && b.Y + edge < a.Max.Y;
    }

    static string Path(GameObject go)
    {
        var path = go.Name;
        for (var t = go.Transform.Parent; t != null && path.Count(c => c == '/') < 3; t = t.Parent) path = t.GameObject.Name + "/" + path;
        return path;
    }
}
