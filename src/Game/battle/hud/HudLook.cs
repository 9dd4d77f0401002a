using Ramparts.Engine.Drawing;

namespace GameBase;

/// <summary>One placeholder picture of the battle screen: a name and the colours it is drawn in.</summary>
public sealed class HudLook
{
    public string name = "";
    /// <summary>The main colour (the field, or the ground under the board).</summary>
    public string fill = "#FFFFFF";
    /// <summary>The second colour (the enemies' lane, or the ground's stone rows).</summary>
    public string detail = "#FFFFFF";
    /// <summary>The colour of the edges and lines drawn over it.</summary>
    public string edge = "#FFFFFF";

    public Color Fill => HudColors.Parse(fill);
    public Color Detail => HudColors.Parse(detail);
    public Color Edge => HudColors.Parse(edge);
}
