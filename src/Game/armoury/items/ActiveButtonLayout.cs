using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// A button grey while disabled, whose enabled look is a green layer the logic shows and hides; the
/// armoury's upgrade, equip and upgrade-all buttons act only while that layer shows.
/// </summary>
public static class ActiveButtonLayout
{
    /// <summary>The button with its caption on top; answers its enabled layer, hidden at first.</summary>
    public static GameObject Build(Transform parent, string name, string caption, Vector2 position, Vector2 size, Action onClick,
        out Button button, out Text label, float fontSize = PopupStyle.ButtonTextSize)
    {
        button = PopupLayout.Button(parent, name, caption, position, PopupStyle.Off, onClick, out label, size);
        label.FontSize = fontSize;
        var active = ItemCellLayout.Part(button.Transform, "Active", Vector2.Zero, size);
        active.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Confirm, CornerRadius = PopupStyle.ButtonRadius,
            RaycastTarget = false });
        active.SetActive(false);
        label.Transform.SetAsLastSibling();
        return active;
    }
}
