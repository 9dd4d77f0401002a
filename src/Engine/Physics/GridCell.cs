namespace Ramparts.Engine.Physics;

/// <summary>One cell of the broadphase grid and the colliders whose bounds reach into it this step.</summary>
internal sealed class GridCell
{
    public int X, Y;
    public readonly List<Collider2D> Items = new();
}
