/*
 * Exercises the life of a popup from creation to removal: the manager makes a copy under the popup
 * parent, the controller plays a show state, and a close plays a hide state at once but hides or
 * destroys the object only after a delay. The tests step frames by hand and look on both sides of
 * each delay, so they pin its length as well as its outcome. The later tests cover the manager
 * itself, which is replaced by a newer one or by the home scene's own.
 */
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Animation;
using Ramparts.Engine.UI;
using TolmarPlugins;

namespace Ramparts.Game.Tests.UI;

public sealed class PopupControllerTests : PopupTest
{
    [Fact]
    public void EachCreationIsANewCopyUnderThePopupParentAndClosingOneLeavesTheOther()
    {
        var a = Open<PopupSystemsConfirm>();
        var b = Open<PopupSystemsConfirm>();
        Assert.NotSame(a, b);
        Assert.Same(PopupParent, a.Transform.Parent);
        Assert.Same(PopupParent, b.Transform.Parent);
        // The newest popup has to be the last sibling, since later siblings draw over earlier
        // ones.
        Assert.Equal(PopupParent.ChildCount - 1, b.Transform.GetSiblingIndex());
        a.GetComponent<PopupController>()!.ClosePopup();
        // The close takes effect only after its delay, so the test waits beyond it before looking
        // for the object.
        Seconds(0.2);
        Assert.False(a.Exists);
        Assert.True(b.GameObject.ActiveInHierarchy);
        Assert.True(Manager.HasPopupActive());
    }

    [Fact]
    public void AskingWhetherAPopupIsActiveAllocatesNothing()
    {
        Open<PopupSystemsConfirm>().GetComponent<PopupController>()!.ClosePopup();
        Seconds(0.2);
        // Besides checking the state, this runs the call once before the measurement, which keeps
        // any first-call cost out of the count.
        Assert.False(Manager.HasPopupActive());
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Manager.HasPopupActive();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AKeyTypeWithoutTemplateFailsAndCreatesNothing()
    {
        var before = PopupParent.ChildCount;
        // The failure has to name the type twice, in the exception and in an error line of the
        // console, and the child count below shows that no half-made popup stays behind.
        var e = Assert.Throws<InvalidOperationException>(() => PopupManager.CreateNewInstance<PopupSystemSettings>());
        Assert.Contains("PopupSystemSettings", e.Message);
        Assert.Equal(before, PopupParent.ChildCount);
        Assert.Contains(Engine.LogConsole.Lines, l => l.level == Ramparts.Engine.Diagnostics.LogLevel.Error && l.text.Contains("PopupSystemSettings"));
    }

    [Fact]
    public void ShowPlaysTheShowStateAndCloseHidesAfterTheDelay()
    {
        // With destroy off, the closed popup is only deactivated, so the same object and its
        // animator can be shown again at the end.
        RegisterTestPopup<TestPopupA>(destroy: false);
        Assert.False(Manager.HasPopupActive());
        var popup = Open<TestPopupA>();
        var anim = popup.GetComponent<Animator>()!;
        Assert.Equal(PopupController.SHOW_POPUP, anim.CurrentState);
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, anim.UpdateMode);
        Seconds(0.5);
        Assert.Equal(1f, popup.GetComponent<CanvasGroup>()!.Alpha);

        popup.GetComponent<PopupController>()!.ClosePopup();
        Assert.Equal(PopupController.HIDE_POPUP, anim.CurrentState);
        // The popup still counts as active while it hides: after five frames nothing has changed,
        // and the sixth deactivates it.
        Frames(5);
        Assert.True(Manager.HasPopupActive());
        Assert.True(popup.GameObject.ActiveSelf);
        Frames(1);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.False(Manager.HasPopupActive());
        Assert.True(popup.Exists);

        popup.GetComponent<PopupController>()!.ShowPopup();
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal(PopupController.SHOW_POPUP, anim.CurrentState);
    }

    [Fact]
    public void APopupClosedWhileTheGameIsPausedStillGoesAway()
    {
        RegisterTestPopup<TestPopupA>();
        // Time stops before the popup opens, so both the show animation and the hide delay must
        // run on unscaled time. If either used game time, the alpha would not reach 1 or the popup
        // would stay.
        Engine.Time.TimeScale = 0f;
        var popup = Open<TestPopupA>();
        Seconds(0.5);
        Assert.Equal(1f, popup.GetComponent<CanvasGroup>()!.Alpha);
        popup.GetComponent<PopupController>()!.ClosePopup();
        Seconds(0.1);
        Assert.False(popup.Exists);
        Assert.False(Manager.HasPopupActive());
    }

    [Fact]
    public void TwoClosesInARowHideOnceTheDelayAfterTheSecond()
    {
        RegisterTestPopup<TestPopupA>(destroy: false);
        var popup = Open<TestPopupA>();
        var controller = popup.GetComponent<PopupController>()!;
        var hides = 0;
        Frames(10);
        controller.ClosePopup();
        Frames(3);
        // The second close restarts the six-frame delay. Counted from the first close, three
        // frames earlier, the popup would hide at i == 2; it must still be up at i == 4 and go a
        // frame later.
        controller.ClosePopup();
        for (var i = 0; i < 20; i++)
        {
            var was = popup.GameObject.ActiveSelf;
            Frames(1);
            // Counts changes from shown to hidden rather than hidden frames, so one hide adds one
            // however long the popup then stays down.
            if (was && !popup.GameObject.ActiveSelf) hides++;
            if (i == 4) Assert.True(popup.GameObject.ActiveSelf);
        }
        Assert.Equal(1, hides);
        Assert.False(popup.GameObject.ActiveSelf);
        // No hide may be left waiting, or it could take down the popup after a later show.
        Assert.False(controller.IsHidePending);
    }

    /// <summary>
    /// Without an animator, even a NoAnim popup takes the ordinary delay of six frames; with one,
    /// it is hidden before a single frame has run.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void ANoAnimPopupHidesAtOnceOnlyWhenItHasAnAnimator(bool animator, int framesUntilHidden)
    {
        RegisterTestPopup<TestPopupA>(animator: animator, type: PopupController.PoopupType.NoAnim, destroy: false);
        var popup = Open<TestPopupA>();
        if (!animator) Assert.Contains(Engine.LogConsole.Lines, l => l.text.Contains("has no animator"));
        popup.GetComponent<PopupController>()!.ClosePopup();
        var frames = 0;
        // The limit of 30 frames makes a popup that never hides fail the assertion below instead
        // of looping forever.
        while (popup.GameObject.ActiveSelf && frames < 30)
        {
            Frames(1);
            frames++;
        }
        Assert.Equal(framesUntilHidden, frames);
    }

    [Theory]
    [InlineData(PopupController.PoopupType.PopupScaleHeight, "ShowPopupCenter", "HidePopupCenter")]
    [InlineData(PopupController.PoopupType.PopupBottom, "ShowPopupBottom", "HidePopupBottom")]
    [InlineData(PopupController.PoopupType.PopupLeft, "ShowPopupLeft", "HidePopupLeft")]
    [InlineData(PopupController.PoopupType.PopupRight, "ShowPopupRight", "HidePopupRight")]
    [InlineData(PopupController.PoopupType.PopupFullScene, "ShowPopup", "HidePopup")]
    public void EachTypePlaysItsStates(PopupController.PoopupType type, string show, string hide)
    {
        RegisterTestPopup<TestPopupA>(type: type);
        var popup = Open<TestPopupA>();
        var anim = popup.GetComponent<Animator>()!;
        Assert.Equal(show, anim.CurrentState);
        // No frame runs between the close and the check, so the hide state has to be set within
        // the call itself.
        popup.GetComponent<PopupController>()!.ClosePopup();
        Assert.Equal(hide, anim.CurrentState);
    }

    [Fact]
    public void TheOtherClosesUseTheirStatesAndDelaysAndEveryCloseClicks()
    {
        var sound = new GameObject("Sound").AddComponent<SoundManager>();
        // The type is PopupBottom, yet neither close below plays HidePopupBottom: their hide
        // states come from the method called, not from the type.
        RegisterTestPopup<TestPopupA>(type: PopupController.PoopupType.PopupBottom);
        Frames(1);
        var fade = Open<TestPopupA>();
        fade.GetComponent<PopupController>()!.ClosePopupFade();
        Assert.Equal(PopupController.HIDE_POPUP_FADE, fade.GetComponent<Animator>()!.CurrentState);
        Assert.Equal(1, Player.EffectsPlayed);
        Assert.Equal("click", Player.LastEffect);
        // The fade's delay lies between 0.2 and 0.3 seconds, longer than the plain close's six
        // frames.
        Seconds(0.2);
        Assert.True(fade.Exists);
        Seconds(0.1);
        Assert.False(fade.Exists);

        var slow = Open<TestPopupA>();
        slow.GetComponent<PopupController>()!.ClosePopup(0);
        Assert.Equal(PopupController.HIDE_POPUP_ScaleHeight, slow.GetComponent<Animator>()!.CurrentState);
        // This overload waits longer still, between 0.45 and 0.55 seconds.
        Seconds(0.45);
        Assert.True(slow.Exists);
        Seconds(0.1);
        Assert.False(slow.Exists);
        // Two popups were opened and two closed, so a total of two means one click for each close
        // and none for opening.
        Assert.Equal(2, Player.EffectsPlayed);
        Assert.NotNull(sound);
    }

    [Fact]
    public void TheManagerComesFromTheResourceAndANewerOneReplacesIt()
    {
        var first = PopupManager.Instance;
        Assert.Equal("[PopupManager]", first.GameObject.Name);
        Assert.Same(Engine.Scenes.PersistentScene, first.GameObject.Scene);
        Assert.Equal(PopupStyle.CanvasSortOrder, first.defaultSortingOrder);
        // Moves the order away from the default first, so that the reset has something to restore.
        first.SetSortingOrder(500);
        Assert.Equal(500, first.canvas!.SortOrder);
        first.ResetOrder();
        Assert.Equal(PopupStyle.CanvasSortOrder, first.canvas.SortOrder);

        var second = PopupManager.LoadResource<PopupManager>(PopupManager.ResourceName);
        // The newer manager takes over as soon as it is loaded, and Preload then returns it
        // instead of loading a third. The old one is checked only after a frame has run.
        Assert.Same(second, PopupManager.Instance);
        Assert.Same(second, PopupManager.Preload());
        Frames(1);
        Assert.False(first.Exists);
    }

    [Fact]
    public void TheHomeScenesManagerReplacesTheResourceCopyAndItsPopupsEndWithTheScene()
    {
        GameBase.GameBoot.Register(Engine);
        // Read before the scene loads, so that there is already a manager for the home scene's own
        // to replace.
        var early = Manager;
        Engine.Scenes.LoadSceneNow(GameBase.GameBoot.HomeScene);
        Assert.NotSame(early, Manager);
        Assert.Equal(GameBase.GameBoot.HomeScene, Manager.GameObject.Scene.Name);
        var popup = Open<PopupSystemsConfirm>();
        Frames(1);
        Assert.False(early.Exists);
        // Loading the same scene again ends the old one along with its manager and the popup under
        // it, so the new manager must start with no popup active.
        Engine.Scenes.LoadSceneNow(GameBase.GameBoot.HomeScene);
        Assert.False(popup.Exists);
        Assert.False(Manager.HasPopupActive());
    }
}
