using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// Builds battle cannons: the parts every cannon needs around its body (the animations, the barrel with
/// its fire points that turns to the aim point, the aim point, the merge badge) and the controller of the
/// class the kind content chooses for the kind.
/// </summary>
public static class CannonFactory
{
    /// <summary>A cannon of the id with the kind's own body look, under <paramref name="parent"/>.</summary>
    public static CannonBaseControl Create(int cannonId, Transform? parent, float size = 1f)
    {
        var look = KindContent.Shared.Kind(cannonId / 6);
        var root = new GameObject($"Cannon{cannonId} {look.name}", parent);
        root.AddComponent(new SpriteRenderer
        {
            Shape = look.body,
            Color = look.bodyColor,
            Size = new Vector2(size, size) * 0.8f,
            OutlineColor = CannonLooks.RarityColor(cannonId % 6),
            OutlineWidth = 0.05f + 0.02f * (cannonId % 6),
            SortingOrder = CannonLooks.CannonOrder,
            LabelSize = size * 0.4f,
        });
        return Equip(root, cannonId, size);
    }

    /// <summary>
    /// Turns an object that carries the cannon's body into a battle cannon of the id: the body shows the
    /// animations and the merge level, the barrel draws under it and the badge over it.
    /// </summary>
    public static CannonBaseControl Equip(GameObject root, int cannonId, float size)
    {
        var look = KindContent.Shared.Kind(cannonId / 6);
        var body = root.GetComponent<SpriteRenderer>();
        var order = body?.SortingOrder ?? CannonLooks.CannonOrder;

        var skeleton = new GameObject("Skeleton", root.Transform);
        var idle = new AnimationRef("idle", look.idle);
        // The attack only squashes the body: its flash is the muzzle's, so the body keeps its kind's colour.
        var attack = new AnimationRef("attack", look.attack, new Vector2(1.12f, 0.88f));
        var release = new AnimationRef("release", look.release, new Vector2(1.3f, 1.3f));
        var animator = skeleton.AddComponent(new SkeletonAnimator { Data = new AnimationSet(idle, attack, release) });
        if (body != null) animator.View = body;

        var target = new GameObject("Target", root.Transform);
        target.Transform.LocalPosition = Vector2.UnitY;

        var barrel = new GameObject("Barrel", root.Transform);
        var barrelLook = new GameObject("Look", barrel.Transform);
        barrelLook.Transform.LocalPosition = new Vector2(0f, look.barrelLength * size / 2f);
        barrelLook.AddComponent(new SpriteRenderer
        {
            Shape = Shape.RoundedRectangle,
            Color = look.barrelColor,
            Size = new Vector2(look.barrelWidth, look.barrelLength) * size,
            SortingOrder = order - 1,
        });
        var firePoints = new List<Transform>();
        for (var i = 0; i < look.firePoints.Count; i++)
        {
            var point = new GameObject("FirePoint" + i, barrel.Transform);
            point.Transform.LocalPosition = new Vector2(look.firePoints[i] * size, look.barrelLength * size);
            firePoints.Add(point.Transform);
        }
        barrel.AddComponent(new CannonBarrelAim { aimPoint = target.Transform });

        var badge = new GameObject("Badge", root.Transform);
        badge.Transform.LocalPosition = new Vector2(0.34f, -0.34f) * size;
        var frame = badge.AddComponent(new SpriteRenderer
        {
            Shape = Shape.Circle,
            Size = new Vector2(0.26f, 0.26f) * size,
            SortingOrder = order + 2,
        });
        var mergeBadge = badge.AddComponent(new CannonMergeLevel { frameLevel = frame, txtLevel = body ?? frame });

        var control = CannonKinds.New(cannonId / 6, target.Transform, firePoints);
        control.cannonId = cannonId;
        control.transRoot = root.Transform;
        control.transTarget = target.Transform;
        control.animIdle = idle;
        control.animAttack = attack;
        control.animRelease = release;
        control.through = look.through;
        control.cannonMergeLevel = mergeBadge;
        return root.AddComponent(control);
    }
}
