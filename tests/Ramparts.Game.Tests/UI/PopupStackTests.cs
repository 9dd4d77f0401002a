/*
 * Exercises the popup stack: popups are created by the manager, shown through their own Show, and
 * then checked for drawing order, place among their siblings, backdrop and time of removal. Each
 * test starts from the three key types registered in the constructor. Changes to the stack and the
 * backdrop are asserted at once, while destruction is asserted only after the hide clip has had
 * time to run. The hide and show durations come from the standard clips that PopupTest puts on
 * each key.
 */
using Ramparts.Engine;
using Ramparts.Engine.Animation;
using TolmarPlugins;

namespace Ramparts.Game.Tests.UI;

public sealed class PopupStackTests : PopupTest
{
    public PopupStackTests()
    {
        RegisterTestPopup<TestPopupA>();
        RegisterTestPopup<TestPopupB>();
        RegisterTestPopup<TestPopupC>();
    }

    GameObject Backdrop => Manager.transparent!;

    /// <summary>
    /// Shows the popup through its own Show and so through the stack, where PopupTest.Open goes
    /// through the PopupController instead. Note the argument order: shown callback, overlay,
    /// hidden callback.
    /// </summary>
    T Stacked<T>(bool overlay = true, Action? shown = null, Action? hidden = null) where T : BasePopup
    {
        var p = PopupManager.CreateNewInstance<T>();
        p.Show(shown, overlay, hidden);
        return p;
    }

    [Fact]
    public void OverlaysStackEachDrawnAboveTheOneBelowWithTheBackdropUnderTheTop()
    {
        var a = Stacked<TestPopupA>();
        var b = Stacked<TestPopupB>();
        var c = Stacked<TestPopupC>();
        Assert.Equal(new[] { 2, 3, 4 }, new[] { a.SortOrder, b.SortOrder, c.SortOrder });
        Assert.Equal(3, Manager.popupStacks.Count);
        Assert.Same(c, Manager.popupStacks.Peek());
        Assert.True(a.IsShowed && b.IsShowed && c.IsShowed);
        // The top popup is the last child and the backdrop sits directly before it, so the
        // backdrop covers the lower popups but not the top one.
        Assert.Equal(PopupParent.ChildCount - 1, c.Transform.GetSiblingIndex());
        Assert.Equal(c.Transform.GetSiblingIndex() - 1, Backdrop.Transform.GetSiblingIndex());
        Assert.True(Backdrop.ActiveSelf);
        Assert.True(b.Transform.GetSiblingIndex() > a.Transform.GetSiblingIndex());
    }

    [Fact]
    public void ANonOverlayHidesAllStackedAndShowsAfterTheSumOfTheirHideClips()
    {
        var below = new[] { (BasePopup)Stacked<TestPopupA>(), Stacked<TestPopupB>(), Stacked<TestPopupC>() };
        // Lets the show clips finish, so that the hide state seen below is caused by the new popup
        // alone.
        Seconds(0.5);
        var shownAt = -1;
        var top = PopupManager.CreateNewInstance<TestPopupA>();
        top.Show(() => shownAt = Engine.Time.FrameCount, false, null);
        var anim = top.GetComponent<Animator>()!;
        foreach (var p in below)
        {
            Assert.False(p.IsShowed);
            Assert.Equal(PopupController.HIDE_POPUP, p.GetComponent<Animator>()!.CurrentState);
        }
        // The three lower popups leave the stack at once, although their objects live on until
        // their hide clips have played.
        Assert.Single(Manager.popupStacks);
        Assert.Null(anim.CurrentState);
        var start = Engine.Time.FrameCount;
        Seconds(0.28);
        Assert.Null(anim.CurrentState);
        Assert.All(below, p => Assert.False(p.Exists));
        Seconds(0.05);
        Assert.Equal(PopupController.SHOW_POPUP, anim.CurrentState);
        Seconds(0.3);
        // The callback comes after 18 frames of waiting for the three hide clips and 15 more for
        // the show clip. At 60 frames a second the wait is 0.30 s, which lies between the checks
        // at 0.28 s and 0.33 s.
        Assert.Equal(start + 18 + 15, shownAt);
    }

    [Fact]
    public void ShowingAShownPopupAgainMovesItAboveTheOthers()
    {
        var c = Stacked<TestPopupC>();
        var a = Stacked<TestPopupA>();
        var b = Stacked<TestPopupB>();
        var cOrder = c.SortOrder;
        Seconds(0.5);
        a.Show(null, true, null);
        Assert.Equal(PopupController.SHOW_POPUP, a.GetComponent<Animator>()!.CurrentState);
        Assert.Equal(0f, a.GetComponent<Animator>()!.StateTime);
        // Before the call the orders are c 2, a 3, b 4. Taking a out moves b down to 3 and puts a
        // on top with 4, while c below it keeps 2. ToArray lists the stack from the top, hence a,
        // b, c.
        Assert.Equal(cOrder, c.SortOrder);
        Assert.Equal(cOrder + 1, b.SortOrder);
        Assert.Equal(cOrder + 2, a.SortOrder);
        Assert.Equal(new BasePopup[] { a, b, c }, Manager.popupStacks.ToArray());
        Assert.Equal(PopupParent.ChildCount - 1, a.Transform.GetSiblingIndex());
    }

    [Fact]
    public void ShowingAgainWithTwoKeepsTheOtherOrderAndAloneOnlyRestarts()
    {
        var a = Stacked<TestPopupA>();
        var b = Stacked<TestPopupB>();
        var bOrder = b.SortOrder;
        a.Show(null, true, null);
        // With two popups b is not moved down: a had 2 and b has 3, and a now goes to 4, leaving 2
        // unused. In the test with three popups the gap is closed.
        Assert.Equal(bOrder, b.SortOrder);
        Assert.Equal(bOrder + 1, a.SortOrder);
        Assert.Same(a, Manager.popupStacks.Peek());

        b.Hide();
        Seconds(0.2);
        var order = a.SortOrder;
        Seconds(0.5);
        a.Show(null, true, null);
        // Alone on the stack, a keeps the order it has and only its show clip starts again from
        // zero.
        Assert.Equal(order, a.SortOrder);
        Assert.Equal(0f, a.GetComponent<Animator>()!.StateTime);
        Assert.Single(Manager.popupStacks);
    }

    [Fact]
    public void HideIgnoresAPopupNotShownButKeepsTheCallback()
    {
        var a = PopupManager.CreateNewInstance<TestPopupA>();
        var hidden = "";
        a.Hide();
        Assert.False(a.IsShowed);
        a.Show(null, true, () => hidden += "first");
        a.Hide();
        // The popup is already hiding, so this call does not restart anything, but its callback
        // replaces the one given to Show. Only "second" is run, once the clip ends.
        a.Hide(() => hidden += "second");
        Assert.Equal(PopupController.HIDE_POPUP, a.GetComponent<Animator>()!.CurrentState);
        Seconds(0.2);
        Assert.Equal("second", hidden);
        Assert.False(a.Exists);
        Assert.Empty(Manager.popupStacks);
    }

    [Fact]
    public void HidingAPopupBelowTheTopRemovesItWhenItsHideEnds()
    {
        var a = Stacked<TestPopupA>();
        var b = Stacked<TestPopupB>();
        var c = Stacked<TestPopupC>();
        b.Hide();
        // Hide does not pop anything by itself. The entry stays until the hide clip ends, and is
        // then taken out of the middle with the order of c and a kept.
        Assert.Equal(3, Manager.popupStacks.Count);
        Seconds(0.2);
        Assert.Equal(new BasePopup[] { c, a }, Manager.popupStacks.ToArray());
        Assert.False(b.Exists);
    }

    [Fact]
    public void HidingTheOnlyPopupSwitchesTheBackdropOffAndWithAnotherBelowMovesItThere()
    {
        var a = Stacked<TestPopupA>();
        var b = Stacked<TestPopupB>();
        b.Hide();
        Assert.True(Backdrop.ActiveSelf);
        // The backdrop moves below a as soon as b starts to hide, without waiting for b to be
        // destroyed.
        Assert.Equal(a.Transform.GetSiblingIndex() - 1, Backdrop.Transform.GetSiblingIndex());
        Seconds(0.2);
        a.Hide();
        Assert.False(Backdrop.ActiveSelf);
    }

    [Fact]
    public void SequenceHideClosesFromTheTopDownAndDropsDeadEntries()
    {
        var shown = 0;
        var a = Stacked<TestPopupA>(shown: () => shown++);
        var b = Stacked<TestPopupB>();
        Seconds(0.3);
        Assert.Equal(1, shown);
        Assert.True(Manager.SequenceHidePopup());
        Assert.False(b.IsShowed);
        Assert.True(a.IsShowed);
        Seconds(0.2);
        Assert.Single(Manager.popupStacks);
        // Destroying the object directly bypasses Hide and leaves its entry on the stack. The next
        // call drops that entry and returns false, since it found no living popup to close.
        GameObject.DestroyImmediate(a.GameObject);
        Assert.False(Manager.SequenceHidePopup());
        Assert.Empty(Manager.popupStacks);
        Assert.False(Manager.SequenceHidePopup());
        Assert.False(Backdrop.ActiveSelf);
    }

    [Fact]
    public void TheKeyTypesInstanceIsKeptUntilItsObjectIsGone()
    {
        var first = TestPopupA.Instance;
        Assert.Same(first, TestPopupA.Instance);
        first.Show();
        Assert.True(first.IsShowed && first.Overlay);
        Assert.Same(first, TestPopupA.Instance);
        first.Hide();
        Seconds(0.2);
        Assert.False(first.Exists);
        // Reading Instance after the object is gone makes a new popup, so a reference kept across
        // a hide must not be expected to match it.
        Assert.NotSame(first, TestPopupA.Instance);
    }
}
