namespace Ramparts.Engine.Skeleton;

/// <summary>The animations of one skeleton, by name.</summary>
public sealed class AnimationSet
{
    readonly Dictionary<string, AnimationRef> animations = new();

    public AnimationSet(params AnimationRef[] animations)
    {
        foreach (var a in animations) Add(a);
    }

    public IReadOnlyCollection<AnimationRef> Animations => animations.Values;

    public void Add(AnimationRef animation) => animations[animation.Name] = animation;

    /// <summary>The animation of this name, or none.</summary>
    public AnimationRef? FindAnimation(string name) => animations.GetValueOrDefault(name);
}
