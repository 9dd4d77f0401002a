/*
 * Flattens the running game's state into one line of text that can be compared for equality, and
 * separately lists the remaining daily allowances so that a test can check that none fell below
 * zero. State is read live through statics (BootedGame.Data, the managers' InScene,
 * StoreService.Current), so a game must be booted first and each call is a snapshot of that
 * moment. GrantStops.Differences cuts such lines at spaces and pairs the parts by position, so
 * entries need a fixed order and values without spaces. A scene manager's entries appear only
 * while InScene gives one.
 */
using System.Globalization;
using System.Text;
using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// What the player of the running game holds and has paid, as one line: the currencies and points, every
/// owned item's pieces, the boosters and keys, the allowances and marks that prices use up (spins, mails,
/// gifts, claims, bought packs, passes, the offline clock, summon progress), what points and adverts buy
/// (research, blessings, the automatic production, traits, walls, mastery, the giant-boss event), the store's
/// pending purchases and the purchases granted. Two launches that hold the same thing read the same line.
/// Times that count down while the game runs (a blessing's, a boost's) read only as running or not.
/// </summary>
public static class Holdings
{
    public static string Of()
    {
        var d = BootedGame.Data;
        var s = new StringBuilder();
        // Appends name=value and one space, so 120 gems and 5 gold give "gems=120 gold=5 ". Inside
        // a value the separators are "/", ":", ";" and ".", because a space would split the entry
        // in two for a reader that cuts at spaces.
        void Add(string name, object value) => s.Append(name).Append('=').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append(' ');

        Add("gems", d.Currency.Gem);
        Add("gold", d.Currency.Gold);
        // Sorting by key makes the text independent of the dictionary's enumeration order, which
        // may differ after a load. Keys are not written, so the position identifies the booster,
        // and a new key with amount 0 still changes the text, from "3/1" to "3/1/0".
        Add("boosters", string.Join("/", d.Currency.Booster.OrderBy(b => b.Key).Select(b => b.Value)));
        Add("boosterAds", d.Currency.BoosterAdRemaining);
        // Of each cannon only the piece count enters, as with the gear and tech parts below; a
        // change to another field of the item does not show here.
        Add("cannons", string.Join("/", d.CannonData.CannonData.OrderBy(c => c.Key).Select(c => c.Value.Piece)));
        Add("gearAtk", string.Join("/", d.GearData.GearAtk.OrderBy(g => g.Key).Select(g => g.Value.Piece)));
        Add("gearHp", string.Join("/", d.GearData.GearHp.OrderBy(g => g.Key).Select(g => g.Value.Piece)));
        Add("tech", string.Join("/", d.TechPartData.TechPartData.OrderBy(t => t.Key).Select(t => t.Value.Piece)));
        var dungeon = d.Dungeon;
        Add("keys", $"{dungeon.BossRushRemaining}/{dungeon.GoldRushRemaining}/{dungeon.ZombieKingRemaining}/{dungeon.ZombieVillageRemaining}");
        Add("keyAdverts", $"{dungeon.BossRushAdRemaining}/{dungeon.GoldRushAdRemaining}/{dungeon.ZombieKingAdRemaining}");
        Add("dungeonLevels", $"{dungeon.BossRushLevel}/{dungeon.GoldRushLevel}/{dungeon.ZombieKingLevel}");
        var traits = d.TrailData;
        Add("trail", $"{traits.TrailPoint}/{traits.RollCount}:" + string.Join("/", traits.TrailList.OrderBy(t => t.Key).Select(t => $"{t.Value.TrailID}{t.Value.ItemGrade}")));
        Add("level", d.UserInfo.UserLevel);
        var b = d.Blessing;
        // Level and experience are exact, but the time left is reduced to 0 or 1, since a few
        // frames more or less between two readings would otherwise make equal holdings differ.
        Add("blessings", $"{b.BlessingGoldLevel}:{b.BlessingGoldExp}:{Running(b.BlessingGoldTimeLeft)}/{b.BlessingAtkLevel}:{b.BlessingAtkExp}:{Running(b.BlessingAtkTimeLeft)}"
            + $"/{b.BlessingSpeedLevel}:{b.BlessingSpeedExp}:{Running(b.BlessingSpeedTimeLeft)}");
        Add("autoProduction", $"{b.AutoMergeCannonLevel}/{b.AutoSpawnCannonLevel}/{b.AutoUpWallLevel}:{Running(b.AutoMergeAdTimeLeft)}");
        if (ResearchManager.InScene is { } research)
        {
            var progress = research.ListResearchDBModel;
            // Rows with no completed count and no research under way are left out, so an untouched
            // row reads the same as a missing one. lastimeResearch is written only while the row
            // is being researched; an idle row on floor 2 with id 3 and count 1 reads "2.3.1."
            // with nothing after the last dot.
            Add("research", $"{progress.todayAdsResearch}:" + string.Join("/", (progress.listRearchDBModel ?? new())
                .Where(r => r.researchCount > 0 || r.isResearch).Select(r => $"{r.treeFloor}.{r.id}.{r.researchCount}.{(r.isResearch ? r.lastimeResearch : "")}")));
        }
        if (WallManager.InScene is { } walls)
            Add("walls", string.Join("/", (walls.WallSaveModel.listWallDBModel ?? new()).Select(w => $"{w.level}:{w.exp}:{(w.unlock ? 1 : 0)}")));
        // A null at any step of this pattern, manager, model or list, drops the entry instead of
        // throwing. The sum shows how many upgrades there are, not which ones.
        if (MasteryManager.InScene?.ListMasteryDBModel?.listMasteryDBModel is { } mastery)
            Add("mastery", mastery.Sum(m => m.upgradeCount));
        if (CraftManager.InScene is { } craft)
        {
            Add("energy", craft.CraftDBData.energy);
            Add("craft", $"{craft.CraftDBData.curStep}/{craft.CraftDBData.daillyAds}/{craft.Board?.Items.Count ?? 0}");
            var wallet = craft.GamePointDBModel;
            Add("points", $"{wallet.numbResearchPoint}/{wallet.numbWallPoint}/{wallet.numbMasteryPoint}");
        }
        Add("spins", d.RouletteSpin.Remaining);
        Add("mail", string.Join("/", d.Mailbox.Mailbox.OrderBy(m => m.Key).Select(m => (int)m.Value)));
        // The semicolon keeps the two sets apart: "1/0;1" and "1;0/1" would otherwise both read
        // "1/0/1".
        Add("gifts", string.Join("/", d.DailyGift.DailyGift.OrderBy(g => g.Key).Select(g => g.Value ? 1 : 0))
            + ";" + string.Join("/", d.DailyGift.DayOnlineGift.OrderBy(g => g.Key).Select(g => g.Value ? 1 : 0)));
        Add("offline", $"{d.OfflineReward.OfflineRewardTime}/{d.OfflineReward.Remaining}");
        Add("quests", string.Join("/", d.DailyQuest.DailyQuests.OrderBy(q => q.Key).Select(q => q.Value.Claimed ? 1 : 0)));
        Add("achievements", string.Join("/", d.Achievement.Achievements.OrderBy(a => a.Key).Select(a => a.Value.Target)));
        Add("week", $"{d.Quest7Days.Point}/" + string.Join("/", d.Quest7Days.MainReward.OrderBy(c => c.Key).Select(c => c.Value ? 1 : 0)));
        Add("questLine", $"{d.QuestRepeat.Index}/{(d.QuestRepeat.Claimed ? 1 : 0)}");
        var pass = d.BattlePass;
        // Rewards are counted, not named, so claiming one free reward instead of another gives the
        // same text.
        Add("pass", $"{pass.Point}/{(pass.PurchasePass ? 1 : 0)}/{pass.FreeRewardStatus.Count(r => r.Value)}/{pass.PaidRewardStatus.Count(r => r.Value)}");
        // The whole object is serialized, so a change in any serialized member shows. Json.NET's
        // default formatting puts no whitespace between tokens, which keeps this a single entry.
        Add("stagePass", Newtonsoft.Json.JsonConvert.SerializeObject(d.MainStageReward));
        var shop = d.Shop;
        Add("summons", $"{shop.SummonCannonLevel}:{shop.SummonCannonCounter}:{shop.SummonCannonAdsRemaining}/{shop.SummonGearLevel}:{shop.SummonGearCounter}"
            + $":{shop.SummonGearAdsRemaining}/{shop.SummonTechPartLevel}:{shop.SummonTechPartCounter}:{shop.SummonTechPartAdsRemaining}");
        Add("sale", string.Join("/", shop.DailySale.OrderBy(f => f.Key).Select(f => f.Value ? 1 : 0)));
        Add("packs", string.Join("/", shop.StarterPack.Values.Concat(shop.ChapterPack.Values).Select(f => f ? 1 : 0)));
        Add("firstPurchase", $"{(shop.FirstIap ? 1 : 0)}/{(shop.FirstIapReward ? 1 : 0)}");
        Add("removeAds", $"{(shop.RemoveAdPack ? 1 : 0)}/{shop.RemoveAdRemaining}");
        Add("craftOffers", $"{shop.CraftAdEnergyRemaining}/{shop.CraftAdWallExpRemaining}");
        Add("granted", shop.GrantedPurchases.Count);
        // Pending purchases come from the store service, not from the player's data. One that is
        // still undelivered keeps the line different from that of a game where it has been granted
        // and cleared.
        Add("pending", StoreService.Current.Pending.Count);
        Add("campaign", $"{d.Campaign.Chapter}/{d.Campaign.Stage}/{d.Campaign.LoseRewardAdRemaining}");
        Add("slots", string.Join("/", d.CannonData.CannonSelected.OrderBy(c => c.Key).Select(c => c.Value))
            + ";" + string.Join("/", d.TechPartData.TechPartEquipped.OrderBy(c => c.Key).Select(c => c.Value)));
        Add("positions", d.CannonSpawn.CannonPos.Count(p => p.Value));
        if (BossGiantEventManager.InScene is { } giant)
        {
            Add("eventPoints", $"{giant.playerbossEventDBmodel.eventPoint}/{giant.playerbossEventDBmodel.rankPoint}");
            var ev = giant.eventBossGiantDBModel;
            Add("giantBoss", $"{ev.numbKey}/{ev.adsPlay}/{ev.todayGemPlay}/{ev.curLevelBoss}/{ev.eventNumb}/{ev.rank}/{(ev.isJoined ? 1 : 0)}");
            var offers = giant.shopGiantBossDBData;
            Add("exchange", string.Join("/", offers.listShopUniqueModelSave.Concat(offers.listShopDailySave).Select(o => o.soldOut ? 1 : 0)));
        }
        // Removes the space that the last Add left, so splitting the line yields no empty final
        // part.
        return s.ToString().TrimEnd();
    }

    /// <summary>What the player has left today of every allowance an advert or a free claim spends, by name.</summary>
    public static Dictionary<string, long> AdvertsLeft()
    {
        var d = BootedGame.Data;
        var (shop, dungeon) = (d.Shop, d.Dungeon);
        // Names serve as labels in the failure message of GrantStops.Check, which requires each
        // value to be zero or more after the path has been played.
        var left = new Dictionary<string, long>
        {
            ["boosters"] = d.Currency.BoosterAdRemaining,
            ["cannon summons"] = shop.SummonCannonAdsRemaining,
            ["gear summons"] = shop.SummonGearAdsRemaining,
            ["tech-part summons"] = shop.SummonTechPartAdsRemaining,
            ["craft pack offers"] = shop.CraftAdEnergyRemaining,
            ["wall pack offers"] = shop.CraftAdWallExpRemaining,
            ["spins"] = d.RouletteSpin.Remaining,
            ["offline claims"] = d.OfflineReward.Remaining,
            ["supply crates"] = d.Campaign.LoseRewardAdRemaining,
            ["boss-rush tries"] = dungeon.BossRushAdRemaining,
            ["gold-rush tries"] = dungeon.GoldRushAdRemaining,
            ["zombie-king tries"] = dungeon.ZombieKingAdRemaining,
            ["zombie-village tries"] = dungeon.ZombieVillageAdRemaining,
        };
        // Research stores the adverts used today, so what is left is the limit minus that count;
        // with a limit of 5, a sixth use would give -1 and fail the check. The giant-boss value
        // below is taken directly as what is left.
        if (ResearchManager.InScene is { } research) left["research skips"] = ResearchRules.DailyAdverts - research.ListResearchDBModel.todayAdsResearch;
        if (BossGiantEventManager.InScene is { } giant) left["giant-boss advert plays"] = giant.eventBossGiantDBModel.adsPlay;
        return left;
    }

    /// <summary>
    /// Zero and negative times both read as 0, while 40 and 39 both read as 1.
    /// </summary>
    static int Running(int timeLeft) => timeLeft > 0 ? 1 : 0;
}
