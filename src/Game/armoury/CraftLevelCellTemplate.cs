/*
 * Builds one row of the craft level table in code and registers that builder with the engine under
 * a fixed name. Build creates the labels and icons and hands the labels to a CraftLevelCellUI,
 * whose SetCraftLevelData later writes the numbers and picks the background colour. The popup
 * template reads Size for its grid cells and ColumnX for its column heads, so changing either
 * affects both the rows and the popup.
 */
using GameBase;
using TolmarPlugins;

namespace BaseGame;

/// <summary>A row of the craft level table: the level at the left, then the gem, wall-point and research-point multipliers, each with its icon.</summary>
public static class CraftLevelCellTemplate
{
    public const string Name = "CraftLevelCell";
    public static readonly Vector2 Size = new(840, 100);
    /// <summary>Where the three amounts sit across the row, as the popup's column heads do.</summary>
    public static readonly float[] ColumnX = { -90, 130, 330 };
    /// <summary>
    /// Paired by index with ColumnX and with the amount labels in Build: gem, wall point, research
    /// point. A new order here also needs the label assignments in Build and the popup's heads
    /// reordered.
    /// </summary>
    public static readonly string[] ColumnIcons = { "icon_gem", "icon_wall_point", "icon_research_point" };

    /// <summary>
    /// The Has check makes a repeated call on the same engine do nothing.
    /// </summary>
    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Name)) engine.Templates.Register(Name, Build);
    }

    public static GameObject Build()
    {
        var root = GameObject.NewUI(Name);
        root.RectTransform!.SizeDelta = Size;
        var cell = new CraftLevelCellUI { sprHighlight = Color.FromBytes(0x3B, 0x6E, 0x4E), sprNormal = PopupStyle.Row };
        cell.background = root.AddComponent(new Image { Shape = Shape.RoundedRectangle, CornerRadius = 22f, RaycastTarget = false });
        PopupLayout.Label(root.Transform, "Caption", "LV", new Vector2(-360, 0), new Vector2(70, 60), 30f, PopupStyle.Muted);
        cell.lblLevel = PopupLayout.Label(root.Transform, "LblLevel", "", new Vector2(-290, 0), new Vector2(90, 70), 44f, PopupStyle.Title);
        cell.lblLevel.Bold = true;
        var amounts = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            // Icon and amount straddle the column's x: for the gem column at -90 the icon sits at
            // -150 and the label at -60.
            Icon(root.Transform, ColumnIcons[i], new Vector2(ColumnX[i] - 60, 0), 52f);
            amounts[i] = PopupLayout.Label(root.Transform, "LblAmount" + i, "", new Vector2(ColumnX[i] + 30, 0), new Vector2(130, 70), 40f,
                PopupStyle.Body, TextAlign.MiddleLeft);
            amounts[i].Bold = true;
        }
        cell.lblGem = amounts[0];
        cell.lblWallPoint = amounts[1];
        cell.lblResearchPoint = amounts[2];
        root.AddComponent(cell);
        return root;
    }

    /// <summary>An icon of the art file at a position.</summary>
    public static Image Icon(Transform parent, string sprite, Vector2 position, float size)
    {
        var go = GameObject.NewUI("Icon", parent);
        go.RectTransform!.AnchoredPosition = position;
        go.RectTransform.SizeDelta = new Vector2(size, size);
        var image = go.AddComponent(new Image { RaycastTarget = false });
        SpriteLooks.Shared.Apply(image, null, sprite);
        return image;
    }
}
