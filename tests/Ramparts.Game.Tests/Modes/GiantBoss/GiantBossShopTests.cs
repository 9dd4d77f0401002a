/*
 * Each test boots its own game and drives the exchange shop through the saved offer lists and the
 * real popup. Most tests wait in Loaded for the event data, call ResetShopDaily so that the daily
 * list has slots, overwrite one slot with a hand-made Offer, then go through OpenOn and Buy and
 * compare money and goods with what they were. A relaunch then shows what reached the disk.
 * Nothing is passed between these steps but the offer instance itself, because the event, the shop
 * record and the player data are reached through static accessors.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Modes.GiantBoss;

/// <summary>The giant-boss exchange shop in the booted game: the roll of its offers, the three price currencies, the goods of each kind, and what stays after a restart.</summary>
public sealed class GiantBossShopTests
{
    /// <summary>
    /// Looked up anew at each use, so the same expression reads the objects of the running launch
    /// after a relaunch or a second boot. Keeping the result in a local across a relaunch would go
    /// on reading the old launch's objects.
    /// </summary>
    static BossGiantEventManager Event => BossGiantEventManager.Instance!;
    static ShopGiantBossDBData Shop => Event.shopGiantBossDBData;
    static UserData Data => BootedGame.Data;

    /// <summary>
    /// Must follow each boot or relaunch before the shop record is touched: it steps up to 30
    /// frames until the event reports its data, fails if it never does, then plays half a second
    /// more.
    /// </summary>
    static void Loaded(BootedGame game)
    {
        for (var i = 0; i < 30 && !Event.isGetData; i++) game.Frames(1);
        Assert.True(Event.isGetData);
        game.Seconds(0.5);
    }

    /// <summary>
    /// The defaults give an offer of 5 pieces for 100, not sold out. A test names only the values
    /// it depends on, so changing a default changes the sums of several tests.
    /// </summary>
    static ShopExchangeModel Offer(ExchangeItemType kind, ExchangePriceType price, int amount = 5, int cost = 100,
        ItemRarity rarity = ItemRarity.Common, int item = 0, int sub = 0) => new()
    {
        exchangeType = ExchangeType.DailyShop, exchangeItemType = kind, exchangePriceType = price, itemRarity = rarity,
        numbExchange = amount, priceExchange = cost, itemName = kind.ToString(), itemID = item, itemSubType = sub,
    };

    /// <summary>Opens the shop through the event's main screen.</summary>
    static PopupShopBossGiantUI OpenShop(BootedGame game)
    {
        // The season is joined before the event is selected, and the 15 frames after each step
        // give the popup time to appear before it is searched for.
        Event.Join(Event.Season.Index);
        Event.SelectEventBossGiant();
        game.Frames(15);
        game.Tap(game.Find<PopupEventGiantBossUI>()!.Transform.Find("Panel/BtnShop")!.GameObject);
        game.Frames(15);
        return game.Find<PopupShopBossGiantUI>()!;
    }

    /// <summary>Opens the shop and answers the cell showing <paramref name="offer"/>.</summary>
    static ItemShopExChangeUI OpenOn(BootedGame game, ShopExchangeModel offer)
    {
        // The shop sorts its cells, so an offer's place in the saved list does not tell its cell.
        // The cell is found by reference instead, among the daily cells and the season one. The
        // offer must therefore be the very instance put in the list before the shop opens, and
        // Single throws when no cell or more than one shows it.
        var shop = OpenShop(game);
        var cells = new List<ItemShopExChangeUI>(shop.daillyItems) { shop.seasonItemUI! };
        return cells.Single(c => ReferenceEquals(c.shopExchangeModel, offer));
    }

    static void Buy(BootedGame game, ItemShopExChangeUI cell)
    {
        // A hidden button cannot be tapped, so the purchase action is called directly then. That
        // way a sold-out or unsellable offer has to be refused by the action itself and not just
        // by the missing button.
        if (cell.btnBuy!.ActiveSelf) game.Tap(cell.btnBuy);
        else cell.BuyAction();
        game.Seconds(0.5);
    }

    [Fact]
    public void TheFirstOpeningRollsOneUniqueOfferAndOneDailyOfferOfEachKindWhichTheShopSortsByRarityThenPrice()
    {
        using var game = new BootedGame();
        Loaded(game);
        Assert.Empty(Shop.listShopUniqueModelSave);
        var shop = OpenShop(game);
        Assert.Single(Shop.listShopUniqueModelSave);
        Assert.NotEqual(ExchangeItemType.Wall, Shop.listShopUniqueModelSave[0].exchangeItemType);
        // Range(2, 8) is the kinds 2 to 9 in that order, so the list holds exactly one offer of
        // each, with kind k in slot k - 2.
        Assert.Equal(Enumerable.Range(2, 8), Shop.listShopDailySave.Select(o => (int)o.exchangeItemType));
        Assert.All(Shop.listShopDailySave.Concat(Shop.listShopUniqueModelSave), o => Assert.False(o.soldOut));
        // Projected to plain values because a relaunch reads the offers into new objects, which
        // could not be compared by reference.
        var rolled = Shop.listShopDailySave.Select(o => (o.itemName, o.itemID, o.itemSubType, o.priceExchange)).ToList();

        var shown = shop.daillyItems.Select(c => c.shopExchangeModel!).ToList();
        Assert.Equal(8, shown.Count);
        // OrderBy and ThenBy are stable, so offers equal in rarity and price keep the order shown
        // and cannot fail the check.
        Assert.Equal(shown.OrderBy(o => o.itemRarity).ThenBy(o => o.priceExchange), shown);

        // The roll is saved; and the same seed rolls the same offers on another first start.
        game.Relaunch();
        // The shop is not opened before this comparison, unlike for the twin below, whose offers
        // are rolled only when its shop opens.
        Loaded(game);
        Assert.Equal(rolled, Shop.listShopDailySave.Select(o => (o.itemName, o.itemID, o.itemSubType, o.priceExchange)).ToList());
        using var twin = new BootedGame();
        Loaded(twin);
        OpenShop(twin);
        Assert.Equal(rolled, Shop.listShopDailySave.Select(o => (o.itemName, o.itemID, o.itemSubType, o.priceExchange)).ToList());
    }

    [Theory]
    [InlineData(ExchangePriceType.Gold, 150)]
    [InlineData(ExchangePriceType.Gem, 150)]
    [InlineData(ExchangePriceType.EventGiantBossPoint, 150)]
    [InlineData(ExchangePriceType.Gold, 99)]
    [InlineData(ExchangePriceType.Gem, 99)]
    [InlineData(ExchangePriceType.EventGiantBossPoint, 99)]
    public void EachCurrencyPaysWhenThereIsEnoughAndABoughtOfferStaysSoldOutAfterARestart(ExchangePriceType currency, int owned)
    {
        // The price is 100: owning 150 leaves 50 and sells the offer, while owning 99 is one short
        // and must leave money, goods and offer as they were.
        using var game = new BootedGame();
        Loaded(game);
        var offer = Offer(ExchangeItemType.BossRushKey, currency, amount: 2, cost: 100);
        // The reset fills the daily list, which gives slot 5 something to replace, and the save
        // puts the replacement on disk for the later relaunch.
        Event.ResetShopDaily();
        Shop.listShopDailySave[5] = offer;
        Event.SaveShopData();
        // A delegate rather than a number, since the balance is read both after the purchase and
        // again from the relaunched game's data.
        Func<double> have = currency switch
        {
            ExchangePriceType.Gold => () => Data.Currency.Gold,
            ExchangePriceType.Gem => () => Data.Currency.Gem,
            _ => () => Event.playerbossEventDBmodel.eventPoint,
        };
        // ChangeGold and ChangeGem take a difference, so owned minus the present balance lands
        // exactly on owned. All three currencies get the same amount, so charging the wrong one
        // would leave the tested balance at 150 instead of 50.
        DataManager.Instance!.ChangeGold(owned - Data.Currency.Gold);
        DataManager.Instance.ChangeGem(owned - Data.Currency.Gem);
        Event.playerbossEventDBmodel.eventPoint = owned;
        Event.SaveData(false);
        var keys = Data.Dungeon.BossRushRemaining;
        var cell = OpenOn(game, offer);
        var enough = owned >= 100;
        Assert.Equal(enough ? Color.White : Color.Red, cell.lblPrice!.Color);

        Buy(game, cell);

        Assert.Equal(enough ? owned - 100 : owned, have());
        Assert.Equal(enough, offer.soldOut);
        Assert.Equal(enough, cell.soldOutObj!.ActiveSelf);
        Assert.Equal(keys + (enough ? 2 : 0), Data.Dungeon.BossRushRemaining);
        game.Relaunch();
        Loaded(game);
        Assert.Equal(enough, Shop.listShopDailySave[5].soldOut);
        Assert.Equal(enough ? owned - 100 : owned, have());
    }

    /// <summary>
    /// The second value is a delegate because these rows are built without a running game: it may
    /// be called only after the boot. For gear, sub-type 0 goes to the attack list and 1 to the HP
    /// list.
    /// </summary>
    public static TheoryData<ShopExchangeModel, Func<double>> Goods => new()
    {
        // A Legendary cannon offer of kind 7 is cannon 7 x 6 + 3.
        { Offer(ExchangeItemType.Cannon, ExchangePriceType.Gem, amount: 4, rarity: ItemRarity.Legendary, item: 7), () => Data.CannonData.CannonData[45].Piece },
        // A tech-part offer grants the tech part of its rarity: index rarity x 10 + kind.
        { Offer(ExchangeItemType.TechPart, ExchangePriceType.Gem, amount: 5, rarity: ItemRarity.Epic, item: 4), () => Data.TechPartData.TechPartData[24].Piece },
        { Offer(ExchangeItemType.Gear, ExchangePriceType.Gem, amount: 3, rarity: ItemRarity.Epic, item: 12, sub: 0), () => Data.GearData.GearAtk[12].Piece },
        { Offer(ExchangeItemType.Gear, ExchangePriceType.Gem, amount: 3, rarity: ItemRarity.Epic, item: 12, sub: 1), () => Data.GearData.GearHp[12].Piece },
        { Offer(ExchangeItemType.GoldRushKey, ExchangePriceType.Gem, amount: 2), () => Data.Dungeon.GoldRushRemaining },
        { Offer(ExchangeItemType.AllKey, ExchangePriceType.Gem, amount: 2), () => Data.Dungeon.GoldRushRemaining + Data.Dungeon.BossRushRemaining },
        { Offer(ExchangeItemType.ResearchPoint, ExchangePriceType.Gem, amount: 40), () => CraftManager.Instance!.GamePointDBModel.numbResearchPoint },
        { Offer(ExchangeItemType.CraftEnergy, ExchangePriceType.Gem, amount: 7), () => CraftManager.Instance!.CraftDBData.energy },
    };

    [Theory]
    [MemberData(nameof(Goods))]
    public void EachKindGrantsItsGoodsIntoTheirRecords(ShopExchangeModel offer, Func<double> goods)
    {
        using var game = new BootedGame();
        Loaded(game);
        Event.ResetShopDaily();
        Shop.listShopDailySave[0] = offer;
        // Enough for the default price of 100 in each row.
        Data.Currency.Gem = 1000;
        // Set before the first reading of the goods, so the craft-energy row goes from 0 to 7.
        CraftManager.Instance!.CraftDBData.energy = 0;
        var before = goods();
        Buy(game, OpenOn(game, offer));

        // An all-key offer adds its amount to both dungeons and its delegate sums the two, so an
        // amount of 2 raises the reading by 4.
        var expected = before + offer.numbExchange * (offer.exchangeItemType == ExchangeItemType.AllKey ? 2 : 1);
        Assert.Equal(expected, goods());
        game.Relaunch();
        Loaded(game);
        Assert.Equal(expected, goods());
    }

    [Fact]
    public void OfflineGoldIsTheStagesEnemyGoldOverItsFactorTimesTheAmount()
    {
        using var game = new BootedGame();
        Loaded(game);
        // Chapter 3, stage 20 is global stage 120, as (3 - 1) x 50 + 20. Its factor is 1.71, so
        // the three units bought pay 3 x GetEnemyGold(120) / 1.71.
        Data.Campaign.Chapter = 3;
        Data.Campaign.Stage = 20;
        var config = GameConfig.Instance!.gameplayConfig;
        var offer = Offer(ExchangeItemType.OfflineCoins, ExchangePriceType.Gem, amount: 3, cost: 10);
        Event.ResetShopDaily();
        Shop.listShopDailySave[6] = offer;
        Data.Currency.Gem = 100;
        var gold = Data.Currency.Gold;
        Buy(game, OpenOn(game, offer));
        Assert.Equal(gold + 3 * config.GetEnemyGold(120) / 1.71, Data.Currency.Gold, 6);
    }

    [Theory]
    // chapter, stage: the global stage's enemy gold is divided by the factor.
    [InlineData(3, 20, 120, 1.71)]
    [InlineData(4, 50, 200, 1.0)]
    [InlineData(1, 5, 5, 3.0)]
    [InlineData(4, 1, 151, 1.5)]
    [InlineData(3, 50, 150, 1.0)]
    public void TheOfflineGoldFactorFollowsTheStage(int chapter, int stage, int global, double factor)
    {
        // Booted only to have the game's configuration loaded. The campaign is a separate object,
        // so the player's own record plays no part and the event data need not be awaited.
        using var game = new BootedGame();
        var config = GameConfig.Instance!.gameplayConfig;
        var campaign = new UserCampaign { Chapter = chapter, Stage = stage };
        Assert.Equal(config.GetEnemyGold(global) / factor, ShopOfflineGold.PerUnit(campaign, config), 6);
    }

    [Fact]
    public void AWallOfferIsNeverSold()
    {
        using var game = new BootedGame();
        Loaded(game);
        // The price of 10 is well within the 100 gems given below, so the refusal cannot come from
        // a lack of money.
        var offer = Offer(ExchangeItemType.Wall, ExchangePriceType.Gem, cost: 10);
        Event.ResetShopDaily();
        Shop.listShopDailySave[2] = offer;
        Data.Currency.Gem = 100;
        var cell = OpenOn(game, offer);
        Assert.False(cell.btnBuy!.ActiveSelf);
        // The button is hidden, so this goes straight to the purchase action, which must refuse as
        // well.
        Buy(game, cell);
        Assert.Equal(100, Data.Currency.Gem);
        Assert.False(offer.soldOut);
    }

    /// <summary>A saved offer of goods the game does not hold is dropped as its record is read, so it is never sold.</summary>
    [Theory]
    [InlineData(ExchangeItemType.Cannon, 10, 0)]
    [InlineData(ExchangeItemType.TechPart, -1, 0)]
    [InlineData(ExchangeItemType.Gear, 30, 0)]
    [InlineData(ExchangeItemType.Gear, 3, 2)]
    [InlineData((ExchangeItemType)42, 0, 0)]
    public void ASavedOfferOfGoodsTheGameDoesNotHoldIsDroppedAsItIsReadAndNeverSold(ExchangeItemType kind, int item, int sub)
    {
        using var game = new BootedGame();
        Loaded(game);
        Event.ResetShopDaily();
        // Counted before the bad offer replaces slot 1, so the relaunch must leave exactly one
        // offer fewer: the bad one goes, the others stay and nothing is rolled in its place.
        var count = Shop.listShopDailySave.Count;
        Shop.listShopDailySave[1] = Offer(kind, ExchangePriceType.Gem, cost: 1, item: item, sub: sub);
        Event.SaveShopData();

        game.Relaunch();
        Loaded(game);
        Assert.Equal(count - 1, Shop.listShopDailySave.Count);
        Assert.All(Shop.listShopDailySave, o => Assert.True(o.IsKnown()));
        var shop = OpenShop(game);
        // The pattern lets a cell without an offer pass, as there is now one offer fewer to show.
        Assert.DoesNotContain(shop.daillyItems, c => c.shopExchangeModel is { } o && !o.IsKnown());
    }

    [Fact]
    public void ANewDayRollsTheOffersAgain()
    {
        using var game = new BootedGame();
        Loaded(game);
        Event.ResetShopDaily();
        // With every offer saved as sold out, unsold ones after the relaunch can only come from a
        // new roll. The reset above also filled the unique list, so its first entry exists.
        foreach (var offer in Shop.listShopDailySave) offer.soldOut = true;
        Shop.listShopUniqueModelSave[0].soldOut = true;
        Event.SaveShopData();
        // The clock moves before the relaunch so that the start-up already sees the next day; the
        // shop is never opened here.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Relaunch();
        Loaded(game);
        Assert.All(Shop.listShopDailySave.Concat(Shop.listShopUniqueModelSave), o => Assert.False(o.soldOut));
        Assert.Equal(8, Shop.listShopDailySave.Count);
    }
}
