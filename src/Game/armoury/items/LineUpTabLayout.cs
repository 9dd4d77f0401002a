using TolmarPlugins;

namespace BaseGame;

/// <summary>The parts the cannon panel's two tabs share: the owned-effect line, the row of four slots and the scrolling collection.</summary>
public static class LineUpTabLayout
{
    public const int Slots = 4;

    /// <summary>The owned-effect line along the tab's top.</summary>
    public static Text OwnedEffect(Transform tab)
    {
        var text = PopupLayout.Label(tab, "TxtOwnedEffect", "", new Vector2(0, 650), new Vector2(1000, 70), 46f, PopupStyle.Body);
        text.Bold = true;
        return text;
    }

    /// <summary>Builds the four slot cells through <paramref name="slot"/> (slot i) and sets them in a row below the owned effect.</summary>
    public static void SlotRow(Transform tab, Vector2 slotSize, Func<int, Component> slot)
    {
        var step = slotSize.X + 24f;
        for (var i = 0; i < Slots; i++) slot(i).GameObject.RectTransform!.AnchoredPosition = new Vector2((i - 1.5f) * step, 470);
    }

    /// <summary>
    /// The scrolling collection in the tab's lower part, <paramref name="columns"/> cells to a row; rebuild it once the
    /// cells are in. It leaves a row of room under the buttons above it, where a toast can stand clear of them.
    /// </summary>
    public static GridLayoutGroup Collection(Transform tab, string name, Vector2 cellSize, int columns) =>
        ItemCellLayout.ScrollGrid(tab, name, new Vector2(0, -275), new Vector2(1040, 830), cellSize, columns, PopupStyle.Row);
}
