/*
 * Builds colliders and bodies for the physics tests. No engine is passed in, so a test must
 * construct its GameEngine before calling these. Box or Circle alone gives a static collider;
 * passing the result to Body makes it take part in movement and contacts.
 */
using Ramparts.Engine.Physics;

namespace Ramparts.Engine.Tests.Physics;

/// <summary>Small builders for physics scenes on a fresh engine.</summary>
static class PhysicsFixture
{
    public static BoxCollider2D Box(string name, Vector2 position, Vector2 size, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider2D>();
        // Full width and height: a size of (10, 1) at the origin has its top at 0.5.
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static CircleCollider2D Circle(string name, Vector2 position, float radius, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return circle;
    }

    public static Rigidbody2D Body(Collider2D collider, BodyType type = BodyType.Dynamic)
    {
        var body = collider.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        return body;
    }
}
