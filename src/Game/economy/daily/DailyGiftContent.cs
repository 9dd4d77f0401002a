using GameBase;
using Utils;
using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// The gifts of the daily-gift popup (content/economy/daily-gifts.json): the five online-day gifts of a
/// group of ten days played (days 2, 4, 6, 8 and 10 of every group pay the same five) and the seven days
/// of the gift cycle.
/// </summary>
public sealed class DailyGiftContent
{
    public const int OnlineSlots = 5, CycleDays = 7;

    public readonly IReadOnlyList<DailyGiftRewards> online = new List<DailyGiftRewards>();
    public readonly IReadOnlyList<DailyGiftRewards> days = new List<DailyGiftRewards>();

    /// <summary>Five online-day gifts and seven cycle days, each paying at least one valid reward.</summary>
    public static void Check(DailyGiftContent c, ContentChecker k)
    {
        Gifts(c.online, nameof(online), OnlineSlots, k);
        Gifts(c.days, nameof(days), CycleDays, k);
    }

    static void Gifts(IReadOnlyList<DailyGiftRewards> gifts, string entry, int count, ContentChecker k)
    {
        k.Count(gifts, entry, count);
        for (var i = 0; i < count; i++)
        {
            var at = $"{entry}[{i}].rwItems";
            k.AtLeast(gifts[i].rwItems, at, 1);
            for (var j = 0; j < gifts[i].rwItems.Count; j++) RewardCheck.Record(k, gifts[i].rwItems[j], $"{at}[{j}]");
        }
    }
}

/// <summary>The reward list of one gift.</summary>
public sealed class DailyGiftRewards
{
    public readonly IReadOnlyList<RewardItem> rwItems = new List<RewardItem>();
}
