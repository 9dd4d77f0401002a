namespace GameBase;

/// <summary>Where one board position stands, in world units.</summary>
public sealed class BoardPositionRow
{
    public int index;
    public float x;
    public float y;
}
