namespace Ramparts.Engine.UI;

/// <summary>An on/off switch flipped by a click.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    bool isOn;
    public bool Interactable { get; set; } = true;
    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without telling listeners (for showing a saved choice).</summary>
    public void SetIsOnWithoutNotify(bool value) => isOn = value;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable) IsOn = !IsOn;
    }
}
