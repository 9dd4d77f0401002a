/*
 * Grants reward lists through Payout on the home scene and compares the player's stores before and
 * after. The grant itself happens at the call, while the popup adds its cards frame by frame
 * afterwards, so most tests go through ShowAll, which ticks until the close hint appears. Random
 * codes come in two sorts: some are rolled and written back into the list entry, others expand
 * into several cards and leave the entry alone. The tests tell them apart by reading the same
 * RewardItem objects again after the grant or tooltip.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Home;
using TolmarPlugins;
using Ramparts.Engine.UI;
using Utils;
using static BaseGame.RewardItemControl;
using static Ramparts.Game.Tests.Economy.RewardRecords;

namespace Ramparts.Game.Tests.Economy;

/// <summary>The reward grant and its popup on the home scene: what each code grants, what is refused, how many cards a list makes, the two layouts and the close tap.</summary>
public sealed class RewardCardTests : HomeTest
{
    /// <summary>
    /// Walks the direct children of the popup parent and keeps the active reward popups in child
    /// order. Callers take the last one as the popup just opened, so that order matters.
    /// </summary>
    static List<PopupRewardItemControl> OpenPopups()
    {
        var list = new List<PopupRewardItemControl>();
        foreach (var child in PopupManager.Instance.parent!.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<PopupRewardItemControl>() is { } logic) list.Add(logic);
        return list;
    }

    /// <summary>
    /// Reads the cards from whichever of the two layouts is active. Cards arrive one per frame, so
    /// the count is only final once the close hint shows.
    /// </summary>
    static List<RewardItemControl> Cards(PopupRewardItemControl popup)
    {
        var parent = popup.content35Item!.ActiveSelf ? popup.itemListPos35Item! : popup.itemListPosXItem!;
        var cards = new List<RewardItemControl>();
        foreach (var t in parent.Children) cards.Add(t.GameObject.GetComponent<RewardItemControl>()!);
        return cards;
    }

    /// <summary>Shows the list in a new reward popup and ticks until its tap-to-close hint shows.</summary>
    PopupRewardItemControl ShowAll(List<RewardItem> items, Action? callback = null)
    {
        Payout.GrantAndShow(items, onClose: callback);
        var popup = OpenPopups()[^1];
        // The limit of 200 frames leaves ample room for the longest list here, 36 cards at one per
        // frame, and the assert below turns a hint that never comes into a failure instead of an
        // endless loop.
        for (var i = 0; i < 200 && !popup.txtTapClose!.ActiveSelf; i++) Frames(1);
        Assert.True(popup.txtTapClose!.ActiveSelf);
        return popup;
    }

    /// <summary>
    /// Takes a snapshot on both sides of a full showing and returns the stores that differ, so an
    /// empty result means nothing was granted.
    /// </summary>
    Dictionary<string, double> GrantChanges(params RewardItem[] items)
    {
        var before = Stores();
        ShowAll(List(items));
        return Changes(before, Stores());
    }

    /// <summary>
    /// Keys are granted whole, so 2.9 adds 2, while gold keeps its fraction of 99.5. A null store
    /// marks a random gear code, whose piece may land in either gear store.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Currency, 0, 250, "gem", 250)]
    [InlineData(ItemType.Currency, 1, 99.5, "gold", 99.5)]
    [InlineData(ItemType.Currency, 2, 2.9, "keyBossRush", 2)]
    [InlineData(ItemType.Currency, 3, 3, "keyGoldRush", 3)]
    [InlineData(ItemType.Currency, 9, 1, "keyZombieKing", 1)]
    [InlineData(ItemType.Currency, 10, 4, "keyZombieVillage", 4)]
    [InlineData(ItemType.Currency, 4, 5, "energy", 5)]
    [InlineData(ItemType.Currency, 5, 7, "research", 7)]
    [InlineData(ItemType.Currency, 6, 2, "wall", 2)]
    [InlineData(ItemType.Currency, 7, 3, "mastery", 3)]
    [InlineData(ItemType.Currency, 11, 6, "trail", 6)]
    [InlineData(ItemType.Booster, 51, 2, "tomahawk", 2)]
    [InlineData(ItemType.Booster, 52, 1, "drone", 1)]
    [InlineData(ItemType.Booster, 53, 3, "drill", 3)]
    [InlineData(ItemType.Cannon, 99, 3, "cannonPieces", 3)]
    [InlineData(ItemType.Cannon, 102, 3, "cannonPieces", 3)]
    [InlineData(ItemType.Cannon, 165, 2, "cannonPieces", 2)]
    [InlineData(ItemType.Gear, 200, 1, null, 1)]
    [InlineData(ItemType.Gear, 203, 1, null, 1)]
    [InlineData(ItemType.Gear, 215, 4, "gearAtkPieces", 4)]
    [InlineData(ItemType.Gear, 279, 4, "gearHpPieces", 4)]
    [InlineData(ItemType.TechPart, 299, 2, "techPieces", 2)]
    [InlineData(ItemType.TechPart, 359, 5, "techPieces", 5)]
    public void EachCodeWritesItsOwnStore(ItemType type, int code, double value, string? store, double change)
    {
        var changes = GrantChanges(R(type, code, value));
        // Single also proves that no other store moved.
        var (key, delta) = Assert.Single(changes);
        if (store != null) Assert.Equal(store, key);
        else Assert.Contains(key, new[] { "gearAtkPieces", "gearHpPieces" });
        Assert.Equal(change, delta);
    }

    [Fact]
    public void GivenCodesLandOnTheirOwnEntryAndRarityCodesBecomeTheRolledOne()
    {
        var data = DataManager.Instance!.UserData;
        // Read before the grant, because the check below is on the difference.
        var tesla = data.CannonData.CannonData[8].Piece;
        // Kept in variables because the grant replaces the rarity code in the entry with the
        // rolled one, which is read back below.
        var epic = R(ItemType.Cannon, ItemIndex.CannonRandomEpic, 3);
        var gear = R(ItemType.Gear, ItemIndex.GearRandomRare, 1);
        var popup = ShowAll(List(R(ItemType.Cannon, ItemIndex.CannonTeslaEpic, 3), epic, gear, R(ItemType.TechPart, 325, 2)));

        Assert.Equal(tesla + 3, data.CannonData.CannonData[8].Piece);
        var epicKey = (int)epic.index - 106;
        Assert.InRange((int)epic.index, 106, 165);
        // Cannon codes start at 106 and the key's remainder by 6 gives the rarity. The Tesla epic
        // has key 8, and 8 % 6 = 2, so a rolled epic must leave 2 as well.
        Assert.Equal(2, epicKey % 6);
        // At least 3 rather than exactly 3, since the roll may hit an entry that already holds
        // pieces, even the Tesla one just granted.
        Assert.True(data.CannonData.CannonData[epicKey].Piece >= 3);
        Assert.True((int)gear.index is >= 215 and <= 219 or >= 255 and <= 259);
        // Code 325 lands on key 25. This compares the total, so it relies on that entry starting
        // empty.
        Assert.Equal(2, data.TechPartData.TechPartData[25].Piece);
        // One card per entry: the given and rarity codes put their whole amount on one card.
        Assert.Equal(new[] { "x3", "x3", "x1", "x2" }, Cards(popup).ConvertAll(c => c.value!.Value));
    }

    [Theory]
    [InlineData(ItemType.Currency, ItemIndex.QuestPoint)]
    [InlineData(ItemType.Currency, ItemIndex.RelicPoint)]
    public void LookOnlyCodesShowAndChangeNothing(ItemType type, ItemIndex code) =>
        Assert.Empty(GrantChanges(R(type, code, 10)));

    /// <summary>A list naming something the game does not hold is refused whole, before its price is paid: no popup, a toast.</summary>
    [Theory]
    [InlineData(ItemType.Gear, (ItemIndex)245)]
    [InlineData(ItemType.TechPart, (ItemIndex)360)]
    [InlineData(ItemType.Booster, ItemIndex.Gold)]
    [InlineData((ItemType)5, ItemIndex.Gold)]
    public void AListWithAnUnknownCodeIsRefusedBeforeItsPriceIsPaid(ItemType type, ItemIndex code)
    {
        var before = Stores();
        var paid = false;
        // The valid gems stand first in the list, so a grant that went entry by entry would leave
        // 5 gems behind and show up in the store comparison.
        Assert.False(Payout.GrantAndShow(List(R(ItemType.Currency, ItemIndex.Gem, 5), R(type, code, 10)), () => paid = true));
        // Gives a popup time to appear, so that finding none means something.
        Frames(2);
        Assert.False(paid);
        Assert.Empty(Changes(before, Stores()));
        Assert.Empty(OpenPopups());
        Assert.Equal(Payout.RefusedToast, ToastManager.Instance!.toastMessage!.Value);
    }

    [Fact]
    public void RandomItemsExpandIntoCardsThatEachRollAndTheListEntryStaysAsItWas()
    {
        var random = R(ItemType.Cannon, ItemIndex.ItemRandom, 5);
        var before = Stores();
        var popup = ShowAll(List(random, R(ItemType.Cannon, ItemIndex.CannonRandom, 3), R(ItemType.Booster, ItemIndex.BoosterRandom, 1)));
        var changes = Changes(before, Stores());

        // 5 random items + 3 random cannons + 1 random booster make 9 cards.
        Assert.Equal(9, Cards(popup).Count);
        var pieces = 0d;
        // A random item may turn out to be a cannon, gear or tech piece, so the 5 + 3 = 8 pieces
        // are summed over all four stores. A store that did not change is missing from the
        // dictionary and counts as 0.
        foreach (var key in new[] { "cannonPieces", "gearAtkPieces", "gearHpPieces", "techPieces" }) pieces += changes.GetValueOrDefault(key);
        Assert.Equal(8, pieces);
        Assert.Equal(1, changes.GetValueOrDefault("tomahawk") + changes.GetValueOrDefault("drone") + changes.GetValueOrDefault("drill"));
        // Unlike a rarity code, an expanding code is not overwritten: the rolls live on the cards.
        Assert.Equal(ItemIndex.ItemRandom, random.index);
        Assert.Equal(5, random.value);
    }

    /// <summary>
    /// Gold takes the "x" below 100, stands bare from 100 and is shortened by 1000; gems stay bare
    /// and in full, even at 1500.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Currency, ItemIndex.Gold, 99, "x99")]
    [InlineData(ItemType.Currency, ItemIndex.Gold, 100, "100")]
    [InlineData(ItemType.Currency, ItemIndex.Gold, 1000, "1.00A")]
    [InlineData(ItemType.Currency, ItemIndex.Gem, 5, "5")]
    [InlineData(ItemType.Currency, ItemIndex.Gem, 250, "250")]
    [InlineData(ItemType.Currency, ItemIndex.Gem, 1500, "1500")]
    [InlineData(ItemType.Booster, ItemIndex.BoosterDrone, 3, "x3")]
    public void TheAmountReadsAsTheCardShowsIt(ItemType type, ItemIndex code, double value, string shown) =>
        Assert.Equal(shown, RewardAmountText.Of(R(type, code, value)));

    /// <summary>
    /// The layout follows the number of cards, not of list entries: 35 still fit the fixed layout
    /// and 36 scroll. One entry of 36 random cannons therefore scrolls just as 36 single entries
    /// do.
    /// </summary>
    [Theory]
    [InlineData(35, 1, false)]
    [InlineData(36, 1, true)]
    [InlineData(1, 35, false)]
    [InlineData(1, 36, true)]
    public void LongListsTakeTheScrollingLayout(int singles, int randomCannons, bool scrolls)
    {
        var items = new List<RewardItem>();
        // One short of singles, because the random cannon entry added below is the last of them.
        for (var i = 0; i < singles - 1; i++) items.Add(R(ItemType.Currency, ItemIndex.Gold, 1));
        items.Add(R(ItemType.Cannon, ItemIndex.CannonRandom, randomCannons));
        var popup = ShowAll(items);
        Assert.Equal(!scrolls, popup.content35Item!.ActiveSelf);
        Assert.Equal(scrolls, popup.contentXItem!.ActiveSelf);
        Assert.Equal(singles - 1 + randomCannons, Cards(popup).Count);
        if (!scrolls) return;
        var view = popup.contentXItem.GetComponent<ScrollRect>()!;
        Assert.True(view.MaxOffset > 0);
        // Far past the end on purpose: the offset must stop at its maximum.
        view.ScrollTo(1e6f);
        Assert.Equal(view.MaxOffset, view.Offset);
    }

    [Fact]
    public void EveryCardIsGrantedAndSavedAtThePressThenTheCardsShowOnePerFrameAndTheCloseTapWaitsForTheLast()
    {
        var ran = 0;
        var gold = Data.Currency.Gold;
        Payout.GrantAndShow(List(R(ItemType.Currency, ItemIndex.Gold, 10), R(ItemType.Currency, ItemIndex.Gold, 20),
            R(ItemType.Currency, ItemIndex.Gold, 30)), onClose: () => ran++);
        var popup = OpenPopups()[^1];
        // No frame has run yet, so the whole 10 + 20 + 30 is in memory and in the saved file
        // before a single card shows.
        Assert.Equal(gold + 60, Data.Currency.Gold);
        Assert.Equal(gold + 60, VarnLib.VarnFile.LoadDataLocal<UserCurrency>().Gold);
        Frames(1);
        Assert.Single(Cards(popup));
        // Pressed with one card of three showing, and again below with two: both presses must be
        // ignored, leaving the callback unrun and the hint hidden.
        popup.ClosePopup();
        Frames(1);
        Assert.Equal(2, Cards(popup).Count);
        popup.ClosePopup();
        Assert.Equal(0, ran);
        Assert.False(popup.txtTapClose!.ActiveSelf);

        Frames(3);
        Assert.Equal(3, Cards(popup).Count);
        Assert.True(popup.txtTapClose.ActiveSelf);
        popup.ClosePopup();
        // The second press meets a popup already closing and must not run the callback again.
        popup.ClosePopup();
        Assert.Equal(1, ran);
        Seconds(0.5);
        Assert.Empty(OpenPopups());
        Assert.Equal(1, ran);
    }

    [Fact]
    public void TheTooltipShowsWithoutGrantingAndAGrantLaterGivesWhatWasShown()
    {
        var booster = R(ItemType.Booster, ItemIndex.BoosterRandom, 2);
        var cannon = R(ItemType.Cannon, ItemIndex.CannonRandomLegendary, 1);
        var list = List(R(ItemType.Currency, ItemIndex.Gem, 40), booster, cannon, R(ItemType.Cannon, ItemIndex.CannonRandom, 4));
        var before = Stores();
        // Showing the tooltip rolls the booster and the legendary cannon and writes the result
        // into the entries, without touching a store.
        HomeUIController.Instance!.ShowRewardInfo(list, new Vector2(1, 2));
        Frames(2);
        Assert.Empty(Changes(before, Stores()));
        Assert.InRange((int)booster.index, 51, 53);
        Assert.InRange((int)cannon.index, 106, 165);
        var tooltip = Engine.Find.FirstActive<PopupRewardInfoControl>()!;
        Assert.Equal(4, tooltip.listItems.Count);
        // The plain random cannon code stays one card reading x4 here, where a grant would expand
        // it into four.
        Assert.Equal("x4", tooltip.listItems[3].value!.Value);

        HomeUIController.Instance.ShowRewardInfo(List(R(ItemType.Currency, ItemIndex.Gold, 5)), Vector2.Zero);
        // The tooltip reuses its cards: a shorter list leaves the four in place and hides the
        // three it does not need.
        Assert.Equal(4, tooltip.listItems.Count);
        Assert.Single(tooltip.listItems.FindAll(c => c.GameObject.ActiveSelf));

        // Copied before the grant, so that a second roll would show as a changed code.
        var shownBooster = booster.index;
        var cannonKey = (int)cannon.index - 106;
        var pieces = Data.CannonData.CannonData[cannonKey].Piece;
        HomeUIController.Instance.CloseRewardInfo();
        // The same entry objects are granted, and their codes now name fixed items, so the player
        // gets what the tooltip showed.
        ShowAll(List(booster, cannon));
        Assert.Equal(shownBooster, booster.index);
        // Subtracting the first booster code turns the item code into the booster's key. The total
        // of 2 relies on none being held before.
        Assert.Equal(2, Data.Currency.Booster[(Const.BoosterId)(shownBooster - ItemIndex.BoosterTomahawk)]);
        Assert.Equal(pieces + 1, Data.CannonData.CannonData[cannonKey].Piece);
    }

    [Fact]
    public void AKeyGrantIsWrittenAtOnce()
    {
        var keys = Data.Dungeon.ZombieKingRemaining;
        Payout.GrantAndShow(List(R(ItemType.Currency, ItemIndex.KeyZombieKing, 3)));
        Assert.Equal(keys + 3, Data.Dungeon.ZombieKingRemaining);
        // Read from the saved file with no frame run and the popup still open, so the save cannot
        // depend on closing it.
        Assert.Equal(keys + 3, VarnLib.VarnFile.LoadDataLocal<UserDungeon>().ZombieKingRemaining);
    }
}
