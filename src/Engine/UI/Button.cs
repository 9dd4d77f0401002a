using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>
/// A pressable widget. Pointer down and up are reported at once; a click is a press released over
/// the same button. A button that is not interactable (or under a non-interactable canvas group)
/// reports nothing and its graphic is drawn dimmed.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;
    public UiEvent OnClick { get; } = new();
    public UiEvent OnDown { get; } = new();
    public UiEvent OnUp { get; } = new();
    public bool IsPressed { get; private set; }

    public bool IsInteractable
    {
        get
        {
            if (!Interactable) return false;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var g = t.GameObject.GetComponent<CanvasGroup>();
                if (g != null && g.Enabled && !g.Interactable) return false;
            }
            return true;
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        IsPressed = true;
        OnDown.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!IsPressed) return;
        IsPressed = false;
        OnUp.Invoke();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) OnClick.Invoke();
    }

    protected internal override void OnDisable() => IsPressed = false;
}
