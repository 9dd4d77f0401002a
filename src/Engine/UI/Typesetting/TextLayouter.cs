/*
 * Turns runs into positioned pieces in stages: characters become resolved codepoints, codepoints
 * become tokens, tokens are wrapped into lines, and the measured block is placed in its box. With
 * best fit, wrapping and measuring repeat at smaller scales until the block fits or the scale
 * reaches its floor. Tokens and line items carry no text, only index ranges into the codepoint
 * arrays, so those arrays must keep their content and run order for the whole build. Nothing is
 * kept between calls.
 */
namespace Ramparts.Engine.UI.Typesetting;

/// <summary>
/// Lays rich-text runs out in a box: lines broken at spaces (and inside a word only when the word alone
/// is too wide), aligned in the box, and, with best fit, shrunk until the block fits.
/// </summary>
public static class TextLayouter
{
    public const float LineSpacing = 1.15f;
    /// <summary>Where the baseline sits in a line of DejaVu-like proportions, as a fraction of the size.</summary>
    const float Baseline = 0.8f;
    /// <summary>
    /// Lower limit of the scale, not a size: a 40 pixel font shrinks to 12 at the least.
    /// </summary>
    const float SmallestFit = 0.3f;
    /// <summary>
    /// Factor per attempt; from 1 the scale reaches the limit in 15 steps, so a build wraps 16
    /// times at most.
    /// </summary>
    const float FitStep = 0.92f;

    enum Kind { Word, Space, Newline }

    /// <summary>
    /// Start and Length index the codepoints of Run. Glued marks a word that continues the previous
    /// run's word with no space between, so a colour change inside a word gives no place to break.
    /// </summary>
    readonly record struct Token(int Run, int Start, int Length, Kind Kind, bool Glued);

    sealed class Line
    {
        public readonly List<(int run, int start, int length, float width, float size, bool space)> Items = new();
        public float Width;
        public float MaxSize;
        /// <summary>
        /// Set when the line was opened by wrapping rather than by a newline or the start of the
        /// text; spaces at its start are then dropped.
        /// </summary>
        public bool Wrapped;
    }

    public static TextLayout Build(IReadOnlyList<TextRun> runs, TextStyle style, IGlyphMetrics metrics)
    {
        if (runs.Count == 0 || style.FontSize <= 0) return TextLayout.Empty;
        var codepoints = new int[runs.Count][];
        for (var i = 0; i < runs.Count; i++) codepoints[i] = ToCodepoints(runs[i].Text, metrics);
        var tokens = Tokenize(codepoints);

        var scale = 1f;
        while (true)
        {
            var lines = Wrap(tokens, runs, codepoints, style, scale, metrics, out var brokeWord);
            var (width, height) = BlockSize(lines);
            // With word wrap the width is not compared; having to split a word counts as not
            // fitting instead. The half pixel absorbs rounding.
            var fits = height <= style.BoxHeight + 0.5f
                       && (style.WordWrap ? !brokeWord : width <= style.BoxWidth + 0.5f);
            if (!style.BestFit || fits || scale <= SmallestFit)
                return Place(lines, runs, codepoints, style, width, height);
            // Clamping lands exactly on the limit, which the test above accepts, so the loop ends
            // even when nothing fits.
            scale = MathF.Max(SmallestFit, scale * FitStep);
        }
    }

    static int[] ToCodepoints(string text, IGlyphMetrics metrics)
    {
        // Characters are resolved before tokenizing, so splitting, measuring and drawing all see
        // the same substitutes.
        var list = new List<int>(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            // A surrogate pair becomes one codepoint, so it is measured once and cannot be split
            // between lines.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                list.Add(metrics.Resolve(char.ConvertToUtf32(text[i], text[i + 1])));
                i++;
            }
            else if (text[i] != '\r') list.Add(metrics.Resolve(text[i]));
        }
        return list.ToArray();
    }

    static List<Token> Tokenize(int[][] codepoints)
    {
        var tokens = new List<Token>();
        // Carried across runs, and left alone by empty ones, so words on both sides of an empty
        // run still glue.
        var lastWasWord = false;
        for (var r = 0; r < codepoints.Length; r++)
        {
            var cps = codepoints[r];
            var i = 0;
            while (i < cps.Length)
            {
                var kind = cps[i] == '\n' ? Kind.Newline : IsSpace(cps[i]) ? Kind.Space : Kind.Word;
                var start = i;
                i++;
                // A newline is always a token of its own, so two in a row leave a blank line
                // between them.
                if (kind != Kind.Newline)
                    while (i < cps.Length && cps[i] != '\n' && IsSpace(cps[i]) == (kind == Kind.Space)) i++;
                tokens.Add(new Token(r, start, i - start, kind, kind == Kind.Word && lastWasWord && start == 0));
                lastWasWord = kind == Kind.Word;
            }
        }
        return tokens;
    }

    static bool IsSpace(int cp) => cp == ' ' || cp == '\t';

    static List<Line> Wrap(List<Token> tokens, IReadOnlyList<TextRun> runs, int[][] codepoints, TextStyle style,
        float scale, IGlyphMetrics metrics, out bool brokeWord)
    {
        brokeWord = false;
        var wrap = style.WordWrap && style.BoxWidth > 0;
        var maxWidth = style.BoxWidth;
        var lines = new List<Line>();
        var line = new Line();
        for (var t = 0; t < tokens.Count; t++)
        {
            var tok = tokens[t];
            if (tok.Kind == Kind.Newline)
            {
                lines.Add(Finish(line, style, scale));
                line = new Line();
                continue;
            }
            var size = style.FontSize * runs[tok.Run].SizeScale * scale;
            var bold = style.Bold || runs[tok.Run].Bold;
            var width = Measure(codepoints[tok.Run], tok.Start, tok.Length, bold, size, metrics);
            if (tok.Kind == Kind.Space)
            {
                // Spaces at the start of the text or after a newline stay as an indent.
                if (!(line.Items.Count == 0 && line.Wrapped)) Add(line, tok.Run, tok.Start, tok.Length, width, size, space: true);
                continue;
            }

            // The first part of a glued word decides for all its parts. In a box of 100 with 80
            // used, parts of 15 and 10 move down together, since 80 + 25 is too wide although the
            // first alone would fit.
            if (wrap && !tok.Glued && line.Items.Count > 0)
            {
                var group = width;
                for (var g = t + 1; g < tokens.Count && tokens[g].Glued; g++)
                {
                    var gt = tokens[g];
                    var gs = style.FontSize * runs[gt.Run].SizeScale * scale;
                    group += Measure(codepoints[gt.Run], gt.Start, gt.Length, style.Bold || runs[gt.Run].Bold, gs, metrics);
                }
                if (line.Width + group > maxWidth)
                {
                    lines.Add(Finish(line, style, scale));
                    line = new Line { Wrapped = true };
                }
            }

            if (wrap && line.Width + width > maxWidth && (line.Items.Count == 0 || width > maxWidth))
            {
                brokeWord = true;
                // The returned line is the last one opened and still unfinished, so the next
                // tokens continue on it.
                line = BreakWord(lines, line, codepoints[tok.Run], tok, bold, size, maxWidth, metrics, style, scale);
            }
            else Add(line, tok.Run, tok.Start, tok.Length, width, size);
        }
        lines.Add(Finish(line, style, scale));
        return lines;
    }

    static Line BreakWord(List<Line> lines, Line line, int[] cps, Token tok, bool bold, float size, float maxWidth,
        IGlyphMetrics metrics, TextStyle style, float scale)
    {
        var start = tok.Start;
        var width = 0f;
        for (var i = tok.Start; i < tok.Start + tok.Length; i++)
        {
            var w = metrics.Advance(cps[i], bold, size);
            // A line takes at least one character even if that is wider than the box, so no empty
            // lines arise. With advances of 10 and a width of 25, six characters split into three
            // lines of two.
            if (line.Width + width + w > maxWidth && (i > start || line.Items.Count > 0))
            {
                if (i > start) Add(line, tok.Run, start, i - start, width, size);
                lines.Add(Finish(line, style, scale));
                line = new Line { Wrapped = true };
                start = i;
                width = 0;
            }
            width += w;
        }
        if (tok.Start + tok.Length > start) Add(line, tok.Run, start, tok.Start + tok.Length - start, width, size);
        return line;
    }

    static void Add(Line line, int run, int start, int length, float width, float size, bool space = false)
    {
        line.Items.Add((run, start, length, width, size, space));
        line.Width += width;
        line.MaxSize = MathF.Max(line.MaxSize, size);
    }

    static float Measure(int[] cps, int start, int length, bool bold, float size, IGlyphMetrics metrics)
    {
        var w = 0f;
        for (var i = start; i < start + length; i++) w += metrics.Advance(cps[i], bold, size);
        return w;
    }

    /// <summary>Drops trailing spaces (they take no room at a line's end) and fixes the line's height.</summary>
    static Line Finish(Line line, TextStyle style, float scale)
    {
        while (line.Items.Count > 0 && line.Items[^1].space)
        {
            line.Width -= line.Items[^1].width;
            line.Items.RemoveAt(line.Items.Count - 1);
        }
        // A line that never held an item gets the base size, so blank lines still take up height.
        if (line.MaxSize <= 0) line.MaxSize = style.FontSize * scale;
        return line;
    }

    static (float width, float height) BlockSize(List<Line> lines)
    {
        float width = 0, height = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            width = MathF.Max(width, lines[i].Width);
            // The last line adds no spacing below it: three lines of size 20 give 23 + 23 + 20 =
            // 66.
            height += i == lines.Count - 1 ? lines[i].MaxSize : lines[i].MaxSize * LineSpacing;
        }
        return (width, height);
    }

    static TextLayout Place(List<Line> lines, IReadOnlyList<TextRun> runs, int[][] codepoints, TextStyle style,
        float width, float height)
    {
        var pieces = new List<TextPiece>();
        // Offsets go negative when the block exceeds the box; in a box of zero size, middle
        // alignment centres the text on the origin.
        var top = style.Align switch
        {
            TextAlign.UpperLeft or TextAlign.UpperCenter or TextAlign.UpperRight => 0f,
            TextAlign.LowerLeft or TextAlign.LowerCenter or TextAlign.LowerRight => style.BoxHeight - height,
            _ => (style.BoxHeight - height) / 2f,
        };
        foreach (var line in lines)
        {
            var x = style.Align switch
            {
                TextAlign.UpperLeft or TextAlign.MiddleLeft or TextAlign.LowerLeft => 0f,
                TextAlign.UpperRight or TextAlign.MiddleRight or TextAlign.LowerRight => style.BoxWidth - line.Width,
                _ => (style.BoxWidth - line.Width) / 2f,
            };
            var i = 0;
            while (i < line.Items.Count)
            {
                var first = line.Items[i];
                var j = i + 1;
                var pieceWidth = first.width;
                var count = first.length;
                // Neighbouring words and spaces of one run join into a single piece.
                while (j < line.Items.Count && line.Items[j].run == first.run && line.Items[j].start == first.start + count)
                {
                    count += line.Items[j].length;
                    pieceWidth += line.Items[j].width;
                    j++;
                }
                var run = runs[first.run];
                // Smaller text is lowered to share the line's baseline: size 20 beside size 40
                // moves down 16, and both baselines lie at 32. The codepoints are copied, so a
                // piece does not depend on the run arrays.
                pieces.Add(new TextPiece
                {
                    Codepoints = codepoints[first.run].AsSpan(first.start, count).ToArray(),
                    Offset = new Vector2(x, top + (line.MaxSize - first.size) * Baseline),
                    Size = first.size,
                    Color = run.Color,
                    Bold = style.Bold || run.Bold,
                    Underline = run.Underline,
                    Run = first.run,
                    Width = pieceWidth,
                });
                x += pieceWidth;
                i = j;
            }
            top += line.MaxSize * LineSpacing;
        }
        return new TextLayout(pieces, width, height);
    }
}
