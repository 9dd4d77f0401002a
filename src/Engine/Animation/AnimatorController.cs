namespace Ramparts.Engine.Animation;

/// <summary>
/// The named states an animator can play, each state playing the clip of the same name. One controller
/// may be shared by many animators; it holds no play state.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimationClip> clips = new();

    public AnimatorController(string name, params AnimationClip[] clips)
    {
        Name = name;
        foreach (var c in clips) Add(c);
    }

    public string Name { get; }
    public IReadOnlyList<AnimationClip> Clips => clips;

    public void Add(AnimationClip clip)
    {
        if (Find(clip.Name) != null) throw new ArgumentException($"The controller \"{Name}\" already has a state \"{clip.Name}\".");
        clips.Add(clip);
    }

    /// <summary>The clip of the named state, or none.</summary>
    public AnimationClip? Find(string stateName)
    {
        foreach (var c in clips) if (c.Name == stateName) return c;
        return null;
    }
}
