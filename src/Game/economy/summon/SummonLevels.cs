using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The rules of the summon levels: cards summoned fill the current level, and each level passed carries the
/// cards beyond its need into the next; the last row of the table is the top level, where cards keep counting
/// and no further level comes. Also the texts and sizes the summon screens derive from them.
/// </summary>
public static class SummonLevels
{
    /// <summary>The most cards one summon deals, and so the largest an advert summon grows to.</summary>
    public const int MaxCards = 35;

    /// <summary>The row of <paramref name="level"/>; a level outside the table reads as its nearest end.</summary>
    public static ItemConfig.SummonLevel Row(IReadOnlyList<ItemConfig.SummonLevel> table, int level) =>
        table[Math.Clamp(level, 1, table.Count) - 1];

    /// <summary>Adds <paramref name="cards"/> to the counter and passes every level it completes, up to the top level.</summary>
    public static void Add(IReadOnlyList<ItemConfig.SummonLevel> table, ref int level, ref int counter, int cards)
    {
        counter = SavedCount.Add(counter, cards);
        while (level < table.Count && counter >= Row(table, level).needPass)
        {
            counter -= Row(table, level).needPass;
            level = SavedCount.Add(level, 1);
        }
    }

    /// <summary>"12/35" below the top level; "MAX (n)" at it.</summary>
    public static string CounterText(IReadOnlyList<ItemConfig.SummonLevel> table, int level, int counter) =>
        level < table.Count
            ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", counter, Row(table, level).needPass)
            : string.Format(CultureInfo.InvariantCulture, "MAX ({0})", counter);

    /// <summary>The size of the advert summon after one of <paramref name="cards"/>: one card more, up to 35.</summary>
    public static int NextAdSize(int cards) => cards < MaxCards ? cards + 1 : cards;

    /// <summary>Where the owned-effect badge shows after a summon of <paramref name="cards"/>.</summary>
    public static PopupChangeOwnedEffectControl.PopupPos Anchor(int cards) => cards switch
    {
        > 30 => PopupChangeOwnedEffectControl.PopupPos.Summon35,
        > 25 => PopupChangeOwnedEffectControl.PopupPos.Summon30,
        > 20 => PopupChangeOwnedEffectControl.PopupPos.Summon25,
        > 15 => PopupChangeOwnedEffectControl.PopupPos.Summon20,
        _ => PopupChangeOwnedEffectControl.PopupPos.Summon15,
    };

    /// <summary>A cooldown as minutes and seconds, each at least two digits, the seconds truncated (299.7 reads 04:59).</summary>
    public static string Cooldown(float seconds) => Utils.Helper.ForMatTimeResearch((int)seconds);
}
