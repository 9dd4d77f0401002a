namespace Ramparts.Engine.Tweens;

/// <summary>
/// Moves a transform along a path of world points, from where it stands through each point in turn, at
/// an even speed over the whole length (each leg takes its share of the duration by its length). A pointer
/// that shows a drag, or an icon that flies to a counter, follows one.
/// </summary>
public sealed class PathTween : Tween
{
    readonly Transform target;
    readonly Vector2[] points;
    readonly float[] ends;
    Vector2 from;

    public PathTween(Transform target, IReadOnlyList<Vector2> worldPoints, float duration) : base(duration, target.GameObject)
    {
        if (worldPoints.Count == 0) throw new ArgumentException("A path needs at least one point.", nameof(worldPoints));
        this.target = target;
        points = new Vector2[worldPoints.Count + 1];
        for (var i = 0; i < worldPoints.Count; i++) points[i + 1] = worldPoints[i];
        ends = new float[worldPoints.Count];
    }

    protected override void Begin()
    {
        from = target.Position;
        points[0] = from;
        var total = 0f;
        for (var i = 0; i < ends.Length; i++)
        {
            total += Vector2.Distance(points[i], points[i + 1]);
            ends[i] = total;
        }
        // Fractions of the whole length at which each leg ends; a path of no length ends at once at its last point.
        for (var i = 0; i < ends.Length; i++) ends[i] = total > 0f ? ends[i] / total : 1f;
    }

    protected override void Apply(float eased)
    {
        var leg = 0;
        while (leg < ends.Length - 1 && eased > ends[leg]) leg++;
        var start = leg == 0 ? 0f : ends[leg - 1];
        var span = ends[leg] - start;
        var t = span > 0f ? (eased - start) / span : 1f;
        target.Position = Vector2.Lerp(points[leg], points[leg + 1], t);
    }
}
