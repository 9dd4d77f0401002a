/*
 * Plays the offline reward in the booted game by moving the clock, opening the popups and
 * comparing balances before and after a claim. The base class has already launched at stage 25
 * with the offline clock just restarted, so the time away starts near zero in each test. The
 * normal claim pays for the time away and restarts that clock; the advert claim pays a fixed five
 * hours and leaves it alone. Cards count whole quarter hours, which is where the expected card
 * numbers come from.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using Utils;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Economy.Offline;

/// <summary>The offline reward as a returning player meets it: the popup by itself, the claim, the advert claim, the badge.</summary>
[LongRun(17)]
public sealed class OfflineRewardTests : OfflineGameTest
{
    /// <summary>
    /// 2.5 hours hold 10 quarter hours and so 10 cards. 30 hours are cut to the 10-hour limit,
    /// which gives 40.
    /// </summary>
    [Theory]
    [InlineData(25, 2.5, 10)]
    [InlineData(60, 30, 40)]
    public void AnHourAwayOpensThePopupWhoseClaimPaysGoldAndCardsOnce(int stage, double hoursAway, int cards)
    {
        // The constructor has already launched at stage 25, so only the row of another stage
        // launches again.
        if (stage != Stage) LaunchAt(stage);
        ComeBackAfter(TimeSpan.FromHours(hoursAway));
        LetItCheck();
        var popup = Manager.PopupControl;
        Assert.NotNull(popup);
        Assert.True(BattleFeatureControl.Instance!.notifyOfflineReward!.ActiveSelf);
        var paidHours = Math.Min(hoursAway, Manager.rewardTimeMax);
        var perHour = GameConfig.Instance!.gameplayConfig.GetGoldPerHour(stage) * GameBuffManager.Instance!.GetRewardOfflineEffect();
        Assert.Equal(Number.Format(perHour) + "/h", popup!.txtGoldPerHour!.Value);
        Assert.Equal("x" + Number.Format(perHour * paidHours), popup.txtGoldReward!.Value);
        Assert.Equal(cards, popup.rewardItemList.Count);
        Assert.All(popup.rewardItemList, c => Assert.Equal(1, c.rwItem.value));

        var gold = Data.Currency.Gold;
        var pieces = Pieces();
        Game.Tap(popup.btnRwActive!);
        // The second tap must pay nothing: the piece count below allows for one set of cards only.
        Game.Tap(popup.btnRwActive!);
        Game.CloseRewardPopups();
        Assert.Equal(pieces + cards, Pieces());
        Assert.InRange(Data.Currency.Gold - gold, perHour * paidHours, perHour * paidHours + 1e4);
        Assert.Equal(Game.Clock.GetUtcNow().ToUnixTimeMilliseconds(), Data.OfflineReward.OfflineRewardTime);

        // Claimed, the clock starts again: a new launch at once has nothing to pay and opens nothing.
        Game.Relaunch();
        LetItCheck();
        Assert.Null(Manager.PopupControl);
        // The claim moved the stored time to now, so the time away reads 0 after the relaunch.
        Assert.Equal(0f, Manager.TimeAway().Hours);
    }

    /// <summary>
    /// Adds up the pieces of cannons, tech parts and both gear tables, because a random card can
    /// land in any of them. Each card is worth 1 piece, so the sum grows by the number of cards
    /// paid.
    /// </summary>
    static int Pieces()
    {
        var d = Data;
        var n = 0;
        foreach (var c in d.CannonData.CannonData.Values) n += c.Piece;
        foreach (var t in d.TechPartData.TechPartData.Values) n += t.Piece;
        foreach (var g in d.GearData.GearAtk.Values) n += g.Piece;
        foreach (var g in d.GearData.GearHp.Values) n += g.Piece;
        return n;
    }

    [Fact]
    public void AClockSetBackPaysNothingAndTheClaimStaysHidden()
    {
        // The clock now stands three hours before the stored time. The popup does not come by
        // itself, so the test opens it by hand to read what it shows for a time away of zero.
        ComeBackAfter(TimeSpan.FromHours(-3));
        LetItCheck();
        Assert.Null(Manager.PopupControl);
        Manager.OpenPopup();
        Game.Seconds(0.3);
        var popup = Manager.PopupControl!;
        Assert.Equal("Collect for 0h0m (Max 10h)", popup.txtTimeCollect!.Value);
        Assert.Empty(popup.rewardItemList);
        Assert.False(popup.btnRwActive!.ActiveSelf);
        Assert.Equal("Min 15m", popup.txtRwTimeMin!.Value);
    }

    [Fact]
    public void TheAdvertClaimPaysFiveHoursWithoutTouchingTheClockAndReopensOnlyWithAQuarterHourPiledUp()
    {
        // Kept to prove that the advert claim leaves the offline clock where it was, unlike the
        // normal claim.
        var clock = Data.OfflineReward.OfflineRewardTime;
        Manager.OpenPopup();
        Game.Seconds(0.3);
        var popup = Manager.PopupControl!;
        Assert.Equal("Quick Claim (2)", popup.txtRwAdsRemaining!.Value);
        Assert.Equal("Claim for 5h", popup.txtRwTimeAd!.Value);
        Game.Tap(popup.btnRwAdsActive!);
        Game.Seconds(0.3);
        var advert = Game.Find<PopupOfflineRewardAdControl>()!;
        Assert.Equal("Collect for 300minute", advert.txtTimeCollect!.Value);
        // 300 minutes hold 20 quarter hours, one card for each.
        Assert.Equal(20, advert.rewardItemList.Count);
        Assert.Equal("Free (2)", advert.txtRwAdsRemaining!.Value);

        var gold = Data.Currency.Gold;
        var fiveHours = Manager.GetGoldRewardPerHour() * 5;
        Watch(advert);
        Assert.Equal(1, Data.OfflineReward.Remaining);
        Assert.Equal(clock, Data.OfflineReward.OfflineRewardTime);
        Assert.NotNull(Game.Find<PopupRewardItemControl>());
        Game.CloseRewardPopups();
        Assert.InRange(Data.Currency.Gold - gold, fiveHours, fiveHours + 1e4);
        // Nothing had piled up, so the offline popup does not come back.
        Assert.Null(Game.Find<PopupOfflineRewardControl>());

        // The placement cools; when it is over, with half an hour piled up, the second claim reopens the offline popup.
        Game.Seconds(GameConfig.Instance!.adConfig.timerCappingAd + 1);
        // Half an hour plus the cooldown of about five minutes holds two whole quarter hours,
        // hence the two cards in the reopened popup.
        Game.Clock.Advance(TimeSpan.FromMinutes(30));
        Manager.OpenPopupAd();
        Game.Seconds(0.3);
        Watch(Game.Find<PopupOfflineRewardAdControl>()!);
        Game.CloseRewardPopups();
        Assert.Equal(0, Data.OfflineReward.Remaining);
        var back = Game.Find<PopupOfflineRewardControl>();
        Assert.NotNull(back);
        // Both advert claims of the day are used, so the button stays hidden whatever the cooldown
        // says.
        Assert.False(back!.btnRwAdsActive!.ActiveSelf);
        Assert.Equal(2, back.rewardItemList.Count);
        Assert.False(BattleFeatureControl.Instance!.notifyOfflineReward!.ActiveSelf);
    }

    /// <summary>
    /// Claims through the advert: lets it load, presses claim, runs out the countdown, closes the
    /// overlay and gives the reward a few frames to arrive. It needs an advert to be shown, for
    /// Overlay is read without a null check.
    /// </summary>
    void Watch(PopupOfflineRewardAdControl advert)
    {
        Game.Seconds(AdvertService.Current.Settings.loadSeconds + 0.1);
        advert.ClaimAdReward();
        Game.Seconds(AdvertService.Current.Settings.countdownSeconds + 0.2);
        AdvertService.Current.Overlay!.Close();
        Game.Frames(3);
    }

    [Fact]
    public void APopupLeftOpenThroughTheCooldownShowsOneFreshSetOfCards()
    {
        var ads = AdsManager.Instance!;
        // Starts the placement's cooldown without watching an advert, so the popup opens with its
        // advert button hidden and a countdown in place of the offer.
        ads.AddAdCooldown(AdsManager.AdsPos.afk_reward);
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Manager.OpenPopup();
        Game.Seconds(0.3);
        var popup = Manager.PopupControl!;
        Assert.False(popup.btnRwAdsActive!.ActiveSelf);
        Assert.Matches(@"^0[45]:\d\d$", popup.txtRwTimeAd!.Value);
        Assert.Equal(4, popup.rewardItemList.Count);
        // Held on to so the test can tell whether the refresh replaced the first cards or added to
        // them.
        var first = popup.rewardItemList[0];

        Game.Clock.Advance(TimeSpan.FromHours(1));
        // Running past the cooldown makes the open popup refresh. Two hours and some minutes are
        // now away, which gives 8 cards; 4 old ones left in the list would make 12.
        Game.Seconds(GameConfig.Instance!.adConfig.timerCappingAd + 2);
        Assert.True(popup.btnRwAdsActive.ActiveSelf);
        Assert.Equal("Claim for 5h", popup.txtRwTimeAd.Value);
        Assert.Equal(8, popup.rewardItemList.Count);
        Assert.False(first.Exists);
        Assert.Equal(8, popup.listItemPos!.Children.Count(c => c.GameObject.Exists && c.GameObject.ActiveSelf));
    }

    [Fact]
    public void CardsAtTheHighestSummonLevelsArePaidAtMostLegendary()
    {
        var shop = Data.Shop;
        (shop.SummonCannonLevel, shop.SummonGearLevel, shop.SummonTechPartLevel) = (20, 20, 20);
        var kinds = new HashSet<ItemType>();
        for (var i = 0; i < 300; i++)
        {
            var card = RandomPieceCard.Roll();
            kinds.Add(card.type);
            var code = (int)card.index;
            // Turns an item code back into its rarity. Cannon codes step through the rarities
            // within each cannon, so the remainder gives it; tech parts and gear list the kinds of
            // one rarity together, so the division does. Gear first subtracts the base of its own
            // table, Hp from GearHp1 upwards and Atk below.
            var rarity = card.type switch
            {
                ItemType.Cannon => (code - (int)ItemIndex.CannonGatlingCommon) % RewardRoll.Rarities,
                ItemType.TechPart => (code - (int)ItemIndex.TechPartIndex1) / RewardRoll.TechKinds,
                _ => (code - RewardRoll.GearBase(code >= (int)ItemIndex.GearHp1 ? Const.GearType.Hp : Const.GearType.Atk)) / 5,
            };
            Assert.InRange(rarity, 0, (int)ItemRarity.Legendary);
            Assert.Equal(1, card.value);
        }
        // Cannon, tech part and gear must each turn up in the 300 rolls, so the rarity check has
        // covered the three ways of decoding.
        Assert.Equal(3, kinds.Count);
    }
}
