/*
 * Plays gem summons from the Shop tab: each test launches on chosen gems, levels and stage,
 * presses a block's button and follows the card popup to its end. A press pays, counts and grants
 * the cards at once, and the popup then only reveals them, so records are checked both before and
 * after the reveal. Piece counts are compared with a snapshot taken before the press. PopupOf and
 * its wrapper let one test treat the three families' popups alike.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Economy.Summon;

/// <summary>The summon tab and the gem summons, played through the booted game's Shop tab.</summary>
public sealed class SummonTabTests : ShopGameTest
{
    [Fact]
    public void ANewPlayerSeesEveryFamilyAtLevelOneWithThreeFreeAdvertSummons()
    {
        // 150 gems lie between the two prices of 100 and 300, so the 11-card button can be lit
        // while the 35-card one is not.
        LaunchWith(stageHighest: 15, gems: 150);
        OpenShop();
        foreach (var f in SummonFamilies.All)
        {
            var b = Block(f);
            Assert.Equal(("Lv.1", "0/35", "Summon x11", "Free (3)"),
                (b.txtSummonLevel!.Value, b.txtSummonCounter!.Value, b.txtSummonAdsCounter!.Value, b.txtSummonAdsRemaining!.Value));
            Assert.Equal((0f, 35f), (b.sliderSummonCounter!.Value, b.sliderSummonCounter.MaxValue));
            Assert.Equal(("100", "300"), (b.txtSummon11Price!.Value, b.txtSummon35Price!.Value));
        }
        // Only the cannon family needs no tutorial: its advert summon is lit, and its 11-card button for 150 gems.
        Assert.Equal((true, true, false), (Block(SummonFamily.Cannon).notifySummonAds!.ActiveSelf, Block(SummonFamily.Cannon).btnSummon11Active!.ActiveSelf,
            Block(SummonFamily.Cannon).btnSummon35Active!.ActiveSelf));
        Assert.False(Block(SummonFamily.Gear).notifySummonAds!.ActiveSelf);
        Assert.False(Block(SummonFamily.TechPart).btnSummon11Active!.ActiveSelf);
        // One family with a free advert summon is enough to light the tab's own mark.
        Assert.True(Tab.notify!.ActiveSelf);
    }

    [Fact]
    public void AnElevenCardSummonAtLevelOneDealsCommonsWritesEverythingBeforeTheRevealAndIsKeptOverARelaunch()
    {
        LaunchWith(gems: 300);
        OpenShop();
        var before = PiecesByRarity(SummonFamily.Cannon);
        TapSummon(SummonFamily.Cannon, 11);
        var popup = Popup<PopupSummonCannonControl>()!;
        Assert.Equal(200, Data.Currency.Gem);
        Assert.Equal("200", TopBarControl.Instance!.txtGem!.Value);

        // The press writes everything, before the first card shows.
        Assert.Equal(new[] { 11, 0, 0, 0, 0, 0 }, Minus(PiecesByRarity(SummonFamily.Cannon), before));
        Assert.Equal(11, Data.QuestRepeat.SummonCannonCounter);
        Assert.Equal("11/35", Block(SummonFamily.Cannon).txtSummonCounter!.Value);
        Assert.False(popup.txtTapClose!.ActiveSelf);
        var sent = Events("summon_cannon");
        Assert.Single(sent);
        Assert.Equal(1, (int)sent[0]["params"]!["id"]!);

        RevealAll<PopupSummonCannonControl>();
        // The last cards' glows fade a moment after the hint shows.
        Game.Seconds(0.5);
        // Eleven slots are filled, and none keeps its glow because Common cards are not special;
        // the twelfth slot stays off.
        for (var i = 0; i < 11; i++)
        {
            Assert.True(popup.rewardItems[i].GameObject.ActiveSelf);
            Assert.False(popup.rewardItems[i].highLight!.GameObject.ActiveSelf);
        }
        Assert.False(popup.rewardItems[11].GameObject.ActiveSelf);
        // The 200 gems left cover another 11 cards but not 35.
        Assert.True(popup.btnOpen11Active!.ActiveSelf);
        Assert.False(popup.btnOpen35Active!.ActiveSelf);
        Tap(popup.GameObject);
        Game.Seconds(0.5);
        Assert.Null(Popup<PopupSummonCannonControl>());

        Game.Relaunch();
        Assert.Equal((1, 11, 200.0), (Data.Shop.SummonCannonLevel, Data.Shop.SummonCannonCounter, Data.Currency.Gem));
        // The snapshot from before the summon still serves here, so the difference proves that the
        // pieces were saved and not granted twice.
        Assert.Equal(new[] { 11, 0, 0, 0, 0, 0 }, Minus(PiecesByRarity(SummonFamily.Cannon), before));
    }

    [Fact]
    public void ThirtyFiveCardsFromThirtyOfThirtyFivePassTheLevelAtTheFifthCardAndCarryTheRest()
    {
        // 30 held and 35 dealt make 65; level 1 takes 35 of them and leaves 30, below level 2's
        // need of 70.
        LaunchWith(gems: 300, shop: s => s.SummonCannonCounter = 30);
        OpenShop();
        var before = PiecesByRarity(SummonFamily.Cannon);
        TapSummon(SummonFamily.Cannon, 35);
        // The press pays, counts and grants every card before the first shows: the fifth card completes level 1
        // and the thirty after it count towards level 2.
        Assert.Equal((2, 30, 0.0), (Data.Shop.SummonCannonLevel, Data.Shop.SummonCannonCounter, Data.Currency.Gem));
        Assert.Equal(35, Minus(PiecesByRarity(SummonFamily.Cannon), before).Sum());
        Assert.Equal(("Lv.2", "30/70", 70f), (Block(SummonFamily.Cannon).txtSummonLevel!.Value, Block(SummonFamily.Cannon).txtSummonCounter!.Value,
            Block(SummonFamily.Cannon).sliderSummonCounter!.MaxValue));
        Assert.Equal(2, (int)Events("summon_cannon")[0]["params"]!["id"]!);
    }

    [Theory]
    [InlineData(SummonFamily.Cannon, 1)]
    [InlineData(SummonFamily.Gear, 5)]
    [InlineData(SummonFamily.TechPart, 13)]
    [InlineData(SummonFamily.Cannon, 20)]
    [InlineData(SummonFamily.TechPart, 20)]
    public void CardsRollOnlyTheRaritiesOfTheirLevelAndTheRareOnesShakeAndKeepTheirHighlight(SummonFamily f, int level)
    {
        LaunchWith(stageHighest: 40, gems: 300, shop: s =>
        {
            // The three families share the level, so the test can press any of them without
            // choosing a field.
            s.SummonCannonLevel = s.SummonGearLevel = s.SummonTechPartLevel = level;
        });
        OpenShop();
        var before = PiecesByRarity(f);
        TapSummon(f, 35);
        // Levels count from 1 and the table from 0, so level 1 reads row 0.
        var rates = GameConfig.Instance!.itemConfig.GetSummonLevel()[level - 1].rate;
        var shook = false;
        var camera = Game.Engine.Find.FirstActive<CameraShake>()!.Transform;
        // The resting position must be read before any frame runs, since a shake is recognised as
        // a move away from it.
        var rest = camera.LocalPosition;
        for (var i = 0; i < 600; i++)
        {
            Game.Frames(1);
            // Once seen, a shake stays noted, because the camera may be back at rest by the time
            // the reveal ends.
            shook |= camera.LocalPosition != rest;
            if (PopupOf(f).txtTapClose!.ActiveSelf) break;
        }
        Game.Seconds(0.5);
        var dealt = Minus(PiecesByRarity(f), before);
        Assert.Equal(35, dealt.Sum());
        // Only rarities with a zero rate are checked, since a rarity that can be rolled may still
        // be missing from 35 cards.
        for (var r = 0; r < 6; r++)
            if (rates[r] == 0) Assert.Equal(0, dealt[r]);
        // The last three rarities, Legendary to Exotic, count as special. One such card or more
        // must shake the camera, and none must leave it still.
        var special = dealt[3] + dealt[4] + dealt[5];
        Assert.Equal(special > 0, shook);
        var cards = PopupOf(f).RewardItems;
        Assert.Equal(special, cards.Count(c => c.highLight!.GameObject.ActiveSelf));
        Assert.All(cards, c => Assert.Equal(c._special, c.highLight!.GameObject.ActiveSelf));
        // Without a special card the checks above would pass at level 20 without having tested a
        // shake or a highlight.
        if (level == 20) Assert.True(special > 0, "35 cards at level 20 bring Legendary or rarer ones (fixed seed)");
    }

    /// <summary>
    /// The family popups are closed types of a generic base and so share no plain type that has
    /// these members. The popup is looked up anew on each call and must be open.
    /// </summary>
    IPopupCards PopupOf(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => new Cards<PopupSummonCannonControl>(Popup<PopupSummonCannonControl>()!),
        SummonFamily.Gear => new Cards<PopupSummonGearControl>(Popup<PopupSummonGearControl>()!),
        _ => new Cards<PopupSummonTechPartControl>(Popup<PopupSummonTechPartControl>()!),
    };

    interface IPopupCards
    {
        GameObject? txtTapClose { get; }
        List<SummonItemControl> RewardItems { get; }
    }

    sealed class Cards<T>(T popup) : IPopupCards where T : PopupSummonControl<T>, new()
    {
        public GameObject? txtTapClose => popup.txtTapClose;
        /// <summary>
        /// The popup has more slots than a small summon fills; the first 35 are the ones a 35-card
        /// summon uses. GetRange throws if there are fewer.
        /// </summary>
        public List<SummonItemControl> RewardItems => popup.rewardItems.GetRange(0, 35);
    }

    [Fact]
    public void TooFewGemsOnlyTellsThePlayer()
    {
        // One gem short of the price of 100.
        LaunchWith(gems: 99);
        OpenShop();
        TapSummon(SummonFamily.Cannon, 11);
        Assert.Equal(GemPayment.NotEnoughGem, Toast);
        // The wait gives a popup that opens late the time to show up before its absence is
        // checked.
        Game.Seconds(0.5);
        Assert.Null(Popup<PopupSummonCannonControl>());
        Assert.Equal((99.0, 0), (Data.Currency.Gem, Data.Shop.SummonCannonCounter));
    }

    [Fact]
    public void GearSummonsWaitForTheirStageAndThenSummonThoughTheButtonsLookOffUntilTheTutorial()
    {
        // Stage 34 is one short of the gear family's unlock at 35, and the gems are ample, so only
        // the stage can refuse the summon.
        LaunchWith(stageHighest: 34, gems: 1000);
        OpenShop();
        TapSummon(SummonFamily.Gear, 11);
        Assert.Equal("Unlock at Stage 1-35", Toast);
        // Until the gear-summon tutorial, which begins at that stage, the gem and advert buttons look off.
        Assert.False(Block(SummonFamily.Gear).btnSummon11Active!.ActiveSelf);
        Assert.False(Block(SummonFamily.Gear).notifySummonAds!.ActiveSelf);
        Tap(ButtonOf(Block(SummonFamily.Gear).btnSummonAdsActive));
        Game.Seconds(0.5);
        Assert.Null(Popup<PopupSummonGearControl>());
        Assert.Null(Popup<PopupSummonGearAdsControl>());
        Assert.Equal(1000, Data.Currency.Gem);

        // A player at that stage has begun the tutorial.
        LaunchWith(stageHighest: 35, gems: 1000);
        OpenShop();
        var before = PiecesByRarity(SummonFamily.Gear);
        TapSummon(SummonFamily.Gear, 11);
        RevealAll<PopupSummonGearControl>();
        Assert.Equal(11, Minus(PiecesByRarity(SummonFamily.Gear), before).Sum());
        Assert.Equal((900.0, 11), (Data.Currency.Gem, Data.Shop.SummonGearCounter));
        // New gear is owned at once: both totals count it.
        Assert.Equal(Data.GearData.GearAtk.Values.Any(g => g.Level > 0), GearManager.Instance!.gearAtkTotalEffect > 0);
        Assert.Equal(Data.GearData.GearHp.Values.Any(g => g.Level > 0), GearManager.Instance.gearHpTotalEffect > 0);
        // Rules out that both comparisons above held merely because no gear was owned and both
        // totals were zero.
        Assert.True(Data.GearData.GearAtk.Values.Any(g => g.Level > 0) || Data.GearData.GearHp.Values.Any(g => g.Level > 0));

        // With the tutorial flag set, the same stage and gems light the buttons.
        LaunchWith(stageHighest: 35, gems: 1000, tutorial: t => t.TutSummonGear = true);
        OpenShop();
        Assert.True(Block(SummonFamily.Gear).btnSummon11Active!.ActiveSelf);
        Assert.True(Block(SummonFamily.Gear).notifySummonAds!.ActiveSelf);
    }

    [Fact]
    public void ATapDuringTheRevealShowsTheRestOnePerFrameAndASecondTapAfterTheHintCloses()
    {
        LaunchWith(gems: 300);
        OpenShop();
        TapSummon(SummonFamily.Cannon, 35);
        var popup = Popup<PopupSummonCannonControl>()!;
        for (var i = 0; i < 60 && Data.Shop.SummonCannonLevel == 1; i++) Game.Frames(1);
        // Forty frames bring the reveal partway: some cards are out, but at least fifteen are left
        // for the tap to hurry.
        Game.Frames(40);
        var cards = popup.rewardItems;
        // An active slot still at scale zero is not visible yet, so both conditions are needed to
        // count a card as shown.
        int Shown() => cards.Count(c => c.GameObject.ActiveSelf && c.Transform.LocalScale.X > 0);
        Assert.InRange(Shown(), 1, 20);
        Tap(popup.GameObject);
        var tappedAt = Shown();
        Game.Frames(3);
        // About one card per frame is expected over the three frames; the range allows one either
        // way.
        Assert.InRange(Shown() - tappedAt, 2, 4);
        for (var i = 0; i < 40 && Shown() < 35; i++) Game.Frames(1);
        Assert.False(popup.txtTapClose!.ActiveSelf);
        // The hint comes a moment after the last card: still off after 0.25 seconds, on by 0.45.
        Game.Seconds(0.25);
        Assert.False(popup.txtTapClose.ActiveSelf);
        Game.Seconds(0.2);
        Assert.True(popup.txtTapClose.ActiveSelf);
        Tap(popup.GameObject);
        Game.Seconds(0.5);
        Assert.Null(Popup<PopupSummonCannonControl>());
    }

    [Fact]
    public void SummoningAgainFromThePopupPaysAndDealsAnew()
    {
        // Exactly two summons of 100 gems, so the second one leaves the popup's button without its
        // lit look.
        LaunchWith(gems: 200);
        OpenShop();
        TapSummon(SummonFamily.Cannon, 11);
        var popup = RevealAll<PopupSummonCannonControl>();
        Assert.True(popup.btnOpen11Active!.ActiveSelf);
        Tap(popup.btnOpen11!);
        // The same popup starts over: the press takes the hint and the button away until the new
        // cards are out, which is what lets RevealAll wait a second time.
        Assert.False(popup.txtTapClose!.ActiveSelf);
        Assert.False(popup.btnOpen11!.ActiveSelf);
        RevealAll<PopupSummonCannonControl>();
        Assert.Equal((0.0, 22), (Data.Currency.Gem, Data.Shop.SummonCannonCounter));
        Assert.False(popup.btnOpen11Active.ActiveSelf);
        // With too few gems the popup's own button does nothing.
        Tap(popup.btnOpen11);
        Game.Frames(5);
        Assert.True(popup.txtTapClose.ActiveSelf);
        Assert.Equal(22, Data.Shop.SummonCannonCounter);
    }

    [Fact]
    public void ASummonThatBringsANewCannonShowsTheOwnedEffectRiseAtItsAnchor()
    {
        LaunchWith(gems: 1000);
        OpenShop();
        // Taken before the press, because the effect has to be compared with its value without the
        // new cannon.
        var owned = GameBuffManager.Instance!.GetOwnedEffectAtkFromItem();
        TapSummon(SummonFamily.Cannon, 11);
        // The badge may take some frames to open, so it is awaited for at most 30.
        for (var i = 0; i < 30 && Popup<PopupChangeOwnedEffectControl>() == null; i++) Game.Frames(1);
        var badge = Popup<PopupChangeOwnedEffectControl>();
        Assert.NotNull(badge);
        Assert.True(GameBuffManager.Instance.GetOwnedEffectAtkFromItem() > owned);
        // Eleven cards fall in the group of up to 15, so the badge sits at that anchor.
        Assert.Equal(badge!.summon15Pos!.Transform.Position, badge.effectPos!.Transform.Position);
    }
}
