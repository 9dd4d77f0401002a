using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>Where the primary pointer is over the merge board: its world point, and the position under it.</summary>
public sealed class BoardPointer
{
    public const string CannonPosTag = "CannonPos";

    readonly List<Collider2D> _hits = new();

    /// <summary>The pointer's screen point in the world, through the main camera; none without a camera.</summary>
    public static Vector2? World(GameEngine engine)
    {
        var camera = engine.MainCamera;
        return camera == null ? null : camera.ScreenToWorld(engine.Input.PointerPosition);
    }

    /// <summary>The first collider tagged "CannonPos" at the pointer's world point, in the physics query's order, gives the position.</summary>
    public CannonSpawnPos? PositionUnder(GameEngine engine)
    {
        if (World(engine) is not { } world) return null;
        engine.System<Physics2D>().OverlapPointAll(world, _hits);
        foreach (var hit in _hits)
            if (hit.GameObject.CompareTag(CannonPosTag)) return hit.GetComponent<CannonSpawnPos>();
        return null;
    }
}
