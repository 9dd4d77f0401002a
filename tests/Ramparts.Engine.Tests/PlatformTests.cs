/*
 * Checks the services around the game loop: work posted from other threads, the log console with
 * its commands and typed input, and the seeded random generator. Posted work and typed keys are
 * queued and take effect only when Frames ticks the engine, while logging and Execute act at once.
 * Failures inside posted work or a command end up as console lines instead of reaching the caller.
 */
using Ramparts.Engine.Diagnostics;

namespace Ramparts.Engine.Tests;

public sealed class PlatformTests : EngineTest
{
    [Fact]
    public void PostedWorkRunsOnTheTickingThreadAtTheNextTick()
    {
        var log = new List<string>();
        var mainThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        var poster = new Thread(() =>
        {
            Engine.MainThread.Post(() => { threads.Add(Environment.CurrentManagedThreadId); log.Add("first"); });
            Engine.MainThread.Post(() => throw new InvalidOperationException("posted failure"));
            // Work posted while the queue is being drained waits for the following tick, so an
            // action that reposts itself cannot hold up a frame forever.
            Engine.MainThread.Post(() => { log.Add("third"); Engine.MainThread.Post(() => log.Add("later")); });
        });
        poster.Start();
        // Once the poster has ended, all three posts are in the queue and nothing else touches the
        // lists, so the checks do not depend on timing.
        poster.Join();
        Assert.Empty(log);
        Assert.Equal(3, Engine.MainThread.Pending);

        Frames(1);
        Assert.Equal(new[] { "first", "third" }, log);
        Assert.Equal(new[] { mainThread }, threads);
        Assert.Contains(Engine.LogConsole.Lines, l => l.level == LogLevel.Exception && l.text.Contains("posted failure"));
        Frames(1);
        Assert.Equal(new[] { "first", "third", "later" }, log);
    }

    [Fact]
    public void TheLogConsoleKeepsTheLastLines()
    {
        for (var i = 0; i < LogConsole.Capacity + 50; i++) Engine.Log.Info($"line {i}");
        var lines = Engine.LogConsole.Lines.ToList();
        Assert.Equal(LogConsole.Capacity, lines.Count);
        Assert.Equal("line 50", lines[0].text);
        Assert.Equal($"line {LogConsole.Capacity + 49}", lines[^1].text);
    }

    [Fact]
    public void ConsoleCommandsRunOnlyWhenEnabled()
    {
        var got = new List<string>();
        Engine.LogConsole.RegisterCommand("gold", args => got.Add(string.Join(",", args)));
        Engine.LogConsole.RegisterCommand("fail", _ => throw new InvalidOperationException("command failed"));

        Assert.False(Engine.LogConsole.Execute("gold 100"));
        Assert.Empty(got);

        Engine.LogConsole.CommandsEnabled = true;
        // Command names match regardless of case, and the words after the name become the
        // arguments.
        Assert.True(Engine.LogConsole.Execute("GOLD 100 now"));
        Assert.Equal(new[] { "100,now" }, got);
        Assert.False(Engine.LogConsole.Execute("unknown"));
        Assert.False(Engine.LogConsole.Execute("   "));
        // A command that throws counts as not executed: the exception is logged and the result is
        // false, as for unknown or blank input.
        Assert.False(Engine.LogConsole.Execute("fail"));
        Assert.Contains(Engine.LogConsole.Lines, l => l.text.Contains("command failed"));
    }

    [Theory]
    [InlineData(true, true, "gold 25")]
    [InlineData(false, true, "")] // hidden: keys go to the game
    [InlineData(true, false, "")] // commands off: nothing is typed
    public void TheCommandLineTakesTypedTextOnlyWhileTheConsoleShowsWithCommands(bool visible, bool commands, string ran)
    {
        var got = new List<string>();
        var console = Engine.LogConsole;
        console.RegisterCommand("gold", args => got.Add("gold " + string.Join(",", args)));
        console.Visible = visible;
        console.CommandsEnabled = commands;
        foreach (var c in "gold 259") Engine.Input.AddText(c);
        Frames(1);
        // Removes the last character typed, turning "gold 259" into "gold 25". The key is released
        // again before Enter so the two are never down together.
        Engine.Input.SetKey(Input.Key.Backspace, true);
        Frames(1);
        Engine.Input.SetKey(Input.Key.Backspace, false);
        Assert.Equal(visible && commands ? "gold 25" : "", console.CommandLine.Text);
        Engine.Input.SetKey(Input.Key.Enter, true);
        Frames(1);
        Assert.Equal(ran.Length == 0 ? Array.Empty<string>() : new[] { ran }, got.ToArray());
        // Empty either because Enter ran and cleared the line or because nothing was ever typed
        // into it.
        Assert.Equal("", console.CommandLine.Text);
        // A command that runs is echoed into the log behind "> ".
        Assert.Equal(ran.Length > 0, console.Lines.Any(l => l.text == "> gold 25"));
    }

    [Fact]
    public void TheSeededRandomIsRepeatableAndInRange()
    {
        var a = new Platform.GameRandom(12345);
        var b = new Platform.GameRandom(12345);
        for (var i = 0; i < 100; i++)
        {
            var n = a.Range(3, 7);
            Assert.Equal(n, b.Range(3, 7));
            // The upper bound is exclusive: Range(3, 7) gives 3 to 6.
            Assert.InRange(n, 3, 6);
            Assert.InRange(a.InsideUnitCircle.Length(), 0f, 1f);
            // Draws the same from b as from a, since a skipped draw would put the two sequences
            // out of step.
            b.InsideUnitCircle.Length();
        }
        // An empty range returns its lower bound, and a limit of zero gives zero, without
        // throwing.
        Assert.Equal(5, a.Range(5, 5));
        Assert.Equal(0, a.Next(0));
    }
}
