using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.Skeleton;

/// <summary>
/// Plays named animations of a <see cref="AnimationSet"/> on numbered tracks, advanced each frame on
/// scaled time by the <see cref="SkeletonSystem"/>. A higher track shows over a lower one. The state
/// stays while the object is inactive and does not advance then. Entries are reused once they have
/// ended or been replaced, so playing animations allocates nothing in the steady state.
/// </summary>
public sealed class SkeletonAnimator : Component
{
    readonly List<AnimationTrack> tracks = new();
    readonly Stack<AnimationEntry> idleEntries = new();
    SpriteRenderer? view;
    Vector2 restScale = Vector2.One;
    Color restColor = Color.White;
    internal int registryIndex = -1;

    public AnimationSet? Data { get; set; }
    /// <summary>The playback speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// The shape that shows the state. While set, the animator owns its object's local scale and its
    /// colour: both start from the values they had when it was assigned and move toward the playing
    /// animation's pose hint and back over each pass.
    /// </summary>
    public SpriteRenderer? View
    {
        get => view;
        set
        {
            view = value;
            if (value == null) return;
            restScale = value.Transform.LocalScale;
            restColor = value.Color;
            ApplyPose();
        }
    }

    /// <summary>Writes the showing animation's name as the view's label.</summary>
    public bool ShowStateLabel { get; set; }

    /// <summary>The animation of this name, or none.</summary>
    public AnimationRef? FindAnimation(string name) => Data?.FindAnimation(name);

    /// <summary>Plays the named animation on the track from its start, dropping whatever was queued there.</summary>
    public AnimationEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Require(name), loop);

    public AnimationEntry SetAnimation(int track, AnimationRef animation, bool loop)
    {
        var entry = NewEntry(track, animation, loop, 0f);
        Track(track).Set(entry);
        ApplyPose();
        return entry;
    }

    /// <summary>
    /// Queues the named animation on the track: it starts <paramref name="delay"/> seconds after the last
    /// queued entry ends (a loop ends after its current pass), or after the delay when the track is empty.
    /// </summary>
    public AnimationEntry QueueAnimation(int track, string name, bool loop, float delay) => QueueAnimation(track, Require(name), loop, delay);

    public AnimationEntry QueueAnimation(int track, AnimationRef animation, bool loop, float delay)
    {
        var entry = NewEntry(track, animation, loop, delay);
        Track(track).Add(entry);
        ApplyPose();
        return entry;
    }

    /// <summary>Sets the track to the empty animation: it fades to nothing over <paramref name="mixDuration"/>.</summary>
    public AnimationEntry SetEmpty(int track, float mixDuration)
    {
        var entry = NewEntry(track, AnimationRef.Empty, false, 0f);
        entry.MixDuration = MathF.Max(0f, mixDuration);
        Track(track).Set(entry);
        ApplyPose();
        return entry;
    }

    /// <summary>The entry the track plays now, or none.</summary>
    public AnimationEntry? GetCurrent(int track) => track >= 0 && track < tracks.Count ? tracks[track].Current : null;

    /// <summary>The entry that shows: the current entry of the highest track that plays an animation.</summary>
    public AnimationEntry? Showing
    {
        get
        {
            for (var i = tracks.Count - 1; i >= 0; i--)
            {
                var e = tracks[i].Current;
                if (e != null && !e.IsEmpty && e.TrackTime >= 0f) return e;
            }
            return null;
        }
    }

    internal void Advance(float dt)
    {
        dt *= TimeScale;
        for (var i = 0; i < tracks.Count; i++) tracks[i].Advance(dt);
        ApplyPose();
    }

    void ApplyPose()
    {
        if (view == null || !view.Exists) return;
        var e = Showing;
        var f = 0f;
        if (e != null && e.Animation.Held) f = 1f;
        else if (e != null && e.Length > 0f) f = MathF.Sin(MathF.PI * e.AnimationTime / e.Length);
        var peak = e?.Animation.PeakScale ?? Vector2.One;
        view.Transform.LocalScale = restScale * Vector2.Lerp(Vector2.One, peak, f);
        view.Color = e?.Animation.Tint is { } tint ? Color.Lerp(restColor, tint, f) : restColor;
        if (ShowStateLabel) view.Label = e?.Animation.Name;
    }

    /// <summary>An idle entry made anew, or a new one; the track it joins hands it back when it is done.</summary>
    AnimationEntry NewEntry(int track, AnimationRef animation, bool loop, float delay)
    {
        if (track < 0) throw new ArgumentOutOfRangeException(nameof(track), track, "Track numbers start at 0.");
        var entry = idleEntries.Count > 0 ? idleEntries.Pop() : new AnimationEntry();
        entry.Reuse(track, animation, loop, delay);
        return entry;
    }

    AnimationRef Require(string name) =>
        FindAnimation(name) ?? throw new KeyNotFoundException($"\"{GameObject.Name}\" has no animation named \"{name}\".");

    AnimationTrack Track(int index)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index), index, "Track numbers start at 0.");
        while (tracks.Count <= index) tracks.Add(new AnimationTrack(idleEntries));
        return tracks[index];
    }

    protected internal override void OnEnable() => Engine.System<SkeletonSystem>().Add(this);
    protected internal override void OnDisable() => Engine.System<SkeletonSystem>().Remove(this);
}
