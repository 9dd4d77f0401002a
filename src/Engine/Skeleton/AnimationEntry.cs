namespace Ramparts.Engine.Skeleton;

/// <summary>
/// One animation played, or waiting to play, on a track. The animator reuses an entry once it has
/// ended or been replaced, so an entry is for setting up right after it is made, not for keeping.
/// </summary>
public sealed class AnimationEntry
{
    internal AnimationEntry() => Animation = AnimationRef.Empty;

    /// <summary>Makes the entry as new for another animation.</summary>
    internal void Reuse(int trackIndex, AnimationRef animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        TimeScale = 1f;
        MixDuration = 0f;
        TrackTime = 0f;
        StartAt = 0f;
    }

    public int TrackIndex { get; private set; }
    public AnimationRef Animation { get; private set; }
    public bool Loop { get; private set; }
    /// <summary>Seconds between the end of the entry before and this one's start.</summary>
    public float Delay { get; private set; }
    /// <summary>The playback speed of this entry (times the animator's own).</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>For an empty entry, the seconds the track takes to fade to nothing; the entry lasts that long.</summary>
    public float MixDuration { get; internal set; }
    /// <summary>Seconds of this entry's (scaled) time since it started; below 0 while it waits for its delay.</summary>
    public float TrackTime { get; internal set; }

    public bool IsEmpty => Animation == AnimationRef.Empty;

    /// <summary>How long one pass of this entry lasts in its own time.</summary>
    public float Length => IsEmpty ? MixDuration : Animation.Duration;

    /// <summary>The point reached within the animation: wraps for a loop, holds at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var t = MathF.Max(TrackTime, 0f);
            var len = Length;
            if (len <= 0f) return 0f;
            return Loop ? t % len : MathF.Min(t, len);
        }
    }

    /// <summary>True once a one-shot entry has played to its end.</summary>
    public bool IsComplete => !Loop && TrackTime >= Length;

    /// <summary>The track time of the entry before at which this one starts.</summary>
    internal float StartAt;

    public override string ToString() => $"{TrackIndex}: {Animation.Name}{(Loop ? " (loop)" : "")} at {TrackTime:0.###}s";
}
