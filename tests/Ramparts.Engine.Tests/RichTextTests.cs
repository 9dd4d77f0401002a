/*
 * Checks how rich text markup becomes styled runs, how it is stripped to plain text, and how HTML
 * colours parse. Describe flattens runs to one string, so a table row can state text and style
 * together. The Text tests go through the component, whose runs and plain text depend on its font
 * size and rich text switch.
 */
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;

namespace Ramparts.Engine.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// Writes a marker just where a style differs from the default, so an expected string without
    /// markers also asserts default styling. The invariant culture keeps the decimal point in
    /// "x0.5" on machines that use a comma.
    /// </summary>
    static string Describe(IEnumerable<TextRun> runs) => string.Join("|", runs.Select(r =>
        r.Text
        + (r.Color is { } c ? "{" + c.ToHtmlRgba() + "}" : "")
        + (r.SizeScale != 1f ? "{x" + r.SizeScale.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}" : "")
        + (r.Bold ? "{b}" : "")
        + (r.Link != null ? "{@" + r.Link + "}" : "")
        + (r.Underline ? "{u}" : "")));

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<color=#FF0000>red</color> rest", "red{#FF0000FF}| rest")]
    [InlineData("<color=\"#00FF0080\">half</color>", "half{#00FF0080}")]
    [InlineData("<color=yellow>y</color>", "y{#FFFF00FF}")]
    [InlineData("<size=20>small</size>", "small{x0.5}")]
    [InlineData("<size=150%>big</size>", "big{x1.5}")]
    [InlineData("<b>bold</b> not", "bold{b}| not")]
    [InlineData("<link=shop>buy</link>", "buy{@shop}")]
    [InlineData("<color=#FF0000>a<color=#0000FF>b</color>c</color>", "a{#FF0000FF}|b{#0000FFFF}|c{#FF0000FF}")]
    [InlineData("<s>kept</s>", "<s>kept</s>")]
    [InlineData("<link=\"Cannon_3\"><u><i>Rocket</i></u></link> after", "Rocket{@Cannon_3}{u}| after")]
    [InlineData("1 < 2 and 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("open <color=#FF0000", "open <color=#FF0000")]
    [InlineData("<COLOR=#FF0000>up</COLOR>", "up{#FF0000FF}")]
    public void TagsBecomeRunsAndUnknownTagsStayText(string text, string expected)
    {
        // The base size is 40, so <size=20> gives a scale of 0.5, while 150% is taken as 1.5
        // directly. A closing colour tag returns to the enclosing colour, as run c shows. The <i>
        // tag is consumed, though Describe has no marker for it.
        Assert.Equal(expected, Describe(RichText.Parse(text, 40f)));
    }

    [Fact]
    public void StripKeepsWhatThePlayerReads()
    {
        Assert.Equal("Gold: 120 <s>now</s>", RichText.Strip("<b>Gold:</b> <color=#FFD700>120</color> <s>now</s>"));
        var t = new Text { Value = "<color=#FF0000>hot</color>" };
        Assert.Equal("hot", t.PlainText);
        t.RichTextEnabled = false;
        Assert.Equal("<color=#FF0000>hot</color>", t.PlainText);
    }

    [Fact]
    public void ChangingTheFontSizeOrTheRichTextSwitchReparses()
    {
        var t = new Text { Value = "<size=20>s</size>" };
        Assert.Equal("s{x0.5}", Describe(t.Runs));
        var version = t.Version;
        // The tag's 20 is now measured against 10, so the scale goes from 0.5 to 2.
        t.FontSize = 10f;
        Assert.Equal("s{x2}", Describe(t.Runs));
        t.RichTextEnabled = false;
        Assert.Equal("<size=20>s</size>", Describe(t.Runs));
        Assert.True(t.Version > version);
    }

    [Theory]
    [InlineData("#FF0000", "#FF0000FF")]
    [InlineData("#f00", "#FF0000FF")]
    [InlineData("#F008", "#FF000088")]
    [InlineData("#12345678", "#12345678")]
    [InlineData(" #00ff00 ", "#00FF00FF")]
    [InlineData("red", "#FF0000FF")]
    [InlineData("Clear", "#00000000")]
    [InlineData("#GG0000", null)]
    [InlineData("#12345", null)]
    [InlineData("# FF00F", null)]
    [InlineData("#+F00FF", null)]
    [InlineData("FF0000", null)]
    [InlineData("", null)]
    [InlineData("nocolour", null)]
    public void HtmlColoursParse(string text, string? expected)
    {
        var ok = Color.TryParseHtml(text, out var c);
        Assert.Equal(expected != null, ok);
        // A failed parse must still leave opaque white in c. Short forms double each digit, so
        // #F008 becomes #FF000088.
        Assert.Equal(expected ?? "#FFFFFFFF", c.ToHtmlRgba());
    }
}
