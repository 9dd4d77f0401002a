/*
 * Paints the log panel from text layouts that are kept between frames, since typesetting is needed
 * only when the text changes. Each draw compares the console's version with the one last laid out
 * and rebuilds the lines if they differ. It then paints the panel and title, and fills the space
 * between from the bottom up: the command line first, when enabled, then log lines from newest to
 * oldest until the title is reached.
 */
using Ramparts.Desktop.Typesetting;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Ramparts.Engine.UI.Typesetting;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>
/// The log console drawn over the top of the screen: the newest lines at the bottom, coloured by level, and,
/// while its commands are on, the command line under them.
/// </summary>
internal sealed class ConsoleOverlay
{
    const float Margin = 24f;
    const float PanelHeight = ScreenSpace.Height * 0.45f;
    const float LineSize = 28f;
    const float HeaderSize = 30f;
    /// <summary>
    /// Bounds the typesetting done at each rebuild, however long the log grows.
    /// </summary>
    const int MaxLines = 60;

    static readonly Color panel = new(0.04f, 0.05f, 0.08f, 0.9f);
    static readonly Color header = new(0.55f, 0.75f, 1f);
    static readonly Color none = Color.Clear;

    readonly IGlyphMetrics metrics;
    readonly TextPainter painter;
    readonly Viewport viewport;
    /// <summary>
    /// Held oldest first, in the console's own order, so drawing walks it backwards.
    /// </summary>
    readonly List<(TextLayout layout, Color color)> lines = new();
    readonly TextLayout title, commandsTitle;
    readonly TextStyle lineStyle = new(LineSize, ScreenSpace.Width - 2 * Margin, 0, TextAlign.UpperLeft, false, true, false);
    int version = -1;
    TextLayout? command;
    string commandText = "";

    public ConsoleOverlay(IGlyphMetrics metrics, TextPainter painter, Viewport viewport)
    {
        this.viewport = viewport;
        this.metrics = metrics;
        this.painter = painter;
        // Both titles are typeset once here, after metrics is assigned, because Title reads that
        // field.
        title = Title("Log console  ·  F1 or ` closes");
        commandsTitle = Title("Log console  ·  type a command, Enter runs it  ·  ` closes");
    }

    TextLayout Title(string text) => TextLayouter.Build(new[] { new TextRun(text, null, 1f, true, null) },
        new TextStyle(HeaderSize, ScreenSpace.Width - 2 * Margin, HeaderSize, TextAlign.MiddleLeft, true, false, false), metrics);

    public void Draw(LogConsole console)
    {
        if (console.Version != version) Rebuild(console);
        DrawRectangle(0, 0, ScreenSpace.Width, (int)PanelHeight, panel.ToRaylib());
        DrawRectangle(0, (int)PanelHeight - 3, ScreenSpace.Width, 3, header.WithAlpha(0.6f).ToRaylib());
        painter.Draw(console.CommandsEnabled ? commandsTitle : title, new Vector2(Margin, Margin * 0.6f), header, none);

        // The log area starts below the title: 14.4 + 30 + 16 = 60.4.
        var top = Margin * 0.6f + HeaderSize + 16f;
        var y = PanelHeight - 12f;
        if (console.CommandsEnabled)
        {
            var typed = console.CommandLine.Text;
            // Comparing references avoids reading the text each frame; an equal string in a new
            // object costs only one extra layout. The null test covers the first draw, before a
            // layout exists.
            if (command == null || !ReferenceEquals(typed, commandText))
            {
                commandText = typed;
                command = TextLayouter.Build(new[] { new TextRun("> " + typed + "_", null, 1f, true, null) }, lineStyle, metrics);
            }
            // From here y is the top edge of the last thing drawn, so the height is subtracted
            // before painting.
            y -= command.Height + 6f;
            painter.Draw(command, new Vector2(Margin, y), header, none);
            y -= 8f;
        }
        // The loop stops only once y has passed the top, so the last line may start above it. The
        // scissor cuts that line off before it runs into the title.
        viewport.BeginScissor(0, (int)top, ScreenSpace.Width, (int)(y - top));
        for (var i = lines.Count - 1; i >= 0 && y > top; i--)
        {
            var (layout, color) = lines[i];
            y -= layout.Height + 6f;
            painter.Draw(layout, new Vector2(Margin, y), color, none);
        }
        EndScissorMode();
    }

    void Rebuild(LogConsole console)
    {
        version = console.Version;
        lines.Clear();
        var all = new List<(LogLevel level, string text)>(console.Lines);
        // Keeps the newest 60: with 75 lines it starts at index 15, with 40 at index 0.
        for (var i = Math.Max(0, all.Count - MaxLines); i < all.Count; i++)
        {
            var (level, text) = all[i];
            var runs = new[] { new TextRun(text, null, 1f, level != LogLevel.Info, null) };
            lines.Add((TextLayouter.Build(runs, lineStyle, metrics), LevelColor(level)));
        }
    }

    static Color LevelColor(LogLevel level) => level switch
    {
        LogLevel.Warning => new Color(1f, 0.8f, 0.35f),
        LogLevel.Error => new Color(1f, 0.45f, 0.42f),
        LogLevel.Exception => new Color(1f, 0.4f, 0.75f),
        _ => new Color(0.86f, 0.88f, 0.92f),
    };
}
