/*
 * Drives the Animator through whole engine frames and checks what its clips do to the alpha, scale
 * and position of real objects. Build makes a popup with a child panel and gives it the three
 * clips of Controller; a test then calls Play, runs frames of 1/60 s and reads the targets. The
 * engine has to be created before Build, because new objects attach to the current engine.
 * Expected values follow from frame count times frame length against the clip's curves.
 */
using Ramparts.Engine.Animation;
using Ramparts.Engine.Tweens;
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    const double Frame = 1.0 / 60;

    /// <summary>
    /// Track paths are relative to the animator's object: "" is the popup itself and "Panel" its
    /// child of that name. Show and Slide are given no length, so theirs comes from their tracks;
    /// Spin states 1 s and loops.
    /// </summary>
    static AnimatorController Controller() => new("popup",
        new AnimationClip("Show",
            new AnimationTrack("", AnimatedProperty.Alpha, AnimationCurve.FromTo(0f, 1f, 0.2f, Ease.Linear)),
            new AnimationTrack("Panel", AnimatedProperty.Scale, AnimationCurve.FromTo(0.5f, 1f, 0.3f, Ease.Linear))),
        new AnimationClip("Slide",
            new AnimationTrack("Panel", AnimatedProperty.PositionY, AnimationCurve.FromTo(-500f, 0f, 0.5f, Ease.Linear))),
        new AnimationClip("Spin", 1f, true,
            new AnimationTrack("", AnimatedProperty.ScaleX, new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.5f, 2), new Keyframe(1, 1)))));

    static (GameObject root, Animator anim, CanvasGroup group, GameObject panel) Build(AnimatorUpdateMode mode)
    {
        var root = GameObject.NewUI("Popup");
        var group = root.AddComponent<CanvasGroup>();
        var panel = GameObject.NewUI("Panel", root.Transform);
        var anim = root.AddComponent<Animator>();
        anim.Controller = Controller();
        anim.UpdateMode = mode;
        return (root, anim, group, panel);
    }

    [Fact]
    public void PlayAppliesTheFirstValuesAtOnceAndTheLastWhenTheClipEnds()
    {
        var engine = new GameEngine();
        var (_, anim, group, panel) = Build(AnimatorUpdateMode.Normal);
        Assert.True(anim.Play("Show"));
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(new Vector2(0.5f), panel.Transform.LocalScale);
        Assert.True(anim.IsPlaying);
        // 9 frames are 0.15 s of a linear 0.2 s fade, so alpha is near 0.75; the range leaves room
        // for rounding.
        engine.Run(9, Frame);
        Assert.InRange(group.Alpha, 0.74f, 0.76f);
        // 29 frames in all are about 0.48 s, past the 0.3 s clip, so both tracks rest on their
        // last key. The state name stays after playing ends.
        engine.Run(20, Frame);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(Vector2.One, panel.Transform.LocalScale);
        Assert.False(anim.IsPlaying);
        Assert.Equal("Show", anim.CurrentState);
    }

    [Fact]
    public void ClipLengthsAndMissingStatesAreDetectable()
    {
        var engine = new GameEngine();
        var (root, anim, _, _) = Build(AnimatorUpdateMode.Normal);
        // The longest track sets the length: 0.3 s for the scale against 0.2 s for the alpha.
        Assert.Equal(0.3f, anim.GetClipLength("Show"), 5);
        Assert.Equal(1f, anim.GetClipLength("Spin"));
        Assert.True(anim.HasState("Slide"));
        Assert.False(anim.HasState("Nope"));
        Assert.Equal(0f, anim.GetClipLength("Nope"));
        Assert.False(anim.Play("Nope"));
        Assert.Null(anim.CurrentState);
        Assert.Null(new GameObject("bare").GetComponent<Animator>());
        Assert.Contains(engine.LogConsole.Lines, l => l.text.Contains("Nope"));
        // An animator without a controller answers false instead of throwing.
        Assert.False(new Animator().HasState("Show"));
        Assert.NotNull(root);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0f)]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.Normal, 1f)]
    public void UpdateModeChoosesTheClock(AnimatorUpdateMode mode, float scale)
    {
        var engine = new GameEngine();
        engine.Time.TimeScale = scale;
        var (_, anim, _, panel) = Build(mode);
        anim.Play("Slide");
        engine.Run(40, Frame);
        // 40 frames are about 0.67 s, enough for the 0.5 s slide to end at 0. With the time scale
        // at 0 the normal clock stands still and the panel keeps the -500 that Play applied.
        var moved = mode == AnimatorUpdateMode.UnscaledTime || scale > 0;
        Assert.Equal(moved ? 0f : -500f, panel.RectTransform!.AnchoredPosition.Y);
    }

    [Fact]
    public void PlayingAgainRestartsAndLoopsWrap()
    {
        var engine = new GameEngine();
        var (root, anim, group, _) = Build(AnimatorUpdateMode.Normal);
        anim.Play("Show");
        engine.Run(30, Frame);
        anim.Play("Show");
        Assert.Equal(0f, group.Alpha);
        anim.Play("Spin");
        engine.Run(90, Frame); // 1.5 s into a 1 s loop: at its middle
        Assert.True(anim.IsPlaying);
        // The loop wraps 1.5 s to 0.5 s, where the middle key holds 2. One decimal of precision
        // absorbs the summed frame times.
        Assert.Equal(2f, root.Transform.LocalScale.X, 1);
    }

    [Fact]
    public void AnInactiveAnimatorDoesNotMoveAndADestroyedTargetIsSkipped()
    {
        var engine = new GameEngine();
        var (root, anim, group, panel) = Build(AnimatorUpdateMode.Normal);
        anim.Play("Show");
        root.SetActive(false);
        // 30 frames would finish the clip if time counted while the object is inactive; alpha
        // still at 0 shows that it does not.
        engine.Run(30, Frame);
        Assert.Equal(0f, group.Alpha);
        root.SetActive(true);
        // The Panel track loses its target in mid-clip, yet the alpha track must still reach its
        // end and the animator must stay registered.
        GameObject.DestroyImmediate(panel);
        engine.Run(30, Frame);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(1, AnimatorSystem.Of(engine).Count);
    }
}
