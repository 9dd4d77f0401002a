using System.Globalization;

namespace BaseGame;

/// <summary>One row of the craft level table: the level and the gem, wall-point and research-point multipliers the board's bonus items pay there.</summary>
public sealed class CraftLevelCellUI : Component
{
    public Text? lblLevel, lblGem, lblWallPoint, lblResearchPoint;
    public Image? background;
    /// <summary>The background of the player's own level, and of every other row.</summary>
    public Color sprHighlight, sprNormal;

    /// <summary>Shows the row; it is highlighted when its level is the board's craft level (0 while no board is loaded).</summary>
    public void SetCraftLevelData(CraftLevelModel row)
    {
        if (lblLevel != null) lblLevel.Value = row.level.ToString(CultureInfo.InvariantCulture);
        if (lblGem != null) lblGem.Value = Plus(row.gem);
        if (lblWallPoint != null) lblWallPoint.Value = Plus(row.wallPoint);
        if (lblResearchPoint != null) lblResearchPoint.Value = Plus(row.researchPoint);
        var craft = CraftManager.InScene;
        var level = craft != null && craft.IsDataLoaded ? craft.CraftDBData.craftLevel : 0;
        if (background != null) background.Color = row.level == level ? sprHighlight : sprNormal;
    }

    static string Plus(int value) => "+" + value.ToString(CultureInfo.InvariantCulture);
}
