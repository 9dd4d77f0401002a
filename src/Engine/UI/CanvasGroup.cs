namespace Ramparts.Engine.UI;

/// <summary>Fades a subtree (alpha multiplies down) and can stop it from taking touches.</summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;
    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }
    public bool BlocksRaycasts { get; set; } = true;
    public bool Interactable { get; set; } = true;
}
