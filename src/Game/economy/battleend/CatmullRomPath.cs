namespace BaseGame;

/// <summary>A Catmull-Rom curve through way points, sampled as a path of points to follow.</summary>
public static class CatmullRomPath
{
    /// <summary>
    /// Fills <paramref name="into"/> with <paramref name="perSegment"/> points along each segment between two
    /// way points (the segment's end included), so the curve runs through every way point and ends on the
    /// last; the end points count as their own outer neighbours.
    /// </summary>
    public static void Sample(IReadOnlyList<Vector2> wayPoints, int perSegment, List<Vector2> into)
    {
        into.Clear();
        for (var s = 0; s + 1 < wayPoints.Count; s++)
        {
            var p0 = wayPoints[Math.Max(0, s - 1)];
            var p1 = wayPoints[s];
            var p2 = wayPoints[s + 1];
            var p3 = wayPoints[Math.Min(wayPoints.Count - 1, s + 2)];
            for (var i = 1; i <= perSegment; i++) into.Add(Point(p0, p1, p2, p3, (float)i / perSegment));
        }
    }

    /// <summary>The point at <paramref name="t"/> (0..1) of the segment from p1 to p2.</summary>
    public static Vector2 Point(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
