namespace BaseGame;

/// <summary>The wallet of research, wall and mastery points.</summary>
public sealed class GamePointDBModel
{
    public int numbResearchPoint { get; set; }
    public int numbWallPoint { get; set; }
    public int numbMasteryPoint { get; set; }
}
