using Ramparts.Engine.Tweens;
using Ramparts.Engine.UI;
using Utils;

namespace GameBase;

/// <summary>
/// A counter of the top bar: shows its value and swells to 1.1 and back, 0.1 s each way, through the
/// engine's pooled tweens; a number's text is made only when it changes.
/// </summary>
internal sealed class PunchedLabel
{
    const float PunchScale = 1.1f;
    const float PunchSeconds = 0.1f;
    readonly TweenSystem tweens;
    readonly Text? text;
    readonly ReusedText shown = new();
    readonly Action back;

    public PunchedLabel(TweenSystem tweens, Text? text)
    {
        this.tweens = tweens;
        this.text = text;
        back = Back;
    }

    public void Show(string value)
    {
        if (text == null) return;
        text.Value = value;
        tweens.ScaleOnce(text.Transform, PunchScale, PunchSeconds, back);
    }

    /// <summary>Shows an amount as <see cref="Number.Format(double)"/> writes it.</summary>
    public void Show(double amount)
    {
        Span<char> chars = stackalloc char[Number.MaxLength];
        Show(shown.Of(chars[..Number.Format(amount, chars)]));
    }

    void Back()
    {
        if (text != null) tweens.ScaleOnce(text.Transform, 1f, PunchSeconds);
    }
}
