namespace Ramparts.Engine.Jobs;

/// <summary>
/// Runs jobs to their end on the calling thread, in index order, before returning; the handle it gives
/// back is complete. The results are therefore ready in the same frame, and runs are repeatable.
/// </summary>
public static class JobScheduler
{
    /// <summary>Sorts the whole array with <paramref name="comparer"/> (an unstable sort: equal items may come in any order).</summary>
    public static JobHandle Sort<T, TComparer>(T[] array, TComparer comparer, JobHandle dependsOn = default)
        where TComparer : IComparer<T>
    {
        dependsOn.Complete();
        StructSort.Sort(array.AsSpan(), ref comparer);
        return default;
    }

    /// <summary>Runs <paramref name="job"/> for each live transform of <paramref name="transforms"/>.</summary>
    public static JobHandle Schedule<TJob>(TJob job, JobTransforms transforms, JobHandle dependsOn = default)
        where TJob : struct, ITransformJob
    {
        dependsOn.Complete();
        for (var i = 0; i < transforms.Length; i++)
            if (transforms.TryGet(i, out var t)) job.Execute(i, new JobTransform(t));
        return default;
    }
}
