using VarnLib;

namespace BaseGame;

/// <summary>The wallet of research, wall and mastery points.</summary>
public sealed class GamePointDBModel : ICheckedRecord<GamePointDBModel>
{
    public int numbResearchPoint { get; set; }
    public int numbWallPoint { get; set; }
    public int numbMasteryPoint { get; set; }

    /// <summary>Points are counts, never below 0: every spending checks the balance first, so the game never writes fewer.</summary>
    public void CheckAfterRead(GamePointDBModel fresh, RecordCheck check)
    {
        numbResearchPoint = check.Count(numbResearchPoint, nameof(numbResearchPoint));
        numbWallPoint = check.Count(numbWallPoint, nameof(numbWallPoint));
        numbMasteryPoint = check.Count(numbMasteryPoint, nameof(numbMasteryPoint));
    }
}
