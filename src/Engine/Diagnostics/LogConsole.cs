namespace Ramparts.Engine.Diagnostics;

/// <summary>
/// The in-game log console: the last lines of the log, a visibility switch and named commands.
/// The host draws it while it is visible.
/// </summary>
public sealed class LogConsole
{
    public const int Capacity = 200;
    readonly Queue<(LogLevel level, string text)> lines = new();
    readonly Dictionary<string, Action<string[]>> commands = new(StringComparer.OrdinalIgnoreCase);

    public LogConsole() => CommandLine = new ConsoleCommandLine(this);

    public bool Visible { get; set; }
    /// <summary>The line commands are typed on.</summary>
    public ConsoleCommandLine CommandLine { get; }
    /// <summary>Whether commands may be run; off unless developer tools are enabled.</summary>
    public bool CommandsEnabled { get; set; }
    public IEnumerable<(LogLevel level, string text)> Lines => lines;
    public int Version { get; private set; }

    internal void Append(LogLevel level, string text)
    {
        lines.Enqueue((level, text));
        while (lines.Count > Capacity) lines.Dequeue();
        Version++;
    }

    public void RegisterCommand(string name, Action<string[]> run) => commands[name] = run;

    /// <summary>Runs "name arg1 arg2"; answers false when commands are off or the name is unknown.</summary>
    public bool Execute(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || !CommandsEnabled || !commands.TryGetValue(parts[0], out var run))
        {
            Append(LogLevel.Warning, parts.Length == 0 ? "Empty command."
                : !CommandsEnabled ? "Commands are off."
                : $"Unknown command \"{parts[0]}\".");
            return false;
        }
        try { run(parts[1..]); }
        catch (Exception e)
        {
            Append(LogLevel.Exception, e.ToString());
            return false;
        }
        return true;
    }
}
