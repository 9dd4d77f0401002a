using System.Globalization;
using BaseGame;
using Utils;
using VarnLib;

namespace GameBase;

/// <summary>
/// The new-day reset: when the local calendar day differs from the stored day, every daily allowance is
/// refilled in one pass. Every refilled record is written or marked for saving (a write that fails is left
/// to the save pump), so quitting right after a day change loses nothing.
/// </summary>
internal static class NewDayReset
{
    /// <summary>Answers true when a new day was found and everything daily was refilled; false on the stored day.</summary>
    public static bool Run(DataManager data)
    {
        var d = data.UserData;
        var gift = d.DailyGift;
        var stored = DateTimeConvert.FromUnixTimestamp(gift.DayNow);
        var now = GameClock.Now;
        if (stored.DayOfYear == now.DayOfYear && stored.Year == now.Year) return false;

        var ads = GameConfig.Instance!.adConfig;
        var quests = GameConfig.Instance!.questConfig;

        gift.DayNow = DateTimeConvert.ToUnixTimestamp(now);
        gift.DailyCounter = SavedCount.Add(gift.DailyCounter, 1);
        if (gift.DailyCounter > 7)
        {
            gift.DailyCounter = 1;
            gift.DailyGift = UserDailyGift.NewCycle();
        }
        gift.DayOnlineCounter = SavedCount.Add(gift.DayOnlineCounter, 1);
        if (gift.DayOnlineCounter % 2 == 0) gift.DayOnlineGift[gift.DayOnlineCounter] = false;
        data._saveDailyGift |= !gift.Save();
        FireBaseManager.Instance!.SetUserProperty("day", gift.DayOnlineCounter.ToString(CultureInfo.InvariantCulture));

        foreach (var item in quests.dailyQuests)
        {
            var quest = d.DailyQuest.Entry(item.index);
            quest.Counter = item.type == Const.QuestType.Login ? 1 : 0;
            quest.Claimed = false;
        }
        data._saveDailyQuest |= !d.DailyQuest.Save();

        foreach (var item in quests.achievements)
        {
            if (item.type != Const.QuestType.Login) continue;
            var login = d.Achievement.Entry(item.index);
            login.Counter = SavedCount.Add(login.Counter, 1);
            data._saveAchievement |= !d.Achievement.Save();
            break;
        }

        d.OfflineReward.Remaining = ads.limitAdOneDay;
        data._saveOfflineReward |= !d.OfflineReward.Save();
        d.RouletteSpin.Remaining = ads.limitAdOneDaySpin;
        data._saveRouletteSpin |= !d.RouletteSpin.Save();
        d.Mailbox.Mailbox = new Dictionary<int, Const.MailboxStatus>();
        data._saveMailbox |= !d.Mailbox.Save();

        d.Currency.BoosterAdRemaining = ads.limitAdOneDayBooster;
        data._saveCurrency = true;
        // Written as it stands: the campaign's own save also keeps the stage records, which belong to the battle.
        d.Campaign.LoseRewardAdRemaining = ads.limitAdOneDayLoseReward;
        data._saveCampaign |= !VarnFile.SaveLocal(d.Campaign);
        d.BattlePass.CheckNextSeason();
        data._saveBattlePass = true;

        var shop = d.Shop;
        shop.SummonCannonAdsRemaining = ads.limitAdOneDaySummon;
        shop.SummonGearAdsRemaining = ads.limitAdOneDaySummon;
        shop.SummonTechPartAdsRemaining = ads.limitAdOneDaySummon;
        shop.DailySale = UserShop.NewFlags(7);
        if (shop.RemoveAdRemaining > 0) shop.RemoveAdRemaining--;
        shop.CraftAdEnergyRemaining = ads.limitAdOneDaySummon;
        shop.CraftAdWallExpRemaining = ads.limitAdOneDaySummon;
        shop.CraftPack1Remaining = ads.limitAdOneDaySummon;
        data._saveShop |= !shop.Save();

        data.ResetCraftNewDay();

        var dungeon = d.Dungeon;
        dungeon.BossRushRemaining = Math.Max(dungeon.BossRushRemaining, ads.limitAdOneDay);
        dungeon.BossRushAdRemaining = ads.limitAdOneDay;
        dungeon.GoldRushRemaining = Math.Max(dungeon.GoldRushRemaining, ads.limitAdOneDay);
        dungeon.GoldRushAdRemaining = ads.limitAdOneDay;
        dungeon.ZombieKingRemaining = Math.Max(dungeon.ZombieKingRemaining, ads.limitAdOneDay);
        dungeon.ZombieKingAdRemaining = ads.limitAdOneDay;
        data._saveDungeon |= !dungeon.Save();

        BossGiantEventManager.NewDay();
        return true;
    }

    /// <summary>
    /// A daily-gift record that was not read whole and has lost its stored day starts on today: the day it
    /// last saw is unknown, and refilling every daily allowance (with the mail and the daily sale) because
    /// of a damaged file would change records that are whole. Today's refills, if today is a new day, are
    /// skipped; the log and the player's message say so. Answers whether the day was lost.
    /// </summary>
    public static bool KeepTheDayOfADamagedGift(UserDailyGift gift, RecordRead read)
    {
        if (read is not (RecordRead.Refused or RecordRead.Mended) || gift.DayNow != 0) return false;
        gift.DayNow = DateTimeConvert.ToUnixTimestamp(GameClock.Now);
        GameEngine.Current.Log.Warning("The daily-gift record lost its stored day, so the day starts on today: if today is a new day, "
            + "its daily refills (adverts, spins, keys, the daily sale and quests, the mail) are skipped and come with the next day.");
        return true;
    }
}
