namespace Ramparts.Engine.UI;

/// <summary>What a pointer handler is told: where the pointer is (screen pixels and canvas world) and how it moved.</summary>
public sealed class PointerEvent
{
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 WorldPosition { get; internal set; }
    public Vector2 ScreenDelta { get; internal set; }
    public Vector2 PressScreenPosition { get; internal set; }
    public GameObject? PressTarget { get; internal set; }
    public bool Dragging { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>Told of the mouse wheel over it: <paramref name="delta"/> notches, positive away from the player.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent e, float delta); }
