using Ramparts.Engine.Drawing;

namespace Ramparts.Engine.UI;

/// <summary>A text label in its rect; rich-text tags are parsed once each time the value changes.</summary>
public sealed class Text : Graphic
{
    string value = "";
    List<TextRun>? runs;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => value;
        set
        {
            value ??= "";
            if (this.value == value) return;
            this.value = value;
            Changed();
        }
    }

    void Changed()
    {
        runs = null;
        Version++;
    }

    float fontSize = 40f;
    bool richTextEnabled = true;

    /// <summary>Font size in UI pixels; size tags in pixels are relative to it.</summary>
    public float FontSize
    {
        get => fontSize;
        set { if (fontSize != value) { fontSize = value; Changed(); } }
    }
    public TextAlign Align { get; set; } = TextAlign.MiddleCenter;
    public bool Bold { get; set; }
    public bool RichTextEnabled
    {
        get => richTextEnabled;
        set { if (richTextEnabled != value) { richTextEnabled = value; Changed(); } }
    }
    public bool WordWrap { get; set; } = true;
    /// <summary>Shrink the font until the text fits its rect.</summary>
    public bool BestFit { get; set; } = true;
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.6f);
    public int Version { get; private set; }

    public IReadOnlyList<TextRun> Runs => runs ??= RichTextEnabled
        ? RichText.Parse(value, FontSize)
        : new List<TextRun> { new(value, null, 1f, false, null) };

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => RichTextEnabled ? RichText.Strip(value) : value;
}
