using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>A visible UI element in its rect transform; it takes touches when <see cref="RaycastTarget"/> is set.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour with every enclosing canvas group's alpha applied.</summary>
    public Color EffectiveColor => Color.MultiplyAlpha(GroupAlpha(GameObject));

    public static float GroupAlpha(GameObject go)
    {
        var a = 1f;
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled) a *= g.Alpha;
        }
        return a;
    }

    /// <summary>Whether touches can reach this element through its canvas groups.</summary>
    public bool GroupsAllowRaycast
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var g = t.GameObject.GetComponent<CanvasGroup>();
                if (g != null && g.Enabled && !g.BlocksRaycasts) return false;
            }
            return true;
        }
    }
}
