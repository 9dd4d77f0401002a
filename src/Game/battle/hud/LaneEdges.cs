using Game.Logic.Behaviour;
using Game.Skill;
using Ramparts.Engine;
using Ramparts.Engine.Physics;

namespace GameBase;

/// <summary>
/// The solid sides of the enemies' lane: two static walls along its edge lines, from the top of the screen
/// down to the wall line, that the walkers' zig-zag bumps against, so no enemy strays over the controls
/// beside the lane. Each also carries a bounce surface for boss-gun bullets (tagged "WallBouncyn" on their
/// layer), off which bouncing bullets rebound and through which the others fly.
/// </summary>
public static class LaneEdges
{
    const float Thickness = 1f, ScreenTop = 9.6f;

    public static void Build(Transform parent, float wallY, float laneHalfWidth)
    {
        var height = ScreenTop - wallY;
        var y = (ScreenTop + wallY) / 2f;
        Edge(parent, "LaneEdgeLeft", new Vector2(-laneHalfWidth - Thickness / 2f, y), height);
        Edge(parent, "LaneEdgeRight", new Vector2(laneHalfWidth + Thickness / 2f, y), height);
    }

    static void Edge(Transform parent, string name, Vector2 at, float height)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        go.AddComponent(new BoxCollider2D { Size = new Vector2(Thickness, height) });
        var bounce = new GameObject(name + "Bounce", go.Transform) { Tag = PhysicBullet.BounceTag, Layer = LayersHelper.GunCollisionLayerIndex };
        bounce.AddComponent(new BoxCollider2D { Size = new Vector2(Thickness, height), IsTrigger = true });
    }
}
