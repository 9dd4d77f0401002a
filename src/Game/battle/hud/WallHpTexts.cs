using Utils;

namespace GameBase;

/// <summary>
/// The wall's hit-point texts for the battle panel: the current value coloured red after damage or
/// green otherwise, over the maximum, and the same without colour. The strings are made anew only when
/// the numbers they show change, so the many hits of a battle format nothing most of the time.
/// </summary>
internal sealed class WallHpTexts
{
    readonly ReusedText current = new(), max = new();
    string? shownCurrent, shownMax;
    string damaged = "", healed = "", plain = "";

    /// <summary>The coloured text of this call.</summary>
    public string Rich(bool takeDmg) => takeDmg ? damaged : healed;

    /// <summary>The text without colour.</summary>
    public string Plain => plain;

    public void Show(double currentHp, double maxHp)
    {
        Span<char> text = stackalloc char[Number.MaxLength];
        var c = current.Of(text[..Number.FormatWallHp(currentHp, text)]);
        var m = max.Of(text[..Number.FormatWallHp(maxHp, text)]);
        if (ReferenceEquals(c, shownCurrent) && ReferenceEquals(m, shownMax)) return;
        shownCurrent = c;
        shownMax = m;
        damaged = "<color=red>" + c + "</color>/" + m;
        healed = "<color=green>" + c + "</color>/" + m;
        plain = c + "/" + m;
    }
}
