using Ramparts.Engine;

namespace GameBase;

/// <summary>Moves a slider steadily from empty to full and round again, so a start screen visibly runs.</summary>
public sealed class PlaceholderLoadingBar : Component
{
    Slider? slider;

    /// <summary>Fractions of the bar per second.</summary>
    public float Speed { get; set; } = 0.4f;

    protected override void Awake() => slider = GetComponent<Slider>();

    protected override void Update()
    {
        if (slider == null) return;
        var next = slider.NormalizedValue + Engine.Time.UnscaledDeltaTime * Speed;
        if (next > 1f) next -= 1f;
        slider.Value = slider.MinValue + (slider.MaxValue - slider.MinValue) * next;
    }
}
