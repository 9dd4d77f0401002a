namespace Ramparts.Engine.Jobs;

/// <summary>
/// An ordered list of transforms that a job over transforms runs on; element i is the transform the job
/// sees at index i. Entries whose object was destroyed (or that are empty) are skipped by the job.
/// </summary>
public sealed class JobTransforms
{
    readonly List<Transform?> items;

    public JobTransforms(int capacity) => items = new List<Transform?>(capacity);

    public int Length => items.Count;
    public int Capacity => items.Capacity;

    public Transform? this[int index]
    {
        get => items[index];
        set => items[index] = value;
    }

    public void Add(Transform? transform) => items.Add(transform);

    internal bool TryGet(int index, out Transform transform)
    {
        var t = items[index];
        transform = t!;
        return t != null && !t.GameObject.IsDestroyed;
    }
}
