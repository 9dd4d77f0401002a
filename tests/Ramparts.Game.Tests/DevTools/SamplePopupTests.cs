/*
 * Shows the sample popups through their shared instances and checks their texts, their place on
 * the manager's popup stack and the order in which buttons act. The stack is the state they share:
 * an overlay popup leaves those beneath it there, while a non-overlay one clears them away. Frames
 * or seconds are run after showing or clicking so that the popups can finish appearing or hiding
 * before the stack is read.
 */
using Ramparts.Game.Tests.UI;
using TolmarPlugins;
using TolmarPlugins.Samples;

namespace Ramparts.Game.Tests.DevTools;

public sealed class SamplePopupTests : PopupTest
{
    [Fact]
    public void EachSampleFillsItsTextsAndGoesOnTheStack()
    {
        ExamplePopup.Instance.Show("hello");
        InfoPopup.Instance.Show("Info", "a message", true);
        WinPopup.Instance.Show(1234567, true);
        LosePopup.Instance.Show(-3, true);
        Loader.Instance.Show("Loading levels", true);
        TemplatePopup.Instance.Show(1, "two", 3.0, true);
        Frames(20);

        Assert.Equal("hello", ExamplePopup.Instance.content!.Value);
        Assert.Equal(("Info", "a message"), (InfoPopup.Instance.title!.Value, InfoPopup.Instance.message!.Value));
        Assert.Equal("1234567", WinPopup.Instance.yourScore!.Value);
        Assert.Equal("-3", LosePopup.Instance.yourScore!.Value);
        Assert.Equal("Loading levels", Loader.Instance.message!.Value);
        // Each popup was shown as an overlay, so all six remain, with the one shown last on top.
        Assert.Equal(6, Manager.popupStacks.Count);
        Assert.Same(TemplatePopup.Instance, Manager.popupStacks.Peek());
        Assert.True(ExamplePopup.Instance.Overlay);
    }

    [Fact]
    public void ANonOverlaySampleHidesThoseBelowIt()
    {
        // Kept in a local so that the later check is on this very popup.
        var below = ExamplePopup.Instance;
        below.Show("below");
        Frames(5);
        InfoPopup.Instance.Show("Top", "alone", false);
        Seconds(0.5);
        Assert.False(below.Exists);
        Assert.Single(Manager.popupStacks);
    }

    [Fact]
    public void TheButtonsRunTheCallbackFirstThenHideAndWithoutOneOnlyHide()
    {
        var answers = new List<string>();
        ConfirmPopup.Instance.Show("Sure?", "first", true, () => answers.Add("first ok"));
        // The second Show replaces both the text and the callback of the first, so one click on OK
        // adds a single answer and "first ok" never appears. The callback reads IsShowed as it
        // runs, which proves that it comes before the hiding.
        ConfirmPopup.Instance.Show("Sure?", "second", true, () => answers.Add($"ok, shown {ConfirmPopup.Instance.IsShowed}"));
        Assert.Equal("second", ConfirmPopup.Instance.message!.Value);
        ConfirmPopup.Instance.OnOKClick();
        Assert.Equal(new[] { "ok, shown True" }, answers);
        Seconds(0.5);
        Assert.Empty(Manager.popupStacks);

        QuestionPopup.Instance.Show("Again?", "yes or no", true, yes => answers.Add(yes ? "yes" : "no"));
        QuestionPopup.Instance.OnNoClick();
        Seconds(0.5);
        QuestionPopup.Instance.Show("Again?", "yes or no", true, yes => answers.Add(yes ? "yes" : "no"));
        QuestionPopup.Instance.OnYesClick();
        Seconds(0.5);
        Assert.Equal(new[] { "ok, shown True", "no", "yes" }, answers);

        ConfirmPopup.Instance.Show("Plain", "no callback", true, null);
        QuestionPopup.Instance.Show("Plain", "no callback", true, null);
        ConfirmPopup.Instance.OnOKClick();
        QuestionPopup.Instance.OnYesClick();
        Seconds(0.5);
        Assert.Empty(Manager.popupStacks);
        // The two clicks without a callback add nothing to the three answers already given.
        Assert.Equal(3, answers.Count);
    }
}
