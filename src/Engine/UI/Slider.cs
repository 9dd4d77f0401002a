using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>A horizontal bar showing a value between a minimum and a maximum; draggable when interactable.</summary>
public sealed class Slider : Graphic, IPointerDownHandler, IDragHandler
{
    float value, minValue, maxValue = 1f;

    /// <summary>The lower end; the value is kept inside the range when it changes.</summary>
    public float MinValue { get => minValue; set { minValue = value; Value = this.value; } }
    public float MaxValue { get => maxValue; set { maxValue = value; Value = this.value; } }
    public bool Interactable { get; set; }
    public Color FillColor { get; set; } = new(0.3f, 0.8f, 0.3f);
    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
            if (v == this.value) return;
            this.value = v;
            OnValueChanged.Invoke(v);
        }
    }

    public float NormalizedValue => MaxValue == MinValue ? 0f : (value - MinValue) / (MaxValue - MinValue);

    public void OnPointerDown(PointerEvent e) => SetFromPointer(e);
    public void OnDrag(PointerEvent e) => SetFromPointer(e);

    void SetFromPointer(PointerEvent e)
    {
        if (!Interactable) return;
        var r = RectTransform.WorldRect;
        if (r.Width <= 0) return;
        Value = MinValue + (MaxValue - MinValue) * Math.Clamp((e.WorldPosition.X - r.X) / r.Width, 0f, 1f);
    }
}
