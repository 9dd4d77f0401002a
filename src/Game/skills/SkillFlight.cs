using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// The flight of a skill projectile along its path, apart from what carries it (a rigid body or the bare
/// transform): the velocity taken at the start, the control points, and the curve parameter, which grows by
/// <see cref="TimeStep"/> each physics step, so a curve lasts a hundred steps whatever the speed.
/// </summary>
public sealed class SkillFlight
{
    /// <summary>How much the curve parameter grows each physics step.</summary>
    public const float TimeStep = 0.01f;

    Vector2[] points = new Vector2[3];
    float speed;
    float timeRunning;

    public BulletMovementType MovementType { get; set; }
    public Vector2 Velocity { get; private set; }

    /// <summary>A new flight from <paramref name="from"/> toward <paramref name="target"/>; <paramref name="spread"/> moves the curve's middle points sideways.</summary>
    public void Begin(Vector2 from, Vector2 target, float speed, float spread)
    {
        this.speed = speed;
        timeRunning = 0f;
        Velocity = Toward(from, target);
        var n = SkillPath.PointCount(MovementType);
        if (points.Length != n) points = new Vector2[n];
        SkillPath.LinePoints(points, from, target, spread);
    }

    /// <summary>
    /// One physics step from <paramref name="current"/>: answers where the flight stands on its curve, or
    /// none when it flies by its velocity; <paramref name="ends"/> when a curve-ending flight just passed its end.
    /// </summary>
    public Vector2? Step(Vector2 current, Vector2 fallback, out bool ends)
    {
        ends = false;
        timeRunning += TimeStep;
        var rule = SkillPath.RuleOf(MovementType);
        if (rule == SkillPathRule.Straight) return null;
        var onCurve = SkillPath.Bezier(points.Length - 1, points, timeRunning, fallback);
        if (rule == SkillPathRule.CurveEnds)
        {
            ends = timeRunning > 1f;
            return onCurve;
        }
        if (timeRunning <= 1f) return onCurve;
        Velocity = Toward(current, onCurve);
        return null;
    }

    Vector2 Toward(Vector2 from, Vector2 to)
    {
        var d = to - from;
        var length = d.Length();
        return length <= 1e-5f ? Vector2.Zero : d / length * speed;
    }

    /// <summary>The angle, in degrees, that turns a graphic drawn pointing up to face from one point to another; none when they meet.</summary>
    public static float? Facing(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d.LengthSquared() < 1e-10f) return null;
        return MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
    }
}
