using Ramparts.Desktop.Typesetting;
using Ramparts.Engine.Diagnostics;
using Ramparts.Engine.Drawing;
using Ramparts.Engine.UI;
using Ramparts.Engine.UI.Typesetting;
using static Raylib_cs.Raylib;

namespace Ramparts.Desktop.Drawing;

/// <summary>The log console drawn over the top of the screen: the newest lines at the bottom, coloured by level.</summary>
internal sealed class ConsoleOverlay
{
    const float Margin = 24f;
    const float PanelHeight = ScreenSpace.Height * 0.45f;
    const float LineSize = 28f;
    const float HeaderSize = 30f;
    const int MaxLines = 60;

    static readonly Color panel = new(0.04f, 0.05f, 0.08f, 0.9f);
    static readonly Color header = new(0.55f, 0.75f, 1f);
    static readonly Color none = Color.Clear;

    readonly IGlyphMetrics metrics;
    readonly TextPainter painter;
    readonly List<(TextLayout layout, Color color)> lines = new();
    readonly TextLayout title;
    int version = -1;

    public ConsoleOverlay(IGlyphMetrics metrics, TextPainter painter)
    {
        this.metrics = metrics;
        this.painter = painter;
        title = TextLayouter.Build(new[] { new TextRun("Log console  ·  F1 or ` closes", null, 1f, true, null) },
            new TextStyle(HeaderSize, ScreenSpace.Width - 2 * Margin, HeaderSize, TextAlign.MiddleLeft, true, false, false), metrics);
    }

    public void Draw(LogConsole console)
    {
        if (console.Version != version) Rebuild(console);
        DrawRectangle(0, 0, ScreenSpace.Width, (int)PanelHeight, panel.ToRaylib());
        DrawRectangle(0, (int)PanelHeight - 3, ScreenSpace.Width, 3, header.WithAlpha(0.6f).ToRaylib());
        painter.Draw(title, new Vector2(Margin, Margin * 0.6f), header, none);

        var top = Margin * 0.6f + HeaderSize + 16f;
        BeginScissorMode(0, (int)top, ScreenSpace.Width, (int)(PanelHeight - top - 8f));
        var y = PanelHeight - 12f;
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
        var style = new TextStyle(LineSize, ScreenSpace.Width - 2 * Margin, 0, TextAlign.UpperLeft, false, true, false);
        for (var i = Math.Max(0, all.Count - MaxLines); i < all.Count; i++)
        {
            var (level, text) = all[i];
            var runs = new[] { new TextRun(text, null, 1f, level != LogLevel.Info, null) };
            lines.Add((TextLayouter.Build(runs, style, metrics), LevelColor(level)));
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
