using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// The flight paths of skill projectiles: how many control points a path has, how a flight follows it, and
/// the quadratic and cubic curves through the points. A curve's parameter is not clamped, so past 1 the
/// curve carries on beyond its end.
/// </summary>
public static class SkillPath
{
    /// <summary>The middle points stand this far above the start.</summary>
    public const float ArcHeight = 8f;
    /// <summary>The middle points stand at most this far to either side of the start.</summary>
    public const float ArcSpread = 8f;

    /// <summary>The control points of a path: 4 for the cubic ones, otherwise 3.</summary>
    public static int PointCount(BulletMovementType type) => type switch
    {
        BulletMovementType.Bezier3 or BulletMovementType.Bezier3Sin or BulletMovementType.Missle
            or BulletMovementType.Bezier3MaxTime or BulletMovementType.Bezier3SinMaxTime => 4,
        _ => 3,
    };

    public static SkillPathRule RuleOf(BulletMovementType type) => type switch
    {
        BulletMovementType.Bezier2 or BulletMovementType.Rocket or BulletMovementType.Bezier3 or BulletMovementType.Bezier3Sin => SkillPathRule.CurveThenStraight,
        BulletMovementType.Bezier2MaxTime or BulletMovementType.Missle or BulletMovementType.Bezier3MaxTime or BulletMovementType.Bezier3SinMaxTime => SkillPathRule.CurveEnds,
        _ => SkillPathRule.Straight,
    };

    /// <summary>Fills the points: the start first, the target last, and between them the start moved <paramref name="spread"/> sideways and <see cref="ArcHeight"/> up.</summary>
    public static void LinePoints(Vector2[] points, Vector2 start, Vector2 target, float spread)
    {
        points[0] = start;
        for (var i = 1; i < points.Length - 1; i++) points[i] = new Vector2(start.X + spread, start.Y + ArcHeight);
        points[^1] = target;
    }

    /// <summary>The quadratic curve (count 2) or the cubic one (count 3) at <paramref name="t"/>; <paramref name="fallback"/> for any other count.</summary>
    public static Vector2 Bezier(int bezierCount, Vector2[] points, float t, Vector2 fallback) => bezierCount switch
    {
        2 => Bezier2(points, t),
        3 => Bezier3(points, t),
        _ => fallback,
    };

    public static Vector2 Bezier2(Vector2[] p, float t) => Vector2.Lerp(Vector2.Lerp(p[0], p[1], t), Vector2.Lerp(p[1], p[2], t), t);

    public static Vector2 Bezier3(Vector2[] p, float t)
    {
        var a = Vector2.Lerp(p[0], p[1], t);
        var b = Vector2.Lerp(p[1], p[2], t);
        var c = Vector2.Lerp(p[2], p[3], t);
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    /// <summary>A step from one point toward another of at most <paramref name="maxStep"/>; closer than that lands on it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep ? to : from + d / length * maxStep;
    }
}
