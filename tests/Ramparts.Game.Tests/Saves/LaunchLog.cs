using Ramparts.Engine;
using Ramparts.Engine.Diagnostics;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// Every log line of a launch, from the engine's making on (the stored settings are read then), where the
/// log console keeps only its last lines. <see cref="Watch"/> is the booted game's start hook.
/// </summary>
public sealed class LaunchLog
{
    public List<(LogLevel level, string text)> Lines { get; } = new();

    /// <summary>Starts over on the launch's new engine.</summary>
    public void Watch()
    {
        var engine = GameEngine.Current;
        Lines.Clear();
        Lines.AddRange(engine.LogConsole.Lines);
        engine.Log.AddSink((level, text) => Lines.Add((level, text)));
    }

    public int Count(LogLevel level)
    {
        var n = 0;
        foreach (var l in Lines) if (l.level == level) n++;
        return n;
    }

    /// <summary>Whether a line of at least warning level names <paramref name="fragment"/>.</summary>
    public bool Reported(string fragment)
    {
        foreach (var l in Lines)
            if (l.level != LogLevel.Info && l.text.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The first error or exception, shortened, for a failure message.</summary>
    public string FirstTrouble()
    {
        foreach (var l in Lines)
        {
            if (l.level is not (LogLevel.Exception or LogLevel.Error)) continue;
            var lines = l.text.Split('\n');
            return ": " + lines[0] + " " + string.Join(" | ", lines.Skip(1).Take(3)).Trim();
        }
        return "";
    }
}
