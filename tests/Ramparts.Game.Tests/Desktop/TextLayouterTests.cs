/*
 * Checks how TextLayouter.Build breaks, colours, shrinks and places text. RichText.Parse supplies
 * the runs at size 20, and HalfWidth stands in for a font with 10 px a character, so each expected
 * number can be worked out by hand.
 */
using Ramparts.Desktop.Typesetting;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Ramparts.Engine.UI.Typesetting;

namespace Ramparts.Game.Tests.Desktop;

public class TextLayouterTests
{
    /// <summary>Every character is half as wide as the size is tall, so widths are easy to reckon.</summary>
    sealed class HalfWidth : IGlyphMetrics
    {
        public int Resolve(int codepoint) => codepoint;
        public float Advance(int codepoint, bool bold, float size) => size / 2f;
    }

    /// <summary>
    /// Pieces with exactly the same Y offset are joined as one line in the order they come, and the
    /// sorted keys put the lines in order of rising Y.
    /// </summary>
    static string[] Lines(TextLayout layout)
    {
        var lines = new SortedDictionary<float, string>();
        foreach (var p in layout.Pieces)
        {
            var text = string.Concat(p.Codepoints.Select(char.ConvertFromUtf32));
            lines[p.Offset.Y] = lines.TryGetValue(p.Offset.Y, out var s) ? s + text : text;
        }
        return lines.Values.ToArray();
    }

    static TextLayout Build(string text, float boxWidth, bool wrap = true, bool bestFit = false, float boxHeight = 1000) =>
        TextLayouter.Build(RichText.Parse(text, 20), new TextStyle(20, boxWidth, boxHeight, TextAlign.UpperLeft, false, wrap, bestFit), new HalfWidth());

    /// <summary>
    /// In the first case "hold the" takes 80 px and " wall" would make it 130, past the 100
    /// allowed. In the last, "a redwall" needs 90 of 80 px, so the break falls before the
    /// two-coloured word.
    /// </summary>
    [Theory]
    // 10 px a character
    [InlineData("hold the wall", 100, "hold the|wall")]
    [InlineData("hold the wall", 1000, "hold the wall")]
    [InlineData("merge\ncannons", 1000, "merge|cannons")]
    [InlineData("battlements", 50, "battl|ement|s")]            // a word wider than the box is broken
    [InlineData("a <color=red>red</color>wall gate", 80, "a|redwall|gate")] // a word across colour runs stays whole
    public void Lines_break_at_spaces_and_only_inside_words_too_wide_for_the_box(string text, float width, string expected)
    {
        Assert.Equal(expected.Split('|'), Lines(Build(text, width)));
    }

    [Fact]
    public void Colour_tags_colour_their_piece_only()
    {
        var layout = Build("gold: <color=#FFCC00>120</color>", 1000);
        Assert.Equal(2, layout.Pieces.Count);
        Assert.Null(layout.Pieces[0].Color);
        Assert.Equal(Color.FromBytes(0xFF, 0xCC, 0x00), layout.Pieces[1].Color);
        // The six characters of "gold: ", its space included, take 60 px.
        Assert.Equal(60f, layout.Pieces[1].Offset.X, 0.01f);
    }

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits_its_box()
    {
        // Eight characters take 80 px at size 20, so a 40 px box needs a size near 10.
        var layout = Build("fortress", 40, wrap: false, bestFit: true, boxHeight: 40);
        Assert.True(layout.Width <= 40.5f, $"width {layout.Width}");
        Assert.True(layout.Pieces[0].Size < 20f);
    }

    [Fact]
    public void Centred_text_sits_in_the_middle_of_its_box()
    {
        var layout = TextLayouter.Build(RichText.Parse("wall", 20),
            new TextStyle(20, 200, 100, TextAlign.MiddleCenter, false, true, false), new HalfWidth());
        // The word is 40 px wide, so (200 - 40) / 2 = 80. The line is 20 px high, so (100 - 20) /
        // 2 = 40.
        Assert.Equal(80f, layout.Pieces[0].Offset.X, 0.01f);
        Assert.Equal(40f, layout.Pieces[0].Offset.Y, 0.01f);
    }
}
