namespace BaseGame;

/// <summary>One wall of the player: level, experience inside the level, owned.</summary>
public sealed class WallDBModel
{
    public int id { get; set; }
    public int level { get; set; }
    public int exp { get; set; }
    public bool unlock { get; set; }
    public int unlockValue { get; set; }

    public void CopyFromOther(WallDBModel other)
    {
        id = other.id;
        level = other.level;
        exp = other.exp;
        unlock = other.unlock;
        unlockValue = other.unlockValue;
    }
}
