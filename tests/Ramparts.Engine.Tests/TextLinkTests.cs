using Ramparts.Engine.UI;
using Ramparts.Engine.UI.Typesetting;

namespace Ramparts.Engine.Tests;

/// <summary>Finding the link under a point of a rich-text label, laid out as it is drawn (headless: an even advance of half the size).</summary>
public sealed class TextLinkTests : EngineTest
{
    /// <summary>"Need " then a linked word, in a 40 px left-aligned label 800 wide and 50 high at the canvas centre: each character 20 wide.</summary>
    Text Label()
    {
        var root = Ui.Root("root", 1);
        var go = GameObject.NewUI("label", root.Transform);
        go.RectTransform!.SizeDelta = new Vector2(800, 50);
        return go.AddComponent(new Text { Value = "Need <link=\"Cannon_3\"><u>Rocket</u></link>", FontSize = 40f, Align = TextAlign.MiddleLeft, BestFit = false });
    }

    [Theory]
    // x from the label's left edge, y from its centre (up): "Need " takes 0 to 100, "Rocket" 100 to 220.
    [InlineData(50f, 0f, null)]
    [InlineData(110f, 0f, "Cannon_3")]
    [InlineData(215f, 10f, "Cannon_3")]
    [InlineData(260f, 0f, null)]
    [InlineData(150f, 40f, null)]
    public void TheLinkUnderAPointIsTheLinkedRunLaidOutThere(float x, float y, string? link)
    {
        var text = Label();
        var rt = text.RectTransform;
        var at = rt.TransformPoint(new Vector2(rt.Rect.Min.X + x, rt.Rect.Center.Y + y));
        Assert.Equal(link, TextMeasure.Of(Engine).LinkAt(text, at));
    }
}
