using System.Globalization;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The daily-gift popup's logic: the days played with the current group of ten and its five online-day
/// gifts (every second day), and the seven days of the gift cycle. A reached, unclaimed gift is claimed by
/// pressing it, marked claimed and granted in one step, and shown in the reward popup; pressing an online-day gift that cannot be claimed shows
/// what it holds.
/// </summary>
public sealed class PopupDailyGiftControl : Singleton<PopupDailyGiftControl>
{
    public Text? txtDayOnlineCounter;
    public Slider? sliderDayOnlineCounter;
    public readonly List<DailyGiftOnlineObj> dayOnlineGift = new();
    public readonly List<DailyGiftObj> dayGift = new();

    static DataManager Data => DataManager.Instance!;

    /// <summary>Draws the popup from the daily-gift record.</summary>
    public void ReloadData()
    {
        var gift = Data.UserData.DailyGift;
        var counter = gift.DayOnlineCounter;
        var group = DailyGiftRules.Group(counter);
        if (txtDayOnlineCounter != null) txtDayOnlineCounter.Value = counter.ToString(CultureInfo.InvariantCulture);
        if (sliderDayOnlineCounter != null)
        {
            sliderDayOnlineCounter.MaxValue = DailyGiftRules.GroupDays;
            sliderDayOnlineCounter.Value = DailyGiftRules.DayInGroup(counter);
        }
        for (var i = 0; i < dayOnlineGift.Count; i++)
        {
            var slot = dayOnlineGift[i];
            var day = DailyGiftRules.OnlineDay(group, i);
            if (slot.txtDay != null) slot.txtDay.Value = day.ToString(CultureInfo.InvariantCulture);
            var light = DailyGiftRules.IsOnlineClaimable(gift, day);
            var claimed = DailyGiftRules.IsOnlineClaimed(gift, day);
            slot.rwLight?.SetActive(light);
            slot.rwClaimed?.SetActive(claimed);
            slot.rwIcon?.SetActive(!light && !claimed);
        }
        for (var d = 1; d <= dayGift.Count; d++)
        {
            var slot = dayGift[d - 1];
            slot.rwActive?.SetActive(gift.DailyCounter >= d);
            slot.rwLight?.SetActive(DailyGiftRules.IsCycleClaimable(gift, d));
            slot.rwClaimed?.SetActive(DailyGiftRules.IsCycleClaimed(gift, d));
        }
    }

    /// <summary>
    /// Online-day slot <paramref name="slot"/>: a claimable gift is marked claimed, saved and paid; any
    /// other shows its rewards in the reward tooltip at its icon.
    /// </summary>
    public void ClaimGiftOnline(int slot)
    {
        if (slot < 0 || slot >= dayOnlineGift.Count) return;
        var item = dayOnlineGift[slot];
        if (item.rwLight is not { ActiveSelf: true })
        {
            var at = item.rwIcon?.Transform.Position ?? Transform.Position;
            HomeUIController.Instance!.ShowRewardInfo(new List<RewardItemControl.RewardItem>(item.rwItems), at);
            return;
        }
        var gift = Data.UserData.DailyGift;
        var day = DailyGiftRules.OnlineDay(DailyGiftRules.Group(gift.DayOnlineCounter), slot);
        if (DailyGiftRules.IsOnlineClaimed(gift, day)) return;
        Payout.GrantAndShow(item.rwItems, pay: () =>
        {
            gift.DayOnlineGift[day] = true;
            gift.Save();
        });
        DailyGiftManager.Instance!.UpdateData();
    }

    /// <summary>Cycle day <paramref name="day"/> (1..7): only a claimable day is marked claimed, saved, paid and logged.</summary>
    public void ClaimGiftNormal(int day)
    {
        if (day < 1 || day > dayGift.Count) return;
        var item = dayGift[day - 1];
        var gift = Data.UserData.DailyGift;
        if (item.rwLight is not { ActiveSelf: true } || DailyGiftRules.IsCycleClaimed(gift, day)) return;
        Payout.GrantAndShow(item.rwItems, pay: () =>
        {
            gift.DailyGift[day] = true;
            gift.Save();
        });
        FireBaseManager.Instance!.LogEvent(FirebaseEvent.daily_gift, new[] { new AnalyticsParameter("day", day) });
        DailyGiftManager.Instance!.UpdateData();
    }
}
