namespace GameBase;

/// <summary>One placeholder picture of the battle screen: a name and the colours it is drawn in.</summary>
public sealed class HudLook
{
    public readonly string name = "";
    /// <summary>The main colour (the field, or the ground under the board).</summary>
    public readonly Color fill = Color.White;
    /// <summary>The second colour (the enemies' lane, or the ground's stone rows).</summary>
    public readonly Color detail = Color.White;
    /// <summary>The colour of the edges and lines drawn over it.</summary>
    public readonly Color edge = Color.White;
}
