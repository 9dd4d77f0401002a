/*
 * Checks how FlagParser.Parse turns command-line words into either Options or an Error. A good
 * line is judged by its option values, a bad one by null Options and the exact wording of the
 * message.
 */
using Ramparts.Desktop.Host;

namespace Ramparts.Game.Tests.Desktop;

public class FlagParserTests
{
    [Fact]
    public void No_flags_play_normally()
    {
        var o = FlagParser.Parse(Array.Empty<string>()).Options!;
        // Relies on HostOptions comparing by value, so any option whose default shifts during
        // parsing shows here.
        Assert.Equal(new HostOptions(), o);
    }

    [Fact]
    public void Every_flag_is_read()
    {
        // Relative paths come back as full paths, and -7 is taken as the seed's value despite its
        // leading dash.
        var o = FlagParser.Parse(new[] { "--data-dir", "saves", "--frames", "300", "--screenshot", "out/shot.png", "--seed", "-7", "--developer" }).Options!;
        Assert.Equal(Path.GetFullPath("saves"), o.DataDir);
        Assert.Equal(300, o.Frames);
        Assert.Equal(Path.GetFullPath("out/shot.png"), o.Screenshot);
        Assert.Equal(-7, o.Seed);
        Assert.True(o.Developer);
        Assert.False(o.Headless);
    }

    [Fact]
    public void Headless_with_a_frame_limit()
    {
        var o = FlagParser.Parse(new[] { "--headless", "--frames", "5" }).Options!;
        Assert.True(o.Headless);
        Assert.Equal(5, o.Frames);
    }

    /// <summary>
    /// A following flag is not taken as a value, so "--frames --headless" lacks one, whereas -3 is
    /// read as a value and refused for its range.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown flag \"--fullscreen\".")]
    [InlineData("frames", "Unknown flag \"frames\".")]
    [InlineData("--frames", "--frames needs a value.")]
    [InlineData("--frames --headless", "--frames needs a value.")]
    [InlineData("--frames 0", "--frames wants a whole number of 1 or more, not \"0\".")]
    [InlineData("--frames -3", "--frames wants a whole number of 1 or more, not \"-3\".")]
    [InlineData("--frames ten", "--frames wants a whole number of 1 or more, not \"ten\".")]
    [InlineData("--seed 1.5", "--seed wants a whole number, not \"1.5\".")]
    [InlineData("--data-dir", "--data-dir needs a value.")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs the window and cannot be used with --headless.")]
    public void Bad_command_lines_are_refused_with_a_clear_message(string line, string message)
    {
        var result = FlagParser.Parse(line.Split(' '));
        Assert.Null(result.Options);
        Assert.Equal(message, result.Error);
    }
}
