/*
 * Turns tagged text into runs of evenly styled text in one pass from left to right. Parse gathers
 * characters in a buffer and asks TryTag whether each bracketed piece is a tag; a recognised one
 * closes the current run before the style changes. Strip goes through Parse too, so both agree on
 * what counts as a tag.
 */
using System.Globalization;
using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>
/// Parses the rich-text tags the game writes: &lt;color=#RRGGBB&gt;, &lt;size=N&gt; (pixels or N%),
/// &lt;b&gt;, &lt;u&gt; (underline), &lt;i&gt; (read, drawn upright: there is no italic face) and &lt;link=id&gt;,
/// each closed by its end tag. Unknown tags stay as text.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string text, float baseSize)
    {
        var runs = new List<TextRun>();
        // Each kind of tag keeps its own nesting, so tags of different kinds may overlap without
        // closing each other.
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var links = new Stack<string>();
        var bold = 0;
        var underline = 0;
        var sb = new System.Text.StringBuilder();

        void Flush()
        {
            // Adjacent tags leave the buffer empty and so add no empty run.
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), colors.Count > 0 ? colors.Peek() : null,
                sizes.Count > 0 ? sizes.Peek() : 1f, bold > 0, links.Count > 0 ? links.Peek() : null, underline > 0));
            sb.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var end = text.IndexOf('>', i + 1);
                if (end > i && TryTag(text.Substring(i + 1, end - i - 1), out var tag, out var value, out var closing))
                {
                    Flush();
                    switch (tag)
                    {
                        case "color":
                            // A stray end tag is ignored. An unreadable colour still pushes white,
                            // so its end tag pops that and not an outer colour.
                            if (closing) { if (colors.Count > 0) colors.Pop(); }
                            else colors.Push(Color.TryParseHtml(value.Trim('"'), out var c) ? c : Color.White);
                            break;
                        case "size":
                            // A nested size replaces the outer one; the two are not multiplied.
                            if (closing) { if (sizes.Count > 0) sizes.Pop(); }
                            else sizes.Push(ParseSize(value, baseSize));
                            break;
                        case "b":
                            bold = closing ? Math.Max(0, bold - 1) : bold + 1;
                            break;
                        case "u":
                            underline = closing ? Math.Max(0, underline - 1) : underline + 1;
                            break;
                        case "link":
                            if (closing) { if (links.Count > 0) links.Pop(); }
                            else links.Push(value.Trim('"'));
                            break;
                    }
                    i = end + 1;
                    continue;
                }
            }
            // An unrecognised '<' is kept alone and scanning resumes just after it, so in "a < b
            // <b>c" the real tag is still found.
            sb.Append(text[i]);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text with every recognised tag removed.</summary>
    public static string Strip(string text)
    {
        var sb = new System.Text.StringBuilder();
        foreach (var r in Parse(text, 1f)) sb.Append(r.Text);
        return sb.ToString();
    }

    static float ParseSize(string value, float baseSize)
    {
        value = value.Trim('"');
        // Gives a factor of the base size: "50%" is 0.5, and "48" on a base of 32 is 1.5.
        // Unreadable text gives 1.
        if (value.EndsWith('%') && float.TryParse(value[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var pct)) return pct / 100f;
        return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var px) && baseSize > 0 ? px / baseSize : 1f;
    }

    static bool TryTag(string body, out string tag, out string value, out bool closing)
    {
        closing = body.StartsWith('/');
        if (closing) body = body[1..];
        var eq = body.IndexOf('=');
        // Names match in either case, with spaces around them ignored.
        tag = (eq >= 0 ? body[..eq] : body).Trim().ToLowerInvariant();
        value = eq >= 0 ? body[(eq + 1)..].Trim() : "";
        return tag is "color" or "size" or "b" or "u" or "i" or "link";
    }
}
