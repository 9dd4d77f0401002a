using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>
/// Root of a UI tree, drawn over the world in sort order (higher on top). A root canvas lays its
/// children out on the 1080x1920 virtual screen; a nested canvas with <see cref="OverrideSorting"/>
/// is drawn and hit-tested by its own sort order.
/// </summary>
public sealed class Canvas : Component
{
    internal long enabledOrder;

    public int SortOrder { get; set; }
    public bool OverrideSorting { get; set; }

    public bool IsRoot => GameObject.Transform.Parent == null || GameObject.Transform.Parent.GameObject.GetComponentInParent<Canvas>() == null;

    /// <summary>Sort order used for drawing: its own when root or overriding, else its parent canvas's.</summary>
    public int EffectiveSortOrder
    {
        get
        {
            if (IsRoot || OverrideSorting) return SortOrder;
            return Transform.Parent!.GameObject.GetComponentInParent<Canvas>()!.EffectiveSortOrder;
        }
    }

    protected internal override void Awake()
    {
        if (GameObject.RectTransform is { } rt && IsRoot)
        {
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
            rt.SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
            rt.AnchoredPosition = Vector2.Zero;
            rt.LocalScale = new Vector2(1f / ScreenSpace.PixelsPerUnit);
        }
    }

    protected internal override void OnEnable() => Engine.Ui.AddCanvas(this);
    protected internal override void OnDisable() => Engine.Ui.RemoveCanvas(this);

    /// <summary>Creates a root canvas object with the given sort order.</summary>
    public static Canvas Create(string name, int sortOrder, Transform? parent = null)
    {
        var go = GameObject.NewUI(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        if (parent != null) canvas.OverrideSorting = true;
        return canvas;
    }
}
