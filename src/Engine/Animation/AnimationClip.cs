namespace Ramparts.Engine.Animation;

/// <summary>A named animation: tracks over a length in seconds, played once or looped.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, params AnimationTrack[] tracks)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A clip needs a name.", nameof(name));
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
        Tracks = tracks;
    }

    /// <summary>A clip played once, as long as its longest track.</summary>
    public AnimationClip(string name, params AnimationTrack[] tracks) : this(name, LongestTrack(tracks), false, tracks) { }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks { get; }

    static float LongestTrack(AnimationTrack[] tracks)
    {
        var length = 0f;
        foreach (var t in tracks) length = Math.Max(length, t.Curve.EndTime);
        return length;
    }

    public override string ToString() => Name;
}
