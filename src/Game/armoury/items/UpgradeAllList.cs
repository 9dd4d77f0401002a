using TolmarPlugins;

namespace BaseGame;

/// <summary>The row list of an upgrade-all popup: the grid the rows are made under, its note for no rows, and the popup it sits in.</summary>
public sealed class UpgradeAllList
{
    public Transform? listItem;
    public GridLayoutGroup? grid;
    public PopupController? popupControl;
    /// <summary>The note shown while the list has no row.</summary>
    public GameObject? emptyNote;

    /// <summary>A new result row at the end of the list.</summary>
    public T AddRow<T>() where T : UpgradeAllRow, new()
    {
        emptyNote?.SetActive(false);
        var row = new T();
        UpgradeAllRowLayout.Build(listItem!, row);
        return row;
    }

    /// <summary>Places the rows now.</summary>
    public void Rebuild() => grid?.Rebuild();
}
