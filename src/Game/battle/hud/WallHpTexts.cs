using Utils;

namespace GameBase;

/// <summary>
/// The wall's hit-point texts for the battle panel: the current value coloured red after damage or
/// green otherwise, over the maximum, and the same without colour, each with three significant digits
/// (a whole-number mantissa would show a wall at 1.6A of 2.4A as "2A/2A", full). The texts of a pair of
/// numbers are made once and kept, so a battle whose wall wavers between the same values formats nothing.
/// </summary>
internal sealed class WallHpTexts
{
    /// <summary>The pairs kept; past it the store starts over, which only costs the texts again.</summary>
    const int MostKept = 2048;

    sealed record Texts(string Damaged, string Healed, string Plain);

    readonly Dictionary<string, Texts> kept = new();
    readonly Dictionary<string, Texts>.AlternateLookup<ReadOnlySpan<char>> byText;
    Texts shown = new("", "", "");

    public WallHpTexts() => byText = kept.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The coloured text of this call.</summary>
    public string Rich(bool takeDmg) => takeDmg ? shown.Damaged : shown.Healed;

    /// <summary>The text without colour.</summary>
    public string Plain => shown.Plain;

    public void Show(double currentHp, double maxHp)
    {
        Span<char> text = stackalloc char[2 * Number.MaxLength + 1];
        var c = Number.Format(currentHp, text);
        text[c] = '/';
        var pair = text[..(c + 1 + Number.Format(maxHp, text[(c + 1)..]))];
        if (byText.TryGetValue(pair, out var texts))
        {
            shown = texts;
            return;
        }
        if (kept.Count >= MostKept) kept.Clear();
        var current = new string(pair[..c]);
        var max = new string(pair[(c + 1)..]);
        shown = new Texts("<color=red>" + current + "</color>/" + max, "<color=green>" + current + "</color>/" + max, current + "/" + max);
        kept[shown.Plain] = shown;
    }
}
