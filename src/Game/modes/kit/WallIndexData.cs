namespace BaseGame;

/// <summary>One wall waiting in a side battle's wall stack: its place from the bottom, its catalogue id and its placed object.</summary>
public sealed class WallIndexData
{
    public int index;
    public int idWall;
    public GameObject wallObj = null!;
}
