namespace Ramparts.Engine.Physics;

/// <summary>
/// One entry of the broadphase's shared slot array. A struct around the reference, so storing a collider
/// of any shape into the array needs no check of the array's element type.
/// </summary>
internal struct GridSlot
{
    public Collider2D Collider;
}
