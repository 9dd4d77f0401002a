using Ramparts.Engine.Jobs;

namespace Game.Skill;

/// <summary>
/// The search of one cannon: a binary search by height among the enemy points sorted by y gives the
/// candidate, which alone is tested against the range; then a scan up and a scan down the list keep the
/// nearest point, each scan stopping at the first point whose x gap alone exceeds the best distance.
/// Writes only its own result slot.
/// </summary>
public struct FindNearestJob : ITransformJob
{
    public static readonly Vector3 NoTarget = new(-100f, -100f, -100f);

    public Vector3[] TargetPositions;
    public Vector3[] NearestTargetPositions;
    public float[] MaxDistance;

    public void Execute(int index, JobTransform transform)
    {
        var pos = transform.Position;
        var p = new Vector3(pos.X, pos.Y, 0f);
        var targets = TargetPositions;
        var found = new ReadOnlySpan<Vector3>(targets).BinarySearch(p, default(AxisYComparer));
        var start = found >= 0 ? found : ~found;
        if (start >= targets.Length) start = targets.Length - 1;

        var candidate = targets[start];
        if (Vector3.Distance(p, candidate) > MaxDistance[index])
        {
            NearestTargetPositions[index] = NoTarget;
            return;
        }

        var best = candidate;
        var bestSq = Vector3.DistanceSquared(p, candidate);
        for (var i = start + 1; i < targets.Length; i++)
            if (!Consider(p, targets[i], ref best, ref bestSq)) break;
        for (var i = start - 1; i >= 0; i--)
            if (!Consider(p, targets[i], ref best, ref bestSq)) break;
        NearestTargetPositions[index] = best;
    }

    /// <summary>False when the x gap alone exceeds the best distance (the scan stops); otherwise keeps the nearer point.</summary>
    static bool Consider(Vector3 p, Vector3 t, ref Vector3 best, ref float bestSq)
    {
        var dx = p.X - t.X;
        if (dx * dx > bestSq) return false;
        var sq = Vector3.DistanceSquared(p, t);
        if (sq < bestSq)
        {
            best = t;
            bestSq = sq;
        }
        return true;
    }
}
