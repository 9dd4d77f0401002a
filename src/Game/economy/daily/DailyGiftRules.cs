using GameBase;

namespace BaseGame;

/// <summary>
/// The rules of the daily gift: the seven-day cycle (a day is reached once the cycle counter reaches it) and
/// the online-day gifts of every second day played, shown in groups of ten days.
/// </summary>
public static class DailyGiftRules
{
    public const int GroupDays = 10;

    /// <summary>The group of ten days that day <paramref name="dayOnline"/> of play falls in (0 for days 1 to 10).</summary>
    public static int Group(int dayOnline) => Math.Max(0, dayOnline - 1) / GroupDays;

    /// <summary>The day of play whose gift slot <paramref name="slot"/> (0..4) of the group shows: 2, 4, 6, 8, 10 of the group.</summary>
    public static int OnlineDay(int group, int slot) => GroupDays * group + 2 + 2 * slot;

    /// <summary>Where day <paramref name="dayOnline"/> stands in its group: 1 to 10.</summary>
    public static int DayInGroup(int dayOnline) => Math.Max(0, dayOnline - 1) % GroupDays + 1;

    /// <summary>Whether the online-day gift of <paramref name="day"/> is claimed; a day the record lacks is unclaimed.</summary>
    public static bool IsOnlineClaimed(UserDailyGift gift, int day) => gift.DayOnlineGift.TryGetValue(day, out var claimed) && claimed;

    public static bool IsOnlineClaimable(UserDailyGift gift, int day) => gift.DayOnlineCounter >= day && !IsOnlineClaimed(gift, day);

    public static bool IsCycleClaimed(UserDailyGift gift, int day) => gift.DailyGift.TryGetValue(day, out var claimed) && claimed;

    public static bool IsCycleClaimable(UserDailyGift gift, int day) => gift.DailyCounter >= day && !IsCycleClaimed(gift, day);

    /// <summary>Whether a reached day of the cycle waits to be claimed.</summary>
    public static bool HasCycleGiftWaiting(UserDailyGift gift)
    {
        for (var day = 1; day <= DailyGiftContent.CycleDays; day++)
            if (IsCycleClaimable(gift, day)) return true;
        return false;
    }
}
