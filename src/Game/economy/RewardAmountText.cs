using System.Globalization;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The amount a reward card shows: gems as the bare number; everything else "x" and the number below 100,
/// and from 100 on the short number text without the "x" (99 gold reads x99, 100 gold reads 100).
/// </summary>
public static class RewardAmountText
{
    public static string Of(RewardItem item)
    {
        var whole = item.value.ToString("F0", CultureInfo.InvariantCulture);
        if (item.index == ItemIndex.Gem) return whole;
        return item.value < 100 ? "x" + whole : Number.Format(item.value);
    }
}
