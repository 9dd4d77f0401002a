namespace BaseGame;

/// <summary>
/// Sits on the parent of a list of reward cards: rebuilds the cards' grid at once and sizes the frame
/// around it (the popup's panel, the tooltip's box) to hold the rows, within its least and most height.
/// </summary>
public sealed class RewardCardLayout : Component
{
    public GridLayoutGroup? grid;
    /// <summary>The box drawn around the list, resized with it; none keeps its size.</summary>
    public RectTransform? frame;
    /// <summary>What the frame adds around the list: its title, hint and margins.</summary>
    public Vector2 chrome;
    public float minFrameHeight;
    public float maxFrameHeight = float.MaxValue;
    /// <summary>Whether the frame's width follows the list's too (the tooltip), or stays (the popup).</summary>
    public bool fitWidth;

    /// <summary>Rebuilds the layout of the cards under <paramref name="parent"/>, if it has one.</summary>
    public static void Rebuild(Transform parent) => parent.GameObject.GetComponent<RewardCardLayout>()?.Rebuild();

    public void Rebuild()
    {
        if (grid == null) return;
        grid.Rebuild();
        if (frame == null || grid.GameObject.RectTransform is not { } list) return;
        var size = frame.SizeDelta;
        size.Y = Math.Clamp(list.SizeDelta.Y + chrome.Y, minFrameHeight, maxFrameHeight);
        if (fitWidth) size.X = list.SizeDelta.X + chrome.X;
        frame.SizeDelta = size;
    }
}
