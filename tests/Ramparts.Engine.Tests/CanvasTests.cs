/*
 * Checks the order in which canvases draw, which element a touch hits, and how group alpha
 * combines. The tests build small trees with the Ui helpers on the engine of the base class, then
 * query Engine.Ui directly without running a frame. Draw order and raycasts rest on the same rule:
 * a higher sort order lies on top, and within a canvas later elements cover earlier ones.
 */
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests;

public sealed class CanvasTests : EngineTest
{
    /// <summary>
    /// Joins the object names in list order, so one string comparison checks both content and
    /// order.
    /// </summary>
    static string Names(IEnumerable<Component> items) => string.Join(" ", items.Select(i => i.GameObject.Name));

    [Fact]
    public void CanvasesDrawBySortOrderAndNestedOverridesOnTheirOwn()
    {
        var high = Ui.Root("high", 5);
        var low = Ui.Root("low", 1);
        Ui.Box("b", low.Transform, 10, 10);
        // This canvas sets no order of its own, so it takes the 1 of "low", is missing from the
        // sorted list, and its box draws at its place in the hierarchy, between "b" and "after b".
        var nested = GameObject.NewUI("nested", low.Transform);
        nested.AddComponent<Canvas>();
        Ui.Box("d", nested.Transform, 10, 10);
        // Although a child of "low", this canvas has its own order and is sorted among the roots,
        // so "c" draws last at 10.
        var over = Canvas.Create("over", 10, low.Transform);
        Ui.Box("c", over.Transform, 10, 10);
        Ui.Box("a", high.Transform, 10, 10);
        Ui.Box("after b", low.Transform, 10, 10);
        // Equal orders keep creation order here: "high" before "tie", both at 5.
        var tie = Ui.Root("tie", 5);
        Ui.Box("t", tie.Transform, 10, 10);

        Assert.Equal("low high tie over", Names(Engine.Ui.SortedCanvases()));
        Assert.Equal(1, nested.GetComponent<Canvas>()!.EffectiveSortOrder);
        Assert.Equal("b d after b a t c", Names(Engine.Ui.DrawList()));

        // 3 falls between 1 and 5, so "c" moves in front of "a" without any rebuild call.
        over.SortOrder = 3;
        Assert.Equal("b d after b c a t", Names(Engine.Ui.DrawList()));

        high.GameObject.SetActive(false);
        Assert.Equal("b d after b c t", Names(Engine.Ui.DrawList()));
    }

    // Screen: a full-screen "back" on canvas 0; on canvas 1 a 400 x 400 "panel" with a 100 x 100
    // "button" in its middle and a label over the button.
    [Theory]
    [InlineData("plain", 540, 960, "button")]
    [InlineData("outside the panel", 100, 100, "back")]
    [InlineData("inside the panel beside the button", 540 + 120, 960, "panel")]
    [InlineData("button not a raycast target", 540, 960, "panel")]
    [InlineData("label is a raycast target", 540, 960, "label")]
    [InlineData("panel group lets touches through", 540, 960, "back")]
    [InlineData("panel group disabled", 540, 960, "button")]
    [InlineData("back canvas on top", 540, 960, "back")]
    [InlineData("panel inactive", 540, 960, "back")]
    [InlineData("button disabled", 540, 960, "panel")]
    public void TheTopMostTargetTakesTheTouch(string setup, float x, float y, string expected)
    {
        // The panel covers x 340 to 740 and the button 490 to 590 around the centre (540, 960). So
        // x = 660 misses the button but hits the panel, and (100, 100) reaches the back.
        var backCanvas = Ui.Root("back canvas", 0);
        var back = Ui.Box("back", backCanvas.Transform, 1080, 1920);
        var front = Ui.Root("front canvas", 1);
        var panel = Ui.Box("panel", front.Transform, 400, 400);
        var button = Ui.Box("button", panel.Transform, 100, 100);
        var label = GameObject.NewUI("label", button.Transform).AddComponent<Text>();
        label.Value = "OK";
        var group = panel.GameObject.AddComponent<CanvasGroup>();

        switch (setup)
        {
            case "button not a raycast target": button.RaycastTarget = false; break;
            case "label is a raycast target": label.RaycastTarget = true; break;
            case "panel group lets touches through": group.BlocksRaycasts = false; break;
            // A disabled group has no effect, so its BlocksRaycasts = false is ignored and the
            // button is hit as in the plain case.
            case "panel group disabled": group.BlocksRaycasts = false; group.Enabled = false; break;
            case "back canvas on top": backCanvas.SortOrder = 2; break;
            case "panel inactive": panel.GameObject.SetActive(false); break;
            case "button disabled": button.Enabled = false; break;
        }

        Assert.Equal(expected, Engine.Ui.Raycast(new Vector2(x, y))?.GameObject.Name);
        Assert.Same(back.GameObject.Scene, Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void NothingUnderThePointerIsNotOverTheUi()
    {
        Ui.Box("small", Ui.Root("c", 0).Transform, 100, 100);
        Assert.True(Engine.Ui.IsPointerOverUi(Ui.Centre));
        Assert.False(Engine.Ui.IsPointerOverUi(new Vector2(10, 10)));
    }

    [Fact]
    public void GroupAlphaMultipliesDownAndIsClamped()
    {
        var canvas = Ui.Root("c", 0);
        var outer = Ui.Box("outer", canvas.Transform, 100, 100);
        var inner = Ui.Box("inner", outer.Transform, 50, 50);
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var g = inner.GameObject.AddComponent<CanvasGroup>();
        g.Alpha = 2f;
        Assert.Equal(1f, g.Alpha);
        g.Alpha = 0.5f;
        // 0.5 of the outer group times 0.5 of the inner gives 0.25. The earlier 2 was stored as 1,
        // so the limit applies when the value is set.
        Assert.Equal(0.25f, inner.EffectiveColor.A, 5);
        g.Alpha = -1f;
        Assert.Equal(0f, g.Alpha);
    }
}
