/*
 * Keeps animators in a list where each one's registryIndex is its slot, or -1 when absent, so
 * adding and removing need no search.
 */
namespace Ramparts.Engine.Skeleton;

/// <summary>Advances every running <see cref="SkeletonAnimator"/> once per frame on scaled time.</summary>
public sealed class SkeletonSystem : IEngineSystem
{
    readonly List<SkeletonAnimator> animators = new();

    public void Frame(GameEngine engine)
    {
        var dt = engine.Time.DeltaTime;
        for (var i = 0; i < animators.Count; i++) animators[i].Advance(dt);
    }

    internal void Add(SkeletonAnimator a)
    {
        if (a.registryIndex >= 0) return;
        a.registryIndex = animators.Count;
        animators.Add(a);
    }

    internal void Remove(SkeletonAnimator a)
    {
        var i = a.registryIndex;
        if (i < 0) return;
        var last = animators.Count - 1;
        // The last animator fills the gap: removing slot 1 of 4 moves slot 3 there.
        animators[i] = animators[last];
        animators[i].registryIndex = i;
        animators.RemoveAt(last);
        // Must come last: when a is itself the last animator, the move above sets its index again.
        a.registryIndex = -1;
    }

    public void Reset()
    {
        foreach (var a in animators) a.registryIndex = -1;
        animators.Clear();
    }
}
