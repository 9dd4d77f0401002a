namespace BaseGame;

/// <summary>The owners of a stat-bonus record; also the order in which they are summed.</summary>
public enum GameBuffSource
{
    Research = 0,
    Wall = 1,
    Mastery = 2,
    WallCore = 3,
    Relic = 4,
    Trail = 5,
}
