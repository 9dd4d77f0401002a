/*
 * Tests the job scheduler's array sort and its jobs over transforms. Each job is scheduled and
 * then completed through its handle before the results are read. The sort is compared with
 * Array.Sort by key and measured for allocations; the transform job is checked for world positions
 * and for entries whose object is gone.
 */
using Ramparts.Engine.Jobs;

namespace Ramparts.Engine.Tests.Jobs;

public sealed class JobTests
{
    /// <summary>
    /// Looks at Y alone, so points of equal Y may end in any order and the tests compare only Y.
    /// </summary>
    readonly struct ByY : IComparer<Vector3>
    {
        public int Compare(Vector3 a, Vector3 b) => a.Y.CompareTo(b.Y);
    }

    /// <summary>Writes each transform's distance to a point into its own slot.</summary>
    struct DistanceJob : ITransformJob
    {
        public Vector2 Target;
        /// <summary>
        /// The job is a struct, but this array is shared by reference, so results written by a copy
        /// of the job still reach the caller.
        /// </summary>
        public float[] Results;
        public void Execute(int index, JobTransform transform) => Results[index] = Vector2.Distance(transform.Position, Target);
    }

    [Fact]
    public void SortOrdersTheWholeArrayByTheComparer()
    {
        var rng = new Random(7);
        var points = new Vector3[50];
        for (var i = 0; i < 20; i++) points[i] = new Vector3(i, (float)rng.NextDouble() * 10 - 5, 0);
        for (var i = 20; i < 50; i++) points[i] = new Vector3(-100, -100, -100);
        JobScheduler.Sort(points, new ByY()).Complete();
        // The 30 filler points at -100 lie below the others, whose Y runs from -5 to 5, and must
        // all come first.
        for (var i = 0; i < 30; i++) Assert.Equal(-100f, points[i].Y);
        for (var i = 1; i < 50; i++) Assert.True(points[i - 1].Y <= points[i].Y);
    }

    /// <summary>Every path of the sort (short runs, partitions, the deep fallback) orders like the runtime's, and allocates nothing.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(121)]
    [InlineData(5000)]
    public void SortMatchesTheRuntimeSortWithoutAllocating(int length)
    {
        var rng = new Random(length);
        var points = new Vector3[length];
        // Y takes one of 40 whole values, so long arrays hold many equal keys. The seed is the
        // length, which makes every run repeat the same data.
        for (var i = 0; i < length; i++) points[i] = new Vector3(i, rng.Next(-20, 20), 0);
        var expected = (Vector3[])points.Clone();
        Array.Sort(expected, (a, b) => a.Y.CompareTo(b.Y));
        // A first sort on a clone keeps one-time costs, such as compiling the generic code, out of
        // the measurement and leaves the input unsorted.
        JobScheduler.Sort((Vector3[])points.Clone(), new ByY()).Complete();
        var before = GC.GetAllocatedBytesForCurrentThread();
        JobScheduler.Sort(points, new ByY()).Complete();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        for (var i = 0; i < length; i++) Assert.Equal(expected[i].Y, points[i].Y);
    }

    [Fact]
    public void AJobOverTransformsReadsWorldPositionsAndSkipsDestroyedEntries()
    {
        new GameEngine();
        var parent = new GameObject("board").Transform;
        // The children are placed in local space, so their world positions are (0, 3), (1, 3) and
        // (2, 3), and the distances to the target come out as 0, 1 and 2.
        parent.Position = new Vector2(0, 3);
        var transforms = new JobTransforms(20);
        for (var i = 0; i < 3; i++)
        {
            var t = new GameObject("cannon" + i, parent).Transform;
            t.LocalPosition = new Vector2(i, 0);
            transforms.Add(t);
        }
        // The destroyed entry keeps its index: slot 1 stays at -1 and the third cannon still
        // writes to slot 2.
        GameObject.DestroyImmediate(transforms[1]!.GameObject);
        var results = new[] { -1f, -1f, -1f };
        // A sort of one element does no visible work; its handle is there to be passed as the
        // dependency of the transform job.
        var sortDone = JobScheduler.Sort(new Vector3[1], new ByY());
        JobScheduler.Schedule(new DistanceJob { Target = new Vector2(0, 3), Results = results }, transforms, sortDone).Complete();
        Assert.Equal(new[] { 0f, -1f, 2f }, results);
    }
}
