namespace GameBase;

/// <summary>The layout of the popup that unlocks a board position, in canvas pixels.</summary>
public sealed class UnlockPopupLayout
{
    public float width = 760;
    public float height = 560;
    public string title = "Unlock Position";
    public string message = "";
    public float messageY = 70;
    public float priceY = -40;
    public float buttonY = -170;
}
