using Ramparts.Engine.UI;

namespace Ramparts.Engine.Animation;

/// <summary>
/// Plays the named states of its <see cref="Controller"/> on its object and the objects below it.
/// <see cref="Play"/> starts a state from its beginning and applies its first values at once; the
/// <see cref="AnimatorSystem"/> then moves it on each frame by scaled or real time, as
/// <see cref="UpdateMode"/> says. A clip that does not loop holds its last values when it ends.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<AnimationClip, BoundTrack[]> bound = new();
    BoundTrack[]? tracks;
    int playFrame = -1;

    public AnimatorController? Controller { get; set; }
    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;
    public AnimationClip? CurrentClip { get; private set; }
    public string? CurrentState => CurrentClip?.Name;
    /// <summary>Seconds since the current state started (held at its length once it ended).</summary>
    public float StateTime { get; private set; }
    public bool IsPlaying => CurrentClip != null && (CurrentClip.Loop || StateTime < CurrentClip.Length);

    /// <summary>0 at the state's start, 1 at its end.</summary>
    public float NormalizedTime => CurrentClip == null || CurrentClip.Length <= 0f ? 1f : StateTime / CurrentClip.Length;

    public bool HasState(string stateName) => Controller?.Find(stateName) != null;

    /// <summary>Length in seconds of the named state's clip; 0 when there is no such state.</summary>
    public float GetClipLength(string stateName) => Controller?.Find(stateName)?.Length ?? 0f;

    /// <summary>Starts the named state from its beginning; answers false (and logs) when there is no such state.</summary>
    public bool Play(string stateName)
    {
        var clip = Controller?.Find(stateName);
        if (clip == null)
        {
            Engine.Log.Warning($"Animator on \"{GameObject.Name}\" has no state \"{stateName}\".");
            return false;
        }
        CurrentClip = clip;
        tracks = Bind(clip);
        StateTime = 0f;
        playFrame = Engine.Time.FrameCount;
        Sample();
        return true;
    }

    /// <summary>Moves the current state on by one frame of the animator's clock.</summary>
    internal void Advance(GameTime time)
    {
        if (CurrentClip == null || time.FrameCount <= playFrame) return;
        if (!CurrentClip.Loop && StateTime >= CurrentClip.Length) return;
        StateTime += UpdateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
        if (!CurrentClip.Loop) StateTime = Math.Min(StateTime, CurrentClip.Length);
        Sample();
    }

    void Sample()
    {
        if (CurrentClip == null || tracks == null) return;
        var t = CurrentClip.Loop && CurrentClip.Length > 0f ? StateTime % CurrentClip.Length : StateTime;
        foreach (var b in tracks) b.Apply(t);
    }

    BoundTrack[] Bind(AnimationClip clip)
    {
        if (bound.TryGetValue(clip, out var found)) return found;
        var list = new List<BoundTrack>();
        foreach (var track in clip.Tracks)
        {
            var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (target == null)
            {
                Engine.Log.Warning($"Animation \"{clip.Name}\" on \"{GameObject.Name}\" finds no object \"{track.Path}\".");
                continue;
            }
            list.Add(new BoundTrack(target, target.GameObject.GetComponent<CanvasGroup>(), track));
        }
        var made = list.ToArray();
        bound[clip] = made;
        return made;
    }

    protected internal override void OnEnable() => AnimatorSystem.Of(Engine).Add(this);
    protected internal override void OnDisable() => AnimatorSystem.Of(Engine).Remove(this);

    readonly record struct BoundTrack(Transform Target, CanvasGroup? Group, AnimationTrack Track)
    {
        public void Apply(float time)
        {
            if (Target.GameObject.IsDestroyed) return;
            var v = Track.Curve.Evaluate(time);
            switch (Track.Property)
            {
                case AnimatedProperty.Scale: Target.LocalScale = new Vector2(v, v); break;
                case AnimatedProperty.ScaleX: Target.LocalScale = Target.LocalScale with { X = v }; break;
                case AnimatedProperty.ScaleY: Target.LocalScale = Target.LocalScale with { Y = v }; break;
                case AnimatedProperty.Alpha: if (Group != null) Group.Alpha = v; break;
                case AnimatedProperty.PositionX: SetPosition(v, null); break;
                case AnimatedProperty.PositionY: SetPosition(null, v); break;
            }
        }

        void SetPosition(float? x, float? y)
        {
            if (Target is RectTransform rt)
            {
                var p = rt.AnchoredPosition;
                rt.AnchoredPosition = new Vector2(x ?? p.X, y ?? p.Y);
            }
            else
            {
                var p = Target.LocalPosition;
                Target.LocalPosition = new Vector2(x ?? p.X, y ?? p.Y);
            }
        }
    }
}
