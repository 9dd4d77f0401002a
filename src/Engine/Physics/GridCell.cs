namespace Ramparts.Engine.Physics;

/// <summary>One cell of a layer's broadphase grid and that layer's colliders whose bounds reach into it this step.</summary>
internal sealed class GridCell
{
    public int Layer, X, Y;
    // Room for a small crowd from the start, so few places ever need their list grown.
    public readonly List<Collider2D> Items = new(16);
}
