namespace Ramparts.Engine.Physics;

/// <summary>
/// One place of a layer's broadphase grid in the current step: its colliders are the run of
/// <see cref="Count"/> slots from <see cref="Start"/> in the grid's shared slot array.
/// </summary>
internal sealed class GridCell
{
    public int Layer, X, Y;
    public int Start, Count;
}
