using Ramparts.Engine.Skeleton;

namespace GameBase;

/// <summary>
/// Builds the battle cannon of a cannon id: the body (with its animations), the barrel with its fire
/// points that turns to the aim point, the aim point, the merge badge, and the controller of the class
/// the kind content chooses for the kind.
/// </summary>
public static class CannonFactory
{
    public static CannonBaseControl Create(int cannonId, Transform? parent, float size = 1f)
    {
        var kindIndex = cannonId / 6;
        var tier = cannonId % 6;
        var look = CannonContent.Shared.Kind(kindIndex);
        var root = new GameObject($"Cannon{cannonId} {look.name}", parent);

        var body = new GameObject("Body", root.Transform);
        var bodyView = body.AddComponent(new SpriteRenderer
        {
            Shape = look.body,
            Color = CannonLooks.Parse(look.bodyColor),
            Size = new Vector2(size, size) * 0.8f,
            OutlineColor = CannonLooks.RarityColor(tier),
            OutlineWidth = 0.05f + 0.02f * tier,
            SortingOrder = CannonLooks.CannonOrder,
        });
        var idle = new AnimationRef("idle", look.idle);
        var attack = new AnimationRef("attack", look.attack, new Vector2(1.12f, 0.88f), new Color(1f, 0.95f, 0.7f));
        var release = new AnimationRef("release", look.release, new Vector2(1.3f, 1.3f));
        var animator = body.AddComponent(new SkeletonAnimator { Data = new AnimationSet(idle, attack, release) });
        animator.View = bodyView;

        var target = new GameObject("Target", root.Transform);
        target.Transform.LocalPosition = Vector2.UnitY;

        var barrel = new GameObject("Barrel", root.Transform);
        var barrelLook = new GameObject("Look", barrel.Transform);
        barrelLook.Transform.LocalPosition = new Vector2(0f, look.barrelLength * size / 2f);
        barrelLook.AddComponent(new SpriteRenderer
        {
            Shape = Shape.RoundedRectangle,
            Color = CannonLooks.Parse(look.barrelColor),
            Size = new Vector2(look.barrelWidth, look.barrelLength) * size,
            SortingOrder = CannonLooks.BarrelOrder,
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
        badge.Transform.LocalPosition = new Vector2(0.32f, -0.32f) * size;
        var frame = badge.AddComponent(new SpriteRenderer
        {
            Shape = Shape.Circle,
            Size = new Vector2(0.34f, 0.34f) * size,
            SortingOrder = CannonLooks.BadgeOrder,
        });
        var text = new GameObject("Level", badge.Transform).AddComponent(new SpriteRenderer
        {
            Shape = Shape.None,
            SortingOrder = CannonLooks.BadgeOrder + 1,
            LabelSize = 0.24f * size,
            LabelColor = Color.Black,
        });
        var mergeBadge = badge.AddComponent(new CannonMergeLevel { frameLevel = frame, txtLevel = text });

        var control = CannonKinds.New(kindIndex, target.Transform, firePoints);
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
