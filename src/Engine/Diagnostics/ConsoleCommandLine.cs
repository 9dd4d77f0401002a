using System.Text;
using Ramparts.Engine.Input;

namespace Ramparts.Engine.Diagnostics;

/// <summary>
/// The line console commands are typed on, read while the console shows with its commands on: typed text is
/// added (up to <see cref="MaxLength"/> characters), Backspace takes the last character off, and Enter runs
/// the line (echoed into the log first) and clears it.
/// </summary>
public sealed class ConsoleCommandLine
{
    public const int MaxLength = 200;
    readonly LogConsole console;
    readonly StringBuilder typed = new();

    internal ConsoleCommandLine(LogConsole console) => this.console = console;

    /// <summary>What has been typed so far.</summary>
    public string Text { get; private set; } = "";

    internal void Read(InputState input)
    {
        if (!console.Visible || !console.CommandsEnabled) return;
        var changed = false;
        var text = input.TextTyped;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsControl(text[i]) || typed.Length >= MaxLength) continue;
            typed.Append(text[i]);
            changed = true;
        }
        if (input.KeyDown(Key.Backspace) && typed.Length > 0)
        {
            typed.Length--;
            changed = true;
        }
        if (changed) Text = typed.ToString();
        if (!input.KeyDown(Key.Enter) || typed.Length == 0) return;
        var line = Text;
        typed.Clear();
        Text = "";
        console.Append(LogLevel.Info, "> " + line);
        console.Execute(line);
    }
}
