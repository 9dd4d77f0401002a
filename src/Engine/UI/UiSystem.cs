using Ramparts.Engine.Drawing;
using Ramparts.Engine.Input;

namespace Ramparts.Engine.UI;

/// <summary>
/// The UI's drawing order and pointer events. Canvases are drawn by sort order (then the order they
/// were enabled), each in child order; touches go to the top-most graphic that takes them and then
/// up its parents to the first handler.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Pixels the pointer must move while held before a drag begins.</summary>
    public const float DragThreshold = 12f;

    readonly List<Canvas> canvases = new();
    readonly List<Canvas> sortedCanvases = new();
    readonly List<Graphic> drawList = new();
    readonly Comparison<Canvas> byDrawOrder = static (a, b) =>
    {
        var s = a.EffectiveSortOrder.CompareTo(b.EffectiveSortOrder);
        return s != 0 ? s : a.enabledOrder.CompareTo(b.enabledOrder);
    };
    long nextCanvasOrder;
    readonly PointerEvent evt = new();
    GameObject? pressed;
    IPointerClickHandler? clickTarget;
    IPointerDownHandler? downTarget;
    GameObject? dragTarget;
    bool dragging;
    Vector2 lastPos;

    internal void AddCanvas(Canvas c)
    {
        if (canvases.Contains(c)) return;
        c.enabledOrder = nextCanvasOrder++;
        canvases.Add(c);
    }
    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    /// <summary>
    /// Canvases that draw on their own (roots and overriding ones), bottom first: by sort order, then
    /// the order they were enabled. The list is reused by the next call.
    /// </summary>
    public List<Canvas> SortedCanvases()
    {
        sortedCanvases.Clear();
        foreach (var c in canvases) if (c.IsRoot || c.OverrideSorting) sortedCanvases.Add(c);
        sortedCanvases.Sort(byDrawOrder);
        return sortedCanvases;
    }

    /// <summary>Every visible graphic, bottom first (the host draws them in this order).</summary>
    public IReadOnlyList<Graphic> DrawList()
    {
        drawList.Clear();
        foreach (var c in SortedCanvases()) Collect(c.GameObject, c, drawList);
        return drawList;
    }

    static void Collect(GameObject go, Canvas owner, List<Graphic> into)
    {
        if (!go.ActiveInHierarchy) return;
        var canvas = go.GetComponent<Canvas>();
        if (canvas != null && canvas != owner && canvas.Enabled && canvas.OverrideSorting) return;
        foreach (var comp in go.components)
            if (comp is Graphic g && g.IsActiveAndEnabled) into.Add(g);
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i).GameObject, owner, into);
    }

    /// <summary>The top-most graphic under a screen point that takes touches, or none.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        var world = ScreenSpace.ScreenToCanvasWorld(screen);
        var list = DrawList();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var g = list[i];
            if (!g.RaycastTarget || g.GameObject.RectTransform == null) continue;
            if (!g.RectTransform.WorldRect.Contains(world)) continue;
            if (RectMask.TryGetClip(g.GameObject, out var clip) && !clip.Contains(world)) continue;
            if (!g.GroupsAllowRaycast) continue;
            return g;
        }
        return null;
    }

    public bool IsPointerOverUi(Vector2 screen) => Raycast(screen) != null;

    /// <summary>A handler is told of events only while its component is live and enabled.</summary>
    static bool Live(object? handler) => handler is Component { IsActiveAndEnabled: true };

    static T? FindHandler<T>(GameObject? from) where T : class
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.components)
                if (c is T h && c.IsActiveAndEnabled) return h;
        }
        return null;
    }

    internal void Process(InputState input)
    {
        var pos = input.PointerPosition;
        evt.ScreenPosition = pos;
        evt.WorldPosition = ScreenSpace.ScreenToCanvasWorld(pos);
        evt.ScreenDelta = pos - lastPos;

        if (input.PointerDown)
        {
            var hit = Raycast(pos)?.GameObject;
            pressed = hit;
            evt.PressTarget = hit;
            evt.PressScreenPosition = pos;
            evt.Dragging = dragging = false;
            downTarget = FindHandler<IPointerDownHandler>(hit);
            clickTarget = FindHandler<IPointerClickHandler>(hit);
            var drag = FindHandler<IDragHandler>(hit) as Component ?? FindHandler<IBeginDragHandler>(hit) as Component;
            dragTarget = drag?.GameObject;
            downTarget?.OnPointerDown(evt);
        }
        else if (input.PointerHeld && pressed != null)
        {
            if (!dragging && dragTarget != null && Vector2.Distance(pos, evt.PressScreenPosition) > DragThreshold)
            {
                evt.Dragging = dragging = true;
                FindHandler<IBeginDragHandler>(dragTarget)?.OnBeginDrag(evt);
            }
            if (dragging && pos != lastPos) FindHandler<IDragHandler>(dragTarget)?.OnDrag(evt);
        }

        if (input.ScrollDelta != 0f) FindHandler<IScrollHandler>(Raycast(pos)?.GameObject)?.OnScroll(evt, input.ScrollDelta);

        if (input.PointerUp)
        {
            if (downTarget is IPointerUpHandler up) { if (Live(up)) up.OnPointerUp(evt); }
            else FindHandler<IPointerUpHandler>(pressed)?.OnPointerUp(evt);
            if (dragging) FindHandler<IEndDragHandler>(dragTarget)?.OnEndDrag(evt);
            var over = FindHandler<IPointerClickHandler>(Raycast(pos)?.GameObject);
            if (over != null && over == clickTarget && !dragging) over.OnPointerClick(evt);
            pressed = null;
            downTarget = null;
            clickTarget = null;
            dragTarget = null;
            evt.Dragging = dragging = false;
        }
        lastPos = pos;
    }

    internal void Reset()
    {
        canvases.Clear();
        pressed = null;
        downTarget = null;
        clickTarget = null;
        dragTarget = null;
        dragging = false;
    }
}
