/*
 * Pins down the display helpers for stat labels, rarity colours and hex parsing, along with the
 * list shuffle. The engine from the base class is needed for the text components and for the log
 * that the warning is read from.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Utils;

namespace Ramparts.Game.Tests.Home;

public sealed class HelperDisplayTests : GameTest
{
    /// <summary>
    /// Kinds 0 to 20 have labels, and 20 repeats the label of 1; values outside that range give an
    /// empty string instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "ATK")]
    [InlineData(1, "Energy Craft Recover Speed")]
    [InlineData(13, "Wall Upgrade ExP")]
    [InlineData(20, "Energy Craft Recover Speed")]
    [InlineData(21, "")]
    [InlineData(39, "")]
    [InlineData(-1, "")]
    public void StatLabelsEndAtTheTwentyFirstKind(int kind, string label) =>
        Assert.Equal(label, Helper.GetWallCoreSkillShortDes((ResearchType)kind));

    /// <summary>
    /// Rarities outside the table, such as 6 and -1, fall back to white.
    /// </summary>
    [Theory]
    [InlineData(0, "#BFBFBF")]
    [InlineData(3, "#AC54F1")]
    [InlineData(5, "#E76238")]
    [InlineData(6, "#FFFFFF")]
    [InlineData(-1, "#FFFFFF")]
    public void RarityColoursParseOpaqueOntoTheText(int rarity, string code)
    {
        Assert.Equal(code, Helper.GetHexColorRarity((ItemRarity)rarity));
        var text = GameObject.NewUI("label").AddComponent<Text>();
        // Starting half transparent proves that applying a code also sets alpha to 1.
        text.Color = Color.Black.WithAlpha(0.5f);
        Helper.SetTextColorFromHex(text, code);
        Assert.Equal(code, text.Color.ToHtmlRgb());
        Assert.Equal(1f, text.Color.A);
    }

    [Fact]
    public void AnUnreadableCodeKeepsTheColourAndWarns()
    {
        var lines = new List<string>();
        // The sink must be attached before the call, or the warning would be missed.
        Engine.Log.AddSink((_, line) => lines.Add(line));
        var text = GameObject.NewUI("label").AddComponent<Text>();
        text.Color = Color.Red;
        Helper.SetTextColorFromHex(text, "#GG0000");
        Assert.Equal(Color.Red, text.Color);
        Assert.Contains("Invalid hexadecimal color code: #GG0000", lines);
    }

    [Fact]
    public void ShuffleKeepsTheElementsAndSwapsPairsAboutHalfTheTime()
    {
        var list = new List<int> { 5, 1, 4, 2, 3 };
        Helper.Shuffle(list);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, list.Order());

        // An even shuffle swaps a pair about 500 times in 1000; the bounds allow 80 either way,
        // about five standard deviations, yet still catch a shuffle that always or never swaps.
        var swapped = 0;
        for (var i = 0; i < 1000; i++)
        {
            var pair = new List<string> { "a", "b" };
            Helper.Shuffle(pair);
            if (pair[0] == "b") swapped++;
        }
        Assert.InRange(swapped, 420, 580);

        // Lists of one or no elements pass through unchanged, while a null list throws.
        var one = new List<int> { 7 };
        Helper.Shuffle(one);
        Helper.Shuffle(new List<int>());
        Assert.Equal(new[] { 7 }, one);
        Assert.Throws<ArgumentNullException>(() => Helper.Shuffle<int>(null!));
    }
}
