namespace GameBase;

/// <summary>Where one board position stands, in world units.</summary>
public sealed class BoardPositionRow
{
    public readonly int index;
    public readonly float x;
    public readonly float y;
}
