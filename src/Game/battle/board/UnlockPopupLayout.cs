namespace GameBase;

/// <summary>The layout of the popup that unlocks a board position, in canvas pixels.</summary>
public sealed class UnlockPopupLayout
{
    public readonly float width = 760;
    public readonly float height = 560;
    public readonly string title = "Unlock Position";
    public readonly string message = "";
    public readonly float messageY = 70;
    public readonly float priceY = -40;
    public readonly float buttonY = -170;
}
