/*
 * Builds scenarios that bring a booted game to a press that pays or grants, with the frames the
 * result takes to show and what to measure. All yields them, chaining the smaller iterators;
 * enumerating only builds records, since the game's managers are read inside the delegates and
 * need a running game. A setup writes saved records, mostly through Returning, launches again so
 * the game starts from them, then taps its way to the last step before the payment. State lives in
 * BootedGame.Data, the local saves and the static Instance managers, so objects are looked up
 * again after a launch.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Tutorials;
using VarnLib;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// Every way the game pays and grants, as the player meets it in the booted game: claims, gifts, the wheel,
/// the offline reward, summons, store purchases of every kind, adverts, the passes and the side runs' wins.
/// </summary>
public static class GrantPaths
{
    /// <summary>
    /// Read through on each access and not kept in a field, so a delegate that runs after a launch
    /// gets what BootedGame.Data returns then, not a record from before it.
    /// </summary>
    static UserData Data => BootedGame.Data;

    /// <summary>Frames the reward popup takes to show <paramref name="cards"/> cards and let the last one grow in.</summary>
    static int Reveal(int cards) => cards + 3 + 20;

    /// <summary>
    /// Fails with the missing name, so a path whose popup did not open stops at the lookup and not
    /// at a tap on null.
    /// </summary>
    static GameObject Named(BootedGame game, string name) =>
        game.Engine.Find.ByName(name) ?? throw new InvalidOperationException($"No object named {name} is loaded.");

    /// <summary>A returning player at <paramref name="stage"/> (its tutorials begun, today's gift taken) with the gems given, launched again on it.</summary>
    static void Returning(BootedGame game, int stage, double gems = 0, Action? more = null)
    {
        // A chapter holds 50 stages and the stage given counts from 1 through all chapters. Stage
        // 50 gives 49 / 50 + 1 = chapter 1, stage 50; stage 51 gives 50 / 50 + 1 = chapter 2,
        // stage 1. StageHighest keeps the running number, here 51. The subtraction before the
        // division is what keeps a chapter's last stage in its own chapter.
        var chapter = (stage - 1) / 50 + 1;
        VarnFile.SaveLocal(new UserCampaign { Chapter = chapter, ChapterHighest = chapter, Stage = (stage - 1) % 50 + 1, StageHighest = stage });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(stage));
        // The currency record is written whole, so besides the gems the player starts with what a
        // new UserCurrency holds.
        VarnFile.SaveLocal(new UserCurrency { Gem = gems });
        BootedGame.ClaimTodaysGift();
        // Runs after the base records are saved and before the launch: it can add to or replace
        // what was just written, and the game then starts from the result. The same change made
        // after the launch would need another one to be read at start-up.
        more?.Invoke();
        game.KillAndRelaunch();
        game.Seconds(1);
    }

    /// <summary>
    /// Opens the battle screen's folded menu and then the icon in it. The icon argument is read by
    /// the caller before the menu is opened, so it has to exist while the menu is still closed.
    /// </summary>
    static void OpenFeatureMenu(BootedGame game, GameObject? icon)
    {
        // The icon is reached through this button, so the order of the two taps matters; the half
        // second after them lets the popup open before a caller looks for its parts.
        game.Tap(BattleFeatureControl.Instance!.btnOpen!);
        game.Tap(icon!);
        game.Seconds(0.5);
    }

    /// <summary>
    /// Goes to the shop and then to one of its tabs by object name, with half a second after each
    /// tap, since the tab buttons belong to the panel the first tap brings up.
    /// </summary>
    static void OpenShop(BootedGame game, string tab)
    {
        game.Tap("TabShop");
        game.Seconds(0.5);
        game.Tap(tab);
        game.Seconds(0.5);
    }

    /// <summary>
    /// The paths come lazily and are built anew on each enumeration. Nothing is played here: a
    /// path's Setup must have run on a booted game before its Press, because the presses look up
    /// popups which the setup left open.
    /// </summary>
    public static IEnumerable<GrantPath> All()
    {
        // Takes the first mail that asks for no advert; First throws if the configuration has
        // none. The mail's id, not its place in the configuration, picks the row to tap. One
        // reward card shows in Reveal(1) = 1 + 3 + 20 = 24 frames.
        yield return new GrantPath("mail claim")
        {
            Setup = g =>
            {
                Returning(g, 12);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconMailbox);
                var mail = MailboxManager.Instance!.MailConfig.First(m => !m.rewardAd);
                g.Tap(MailboxManager.Instance.PopupControl!.MailList[mail.id].GameObject);
                g.Seconds(0.3);
            },
            Press = g => g.Tap(MailboxManager.Instance!.PopupMailDetailControl!.btnClaim!),
            Frames = Reveal(1),
        };
        // The length is a flat 150 frames, two and a half seconds at 60 frames a second, because
        // the number of cards depends on how many mails are claimed and is not written here.
        yield return new GrantPath("mail claim all")
        {
            Setup = g =>
            {
                Returning(g, 12);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconMailbox);
            },
            Press = g => g.Tap(MailboxManager.Instance!.PopupControl!.btnClaimAll!.GameObject),
            Frames = 150,
        };
        // The cycle's first day, and the first online-day gift (day 2 of play), left unclaimed.
        foreach (var (name, unclaimed, gift, cards) in new (string, Action<UserDailyGift>, string, int)[]
        {
            ("daily gift", d => d.DailyGift[1] = false, "Panel/Day1", 3),
            ("online-day gift", d =>
            {
                // The record is indexed by the day of play while the popup counts its gifts from
                // 0, so day 2 in the record is the child OnlineGift0. The counter and the
                // unclaimed mark are set together: the gift needs both the day reached and its
                // claim open.
                d.DayOnlineCounter = 2;
                d.DayOnlineGift[2] = false;
            }, "Panel/OnlineGift0", 1),
        })
            yield return new GrantPath(name)
            {
                Setup = g =>
                {
                    // Returning has already taken today's gift, so the claim is opened again
                    // afterwards, saved, and the game launched once more to read it. Each loop
                    // turn has its own variables, so the two paths keep their own gift and card
                    // count although the delegates run later.
                    Returning(g, 12);
                    unclaimed(Data.DailyGift);
                    Data.DailyGift.Save();
                    g.Relaunch();
                    DailyGiftManager.Instance!.OpenPopup();
                    g.Seconds(0.3);
                },
                Press = g => g.Tap(DailyGiftManager.Instance!.PopupControl!.Transform.Find(gift)!.GameObject),
                Frames = Reveal(cards),
            };
        // The reward card appears only when the wheel has stopped, so the turn's seconds are
        // changed to frames and the 24 frames of one card are added.
        yield return new GrantPath("spin wheel")
        {
            Setup = g =>
            {
                Returning(g, 12);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconSpin);
            },
            Press = g => g.Tap(SpinManager.Instance!.PopupControl!.btnSpin!.GameObject),
            Frames = (int)(PopupSpinControl.TurnSeconds * 60) + Reveal(1),
        };
        yield return new GrantPath("offline reward of ten hours")
        {
            Setup = g => Returning(g, 60, more: () =>
            {
                // The time is taken from the game's own clock and not the machine's, so the
                // absence is ten hours by the clock the game reads. It is written in the step
                // before the launch, because the absence is worked out from the saved time.
                Data.OfflineReward.OfflineRewardTime = g.Clock.GetUtcNow().AddHours(-10).ToUnixTimeMilliseconds();
                Data.OfflineReward.Save();
            }),
            Press = g =>
            {
                // The press plays the manager's refresh time and a little more before it taps, as
                // the popup with the button comes up only after that. Frames therefore counts from
                // the tap: 41 + 3 + 20 = 64 for the 41 cards.
                g.Seconds(OfflineRewardManager.Instance!.refreshTime + 0.3);
                g.Tap(OfflineRewardManager.Instance.PopupControl!.btnRwActive!);
            },
            Frames = Reveal(41),
        };
        // The summon popup deals its cards at its own pace, so Reveal does not apply: the time for
        // the most cards it shows plus its closing pause is changed to frames, with 30 to spare.
        // The tap goes to the parent of the active-state object, which is where the button is.
        yield return new GrantPath("gem summon of 35 cannons")
        {
            Setup = g =>
            {
                Returning(g, 15, gems: 300);
                OpenShop(g, "BtnTabSummon");
            },
            Press = g => g.Tap(ShopSummonControl.Instance!.Block(SummonFamily.Cannon).btnSummon35Active!.Transform.Parent!.GameObject),
            Frames = (int)((SummonLevels.MaxCards * PopupSummonCannonControl.RevealSeconds + PopupSummonCannonControl.AfterRevealSeconds) * 60) + 30,
        };
        foreach (var path in StorePurchases()) yield return path;
        foreach (var path in Claims()) yield return path;
        foreach (var path in Adverts()) yield return path;
        foreach (var path in Wins()) yield return path;
        yield return new GrantPath("giant-boss exchange of thirty energy at the cap")
        {
            Setup = g =>
            {
                // Three steps need the event's records read: rewriting the offer, joining the
                // season after the launch, and opening the shop. GiantBossReady is therefore
                // called again after the launch.
                Returning(g, 60, gems: 100);
                GiantBossReady(g);
                var giant = BossGiantEventManager.Instance!;
                giant.ResetShopDaily();
                // The day's first offer is overwritten after the reset, so whatever the reset put
                // there, the shop sells thirty energy for 40 gems, which the player's 100 cover.
                // SaveShopData has to come before the launch or the change would be lost with the
                // running game.
                var offer = giant.shopGiantBossDBData.listShopDailySave[0];
                offer.exchangeItemType = ExchangeItemType.CraftEnergy;
                offer.exchangePriceType = ExchangePriceType.Gem;
                offer.numbExchange = 30;
                offer.priceExchange = 40;
                giant.SaveShopData();
                g.Relaunch();
                GiantBossReady(g);
                // The manager is fetched again because the variable still points to the one from
                // before the launch.
                giant = BossGiantEventManager.Instance!;
                giant.Join(giant.Season.Index);
                giant.SelectEventBossGiant();
                g.Frames(15);
                g.Tap(g.Find<PopupEventGiantBossUI>()!.Transform.Find("Panel/BtnShop")!.GameObject);
                g.Frames(15);
            },
            Press = g => g.Tap(g.Find<PopupShopBossGiantUI>()!.daillyItems.First(c => c.shopExchangeModel!.exchangeItemType == ExchangeItemType.CraftEnergy).btnBuy!),
            Frames = 150,
        };
        // The price is spent in the popup that a tap on a locked slot opens, so the setup stops
        // with that popup up. Index 2 is the third slot of the selected list, and the press taps
        // the object that carries the price text.
        yield return new GrantPath("cannon equip slot bought for gems")
        {
            Setup = g =>
            {
                Returning(g, 60, gems: 1000);
                g.Tap("TabCannon");
                g.Seconds(0.5);
                g.Tap(CannonCannonControl.Instance!.cannonSelectedList[2].GameObject);
                g.Seconds(0.5);
            },
            Press = g => g.Tap(g.Find<PopupUnlockSlotEquipCannonControl>()!.txtGemPrice!.GameObject),
            Frames = 10,
        };
        // Works like the cannon slot path, one tab further in: the tech-part tab has to be opened
        // before its list can be tapped, and index 1 is the second slot.
        yield return new GrantPath("tech-part slot bought for gems")
        {
            Setup = g =>
            {
                Returning(g, 30, gems: 1000);
                g.Tap("TabCannon");
                g.Seconds(0.5);
                g.Tap("BtnTabTechPart");
                g.Seconds(0.5);
                g.Tap(CannonTechPartControl.Instance!.techEquipped[1].GameObject);
                g.Seconds(0.5);
            },
            Press = g => g.Tap(g.Find<PopupUnlockSlotEquipTechControl>()!.txtGemPrice!.GameObject),
            Frames = 10,
        };
        yield return new GrantPath("board position bought for gems")
        {
            Setup = g =>
            {
                Returning(g, 16, gems: 100);
                // The board position lies in the battle's world and not in the interface, so its
                // place is turned into screen coordinates and the pointer is driven by hand. The
                // press is held for one frame so that the game sees it go down before it comes up;
                // both set in the same frame would leave only the release to be read.
                var at = g.Engine.MainCamera!.WorldToScreen(SpawnCannonControl.Instance!.spawnPosList[7].Transform.Position);
                g.Engine.Input.SetPointer(at, true);
                g.Frames(1);
                g.Engine.Input.SetPointer(at, false);
                g.Seconds(0.5);
            },
            Press = g => g.Tap(g.Find<PopupUnlockPosSpawnCannonControl>()!.btnUnlock!),
            Frames = 10,
        };
        yield return new GrantPath("giant-boss fight's key for gems")
        {
            Setup = g =>
            {
                // With no key left, the gem button is the one that starts the fight. The count is
                // written by GiantBossEvent before its launch, together with the 100 gems that pay
                // for the key.
                GiantBossEvent(g, keys: 0, gems: 100);
                BossGiantEventManager.Instance!.SelectEventBossGiant();
                g.Frames(15);
            },
            Press = g => g.Tap(g.Find<PopupEventGiantBossUI>()!.btnPlayGem!.GameObject),
            // The fight it starts is played on the key the gems bought.
            Frames = 60,
        };
        // The 20 frames after the tap let the popup come up, as the press finds it by type and
        // reads its merge row directly.
        yield return new GrantPath("automatic production's level for gems")
        {
            Setup = g =>
            {
                Returning(g, 31, gems: 1000);
                g.Tap("BtnAutoProduction");
                g.Frames(20);
            },
            Press = g => g.Tap(g.Find<PopupAutoProductionControl>()!.rowAutoMerge.btnUpgrade!.GameObject),
            Frames = 30,
        };
        // Research and Fortress come last and are chained like the iterators above, so a new group
        // of paths is only played once it is yielded from here.
        foreach (var path in Research()) yield return path;
        foreach (var path in Fortress()) yield return path;
    }

    /// <summary>Research started for its points, and the running research skipped for gems.</summary>
    static IEnumerable<GrantPath> Research()
    {
        // The setup leaves the tree open with the research points unspent, so the start itself is
        // what the press pays for.
        yield return new GrantPath("research started")
        {
            Setup = g => ResearchTree(g, researching: false),
            Press = g => g.Tap(g.Find<PopupResearchControl>()!.researchDetailUI!.btnUpgrade!.GameObject),
            Frames = 90,
        };
        // The points are spent in the setup, when the research is started, so from the press on
        // the gems are the price.
        yield return new GrantPath("research finished for gems")
        {
            Setup = g => ResearchTree(g, researching: true, gems: 5000),
            Press = g => g.Tap(g.Find<PopupResearchControl>()!.btnGem!.GameObject),
            Frames = 90,
        };
    }

    /// <summary>A player at stage 2-1 with research points, the research tree open, its root researching when <paramref name="researching"/>.</summary>
    static void ResearchTree(BootedGame game, bool researching, double gems = 0)
    {
        // Stage 51 is the first stage of chapter 2. The gems go in through Returning and the
        // points through the step before the launch, so both are there when the research tree is
        // opened.
        Returning(game, 51, gems, () =>
        {
            // These two are marked on top of what TutorialsBegun.UpTo wrote for the stage. A
            // tutorial not yet begun could start when the craft tab or the tree opens and stand
            // between the player and the taps below.
            AlsoBegun(t => t.TutPlayCraft = t.TutUpgradeResearch = true);
            VarnFile.SaveLocal(new GamePointDBModel { numbResearchPoint = 100 });
        });
        MenuBarControl.Instance!.OpenTabCraft();
        game.Seconds(1.5);
        game.Tap("BtnResearch");
        // Ends as soon as the popup has loaded, after 30 frames at the latest. A popup that is not
        // found does not match the pattern either, so the loop then ends at once and the failure
        // shows at the next lookup.
        for (var i = 0; i < 30 && game.Find<PopupResearchControl>() is { isLoadingUI: true }; i++) game.Frames(1);
        game.Frames(2);
        if (!researching) return;
        // Starts the research with the same button the "research started" path presses, then waits
        // until the popup shows it as running, where the gem and advert buttons apply.
        game.Tap(game.Find<PopupResearchControl>()!.researchDetailUI!.btnUpgrade!.GameObject);
        game.Seconds(1.5);
    }

    /// <summary>What the fortress tab spends points on: a trait roll, a wall's enhance and a mastery level.</summary>
    static IEnumerable<GrantPath> Fortress()
    {
        // The 35 points are written as a new record, so any earlier trait progress is replaced by
        // the defaults, and the roll is the first thing to spend from them.
        yield return new GrantPath("trait roll")
        {
            Setup = g =>
            {
                Returning(g, 41, more: () =>
                {
                    AlsoBegun(t => t.TutRollTrail = true);
                    VarnFile.SaveLocal(new TrailDBModel { TrailPoint = 35 });
                });
                g.Tap("TabFortress");
                g.Tap("BtnTrait");
                g.Frames(5);
            },
            Press = g => g.Tap("BtnRoll"),
            Frames = 60,
        };
        yield return new GrantPath("wall enhanced to its next level")
        {
            Setup = g =>
            {
                Returning(g, 61, more: () =>
                {
                    AlsoBegun(t => t.TutFortressMastery = true);
                    VarnFile.SaveLocal(new GamePointDBModel { numbWallPoint = 3 });
                    // One point's experience short of level 2.
                    var walls = WallManager.Instance!.WallSaveModel;
                    // Changes the running manager's own model and then saves it, so the rest of
                    // the wall record stays as it was; the launch that follows reads the new
                    // experience. The equipped wall is chosen by id because that is the one the
                    // fortress tab enhances. Three wall points are given and one is enough for the
                    // next level.
                    walls.listWallDBModel!.Find(w => w.id == walls.equipWallID)!.exp = 10;
                    VarnFile.SaveLocal(walls);
                });
                g.Tap("TabFortress");
                g.Frames(5);
            },
            Press = g => g.Tap("BtnEnhance"),
            Frames = 60,
        };
        yield return new GrantPath("mastery level")
        {
            Setup = g =>
            {
                Returning(g, 65, more: () =>
                {
                    // The same tutorial mark as for the wall path, since both begin in the
                    // fortress tab. It is added to the saved record before the launch, with the
                    // three mastery points.
                    AlsoBegun(t => t.TutFortressMastery = true);
                    VarnFile.SaveLocal(new GamePointDBModel { numbMasteryPoint = 3 });
                });
                g.Tap("TabFortress");
                g.Tap("BtnMastery");
                // Waits for the popup's content as the research tree does, up to 30 frames,
                // because the detail panel whose button is pressed is filled while loading.
                for (var i = 0; i < 30 && g.Find<PopupMasteryUI>() is { isLoadingUI: true }; i++) g.Frames(1);
                g.Frames(6);
            },
            Press = g => g.Tap(g.Find<PopupMasteryUI>()!.masteryDetailUI!.btnUpgrade!.GameObject),
            Frames = 30,
        };
    }

    /// <summary>The saved tutorial record with <paramref name="begin"/> begun as well.</summary>
    static void AlsoBegun(Action<UserTutorial> begin)
    {
        // Loads the record, changes it and saves it whole, so the tutorials Returning has marked
        // stay marked; saving a new record would drop them. It therefore has to be called from the
        // step that runs after those are saved and before the launch.
        var tutorial = VarnFile.LoadDataLocal<UserTutorial>();
        begin(tutorial);
        VarnFile.SaveLocal(tutorial);
    }

    /// <summary>Writes a craft board holding <paramref name="items"/> (id, level, slot; a negative id is the bonus item of that kind, worth 5).</summary>
    static void CraftBoardHolding(params (int id, int level, int slot)[] items)
    {
        // The live board is changed in place and saved, keeping its other data. The list is
        // cleared first, so the board holds exactly the items given; two items with the same slot
        // would both be added, so the caller keeps the slots apart.
        var board = CraftManager.Instance!.CraftDBData;
        var list = board.dictCraftTypeDBDatas![PointType.WALL].listCraftCannonData!;
        list.Clear();
        // An id of 0 is a real cannon, so only ids below 0 mean a bonus: -n is stored as the id,
        // becomes the kind with value n, and carries 5. An id of 6 stays a cannon and carries 0. A
        // kind whose value is 0 cannot be written this way, as its negative is 0 too.
        foreach (var (id, level, slot) in items)
            list.Add(new CannonCraftData
            {
                id = id, level = level, slotIndex = slot, craftItemType = id < 0 ? (CraftItemType)(-id) : CraftItemType.Cannon, numb = id < 0 ? 5 : 0,
            });
        VarnFile.SaveLocal(board);
    }

    /// <summary>A player at stage 1-60 with the gems given, in the giant-boss event's season with <paramref name="keys"/> of the day's keys left, launched again on it.</summary>
    static void GiantBossEvent(BootedGame game, int keys, double gems = 0)
    {
        // Everything is written through the running event manager, so it must have read its
        // records first. The game is then launched again and the wait repeated, leaving the caller
        // an event that has started from the saved keys.
        Returning(game, 60, gems);
        GiantBossReady(game);
        var giant = BossGiantEventManager.Instance!;
        giant.Join(giant.Season.Index);
        // Set after joining, so the count given is the one that is saved, whatever joining the
        // season does to the keys.
        giant.eventBossGiantDBModel.numbKey = keys;
        giant.SaveData(true);
        game.Relaunch();
        GiantBossReady(game);
    }

    /// <summary>Runs until the giant-boss event has read its records.</summary>
    static void GiantBossReady(BootedGame game)
    {
        // The manager is looked up on each turn and the loop stops once its records are in, or
        // after 30 frames. The further half second is played in both cases.
        for (var i = 0; i < 30 && !BossGiantEventManager.Instance!.isGetData; i++) game.Frames(1);
        game.Seconds(0.5);
    }

    /// <summary>One store product of each kind the game sells, bought through the local store's "Buy".</summary>
    static IEnumerable<GrantPath> StorePurchases()
    {
        // The setup ends on the game's own buy button, which brings up the store; the press is
        // then the store's "Buy", the moment the money is taken. That is why PaidAtPress is set
        // here for the whole group: from that press on, a player who paid must be found with all
        // of the goods.
        GrantPath Bought(string name, int stage, Action<BootedGame> open, int frames) => new(name)
        {
            Setup = g =>
            {
                Returning(g, stage);
                open(g);
            },
            Press = g => g.TapStoreBuy(),
            Frames = frames,
            PaidAtPress = true,
        };
        // Gives back a setup step and not a card: the card is picked when the step runs, on the
        // panel of the game launched by then. The panel does not exist yet when the paths are
        // listed.
        Action<BootedGame> Pack(Func<ShopPackageControl, Component> card) => g =>
        {
            OpenShop(g, "BtnTabPackage");
            g.Tap(card(ShopPackageControl.Instance!).Transform.Find("BtnBuy")!.GameObject);
        };
        // The same idea for the packs sold in the craft tab. The popup is looked up after the
        // button has opened it, and the tab is given a second and a half to come in before its
        // button is tapped.
        Action<BootedGame> CraftPack(string button, Func<BootedGame, Component> popup) => g =>
        {
            MenuBarControl.Instance!.OpenTabCraft();
            g.Seconds(1.5);
            g.Tap(button);
            g.Frames(2);
            g.Tap(popup(g).Transform.Find("Panel/BtnBuy")!.GameObject);
        };
        yield return Bought("starter pack", 60, Pack(p => p.starterPack.cards[0]), Reveal(6));
        yield return Bought("chapter pack", 60, Pack(p => p.chapterPack.cards[0]), Reveal(6));
        // The two remove-ads products are cards of one block: the first lasts seven days and the
        // second has no end. Four reward cards take 4 + 3 + 20 = 27 frames.
        yield return Bought("remove-ads for seven days", 60, Pack(p => p.removeAdPack.cards[0]), Reveal(4));
        yield return Bought("remove-ads for good", 60, Pack(p => p.removeAdPack.cards[1]), Reveal(4));
        yield return Bought("gem pack", 60, g =>
        {
            OpenShop(g, "BtnTabResource");
            g.Tap(ShopResourceControl.Instance!.gemPacks[0].Transform.Find("BtnBuy")!.GameObject);
        }, Reveal(1));
        yield return Bought("battle pass", 20, g =>
        {
            g.Tap("BtnBattlePass");
            g.Tap("BtnBuyPass");
        }, 30);
        // The stage pass needs one more tap than the battle pass, as one of its passes is chosen
        // before the buy button is used.
        yield return Bought("stage pass", 30, g =>
        {
            g.Tap("BtnStagePass");
            g.Tap("BtnPass1");
            g.Tap("BtnBuyPaidRw");
        }, 30);
        yield return Bought("craft pack", 60, CraftPack("BtnEnergyPack", g => g.Find<PopupCraftPackControl>()!), Reveal(4));
        yield return Bought("wall pack", 60, CraftPack("BtnWallPack", g => g.Find<PopupWallPackControl>()!), Reveal(4));
    }

    /// <summary>Claims of what the player has earned: quests, passes, gifts, and purchases with gems.</summary>
    static IEnumerable<GrantPath> Claims()
    {
        // No progress is written, so the quest with index 0 has to be claimable from the launches
        // alone. Single also checks the list: it throws if no row or more than one has that index.
        yield return new GrantPath("daily quest claim")
        {
            Setup = g =>
            {
                Returning(g, 12);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconDailyQuest);
            },
            Press = g => g.Tap(QuestManager.Instance!.OpenPopupControl!.questDailiesItem.Single(r => r.qIndex == 0).btnClaim!),
            Frames = 150,
        };
        yield return new GrantPath("achievement claim")
        {
            Setup = g =>
            {
                // Every launch counts a day played: the first tier of "Days played" is reached.
                Returning(g, 12);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconDailyQuest);
                g.Tap("BtnAchievements");
                g.Frames(10);
            },
            Press = g => g.Tap(QuestManager.Instance!.OpenPopupControl!.questAchievementItem.Single(r => r.qIndex == 0).btnClaim!),
            Frames = 150,
        };
        // The claim button is on the battle screen itself, so no menu is opened. The line is put
        // on its first quest with a count of 99, which has to reach that quest's goal for the
        // claim to be open.
        yield return new GrantPath("quest line claim")
        {
            Setup = g => Returning(g, 12, more: () => VarnFile.SaveLocal(new UserQuestRepeat { Index = 0, Counter = 99 })),
            Press = g => g.Tap(QuestTutorialControl.Instance!.btnClaim!),
            Frames = 150,
        };
        yield return new GrantPath("craft request claim")
        {
            Setup = g =>
            {
                // The first step wants a level-2 Gatling and a level-2 Tesla, and the board holds both.
                Returning(g, 60, more: () => CraftBoardHolding((0, 2, 3), (6, 2, 5)));
                // The request is shown in the craft tab, which needs a second and a half to come
                // in. The press then claims it, and one second of animation plus one card gives 60
                // + 24 = 84 frames.
                MenuBarControl.Instance!.OpenTabCraft();
                g.Seconds(1.5);
            },
            Press = g => g.Tap(CraftManager.Instance!.craftRequestUI!.btnClaimPoint!.GameObject),
            Frames = 60 + Reveal(1),
        };
        yield return new GrantPath("seven-day quest claim")
        {
            Setup = g =>
            {
                // The stage is read from the game's configuration when the setup runs, so the path
                // follows the unlock stage if that is changed.
                Returning(g, GameConfig.Instance!.tutorialConfig.stageUnlockQuest7Days);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconQuest7Days);
            },
            Press = g => g.Tap(g.Find<PopupQuest7DaysControl>()!.questList[0].btnClaim!),
            Frames = 150,
        };
        // The first chest's reward card, and the last chest's wall, unlocked and shown in its popup.
        foreach (var (name, chest, frames) in new[] { ("seven-day chest", 0, Reveal(1)), ("seven-day wall chest", Quest7DaysRewardControl.WallChest, 60) })
            yield return new GrantPath(name)
            {
                Setup = g =>
                {
                    // The points are raised before the launch, so the popup opens with the chests
                    // already reached. The chest number is both the index in the popup's list and
                    // the only thing that tells the two setups apart.
                    Returning(g, GameConfig.Instance!.tutorialConfig.stageUnlockQuest7Days, more: () =>
                    {
                        Data.Quest7Days.Point = 2000;
                        Data.Quest7Days.Save();
                    });
                    OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconQuest7Days);
                },
                Press = g => g.Tap(g.Find<PopupQuest7DaysControl>()!.rewardList[chest].GameObject),
                Frames = frames,
            };
        yield return new GrantPath("craft board's energy bonus at the cap")
        {
            Setup = g =>
            {
                // The minus sign asks CraftBoardHolding for a bonus item: the energy kind comes
                // back out of the negative id, with an amount of 5, at level 1 in slot 0. No
                // energy is written here, so the path lives up to its name only while the launch
                // leaves the energy at its cap.
                Returning(g, 60, more: () => CraftBoardHolding((-(int)CraftItemType.Energy, 1, 0)));
                MenuBarControl.Instance!.OpenTabCraft();
                g.Seconds(1.5);
            },
            Press = g => g.Tap(CraftManager.Instance!.Board.listCraftSlotCell.Find(c => c.slot == 0)!.CraftItemCell!.GameObject),
            Frames = 150,
        };
        yield return new GrantPath("battle-pass row")
        {
            Setup = g =>
            {
                // The 250 points have to reach the first row of the pass. The press takes that
                // row's free reward, so no purchase is needed.
                Returning(g, 20, more: () => VarnFile.SaveLocal(new UserBattlePass { Point = 250 }));
                g.Tap("BtnBattlePass");
            },
            Press = g => g.Tap(g.Find<PopupBattlePassControl>()!.rewardItems[0].Transform.Find("BtnFree")!.GameObject),
            Frames = Reveal(1),
        };
        yield return new GrantPath("stage-pass row")
        {
            Setup = g =>
            {
                Returning(g, 30);
                g.Tap("BtnStagePass");
            },
            Press = g => g.Tap(g.Find<PopupChapterRewardControl>()!.rwRowContent[0].Transform.Find("BtnFree")!.GameObject),
            Frames = Reveal(1),
        };
        yield return new GrantPath("first-purchase gift")
        {
            Setup = g =>
            {
                Returning(g, 60, more: () =>
                {
                    // Marks a first purchase as made without going through the store, which opens
                    // the gift and leaves nothing but the gift to be counted.
                    Data.Shop.FirstIap = true;
                    Data.Shop.Save();
                });
                var menu = BattleFeatureControl.Instance!;
                menu.OpenMenu();
                g.Frames(2);
                g.Tap(menu.iconFirstIAP!);
                g.Frames(2);
            },
            Press = g => g.Tap(g.Find<PopupFirstIAPControl>()!.btnClaim!),
            Frames = Reveal(6),
        };
        // Entry 0 of the daily sales is the free claim, so entry 1 is used for a sale that costs
        // gems.
        yield return new GrantPath("daily sale for gems")
        {
            Setup = g =>
            {
                Returning(g, 15, gems: 1000);
                OpenShop(g, "BtnTabResource");
            },
            Press = g => g.Tap(ShopResourceControl.Instance!.dailySales[1].Transform.Find("BtnBuy")!.GameObject),
            Frames = Reveal(1),
        };
        yield return new GrantPath("daily sale's free claim")
        {
            Setup = g =>
            {
                Returning(g, 15);
                OpenShop(g, "BtnTabResource");
            },
            Press = g => g.Tap(ShopResourceControl.Instance!.dailySales[0].Transform.Find("BtnBuy")!.GameObject),
            Frames = Reveal(1),
        };
        yield return new GrantPath("gold for gems")
        {
            Setup = g =>
            {
                Returning(g, 15, gems: 1000);
                OpenShop(g, "BtnTabResource");
                var list = ShopPanelControl.Instance!.resourceTabContent!;
                // Scrolls the tab by hand: the gold packs are lower in the list, and a tap needs
                // them in view. X is kept and one frame is played before the tap, so the pack is
                // at its new place when it is hit.
                list.AnchoredPosition = new Vector2(list.AnchoredPosition.X, 700);
                g.Frames(1);
                g.Tap(ShopResourceControl.Instance!.goldPacks[0].Transform.Find("BtnBuy")!.GameObject);
            },
            Press = g => g.Tap(g.Find<PopupBuyGoldControl>()!.Transform.Find("Panel/BtnBuy")!.GameObject),
            Frames = Reveal(1),
        };
    }

    /// <summary>Rewards paid for a watched advert: the advert is asked for at the press and pays at the end of its countdown.</summary>
    static IEnumerable<GrantPath> Adverts()
    {
        // The settings are made new here because the paths are listed without a running advert
        // service. The lengths thus follow the default countdown, while the setups wait by the
        // settings of the service in use.
        var settings = new AdvertSettings();
        // Six frames are added so that the countdown is over when the advert is closed. A
        // countdown of 5 seconds, for example, would give 5 * 60 + 6 = 306 frames.
        var countdown = (int)(settings.countdownSeconds * 60) + 6;
        GrantPath Advert(string name, Action<BootedGame> setup, Action<BootedGame> press, int cards, Func<string>? measure = null) => new(name)
        {
            Measure = measure ?? Holdings.Of,
            Setup = g =>
            {
                setup(g);
                // The advert must have loaded before the press asks for it, so the loading time
                // and a little more is played at the end of the setup, after whatever launches the
                // setup made.
                g.Seconds(AdvertService.Current.Settings.loadSeconds + 0.1);
            },
            Press = press,
            Then = g =>
            {
                // Runs at ThenAt, when the countdown is over. Closing the advert is what hands
                // over the reward, so the cards are counted from there: Frames is the countdown
                // plus Reveal(cards), which is still 23 frames for a reward without cards.
                AdvertService.Current.Overlay!.Close();
                g.Frames(1);
            },
            ThenAt = countdown,
            Frames = countdown + Reveal(cards),
        };
        yield return Advert("mail for an advert", g =>
        {
            Returning(g, 12);
            OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconMailbox);
            var mail = MailboxManager.Instance!.MailConfig.First(m => m.rewardAd);
            g.Tap(MailboxManager.Instance.PopupControl!.MailList[mail.id].GameObject);
            g.Seconds(0.3);
        }, g => g.Tap(MailboxManager.Instance!.PopupMailDetailControl!.btnClaimAds!), 1);
        yield return Advert("offline quick claim", g =>
        {
            // Two hours away instead of ten, with the quick claim's own popup opened on top of the
            // offline one. Here the refresh wait belongs to the setup, as the press is the tap
            // that asks for the advert.
            Returning(g, 60, more: () =>
            {
                Data.OfflineReward.OfflineRewardTime = g.Clock.GetUtcNow().AddHours(-2).ToUnixTimeMilliseconds();
                Data.OfflineReward.Save();
            });
            g.Seconds(OfflineRewardManager.Instance!.refreshTime + 0.3);
            g.Tap(OfflineRewardManager.Instance.PopupControl!.btnRwAdsActive!);
            g.Seconds(0.3);
        }, g => g.Tap(Named(g, "BtnWatchAd")), 21);
        // The setup only opens the offer; the watch button in it is found by name at the press.
        // The path counts 60 cards, so 60 + 3 + 20 = 83 frames follow the countdown.
        yield return Advert("advert summon of cannons", g =>
        {
            Returning(g, 15);
            OpenShop(g, "BtnTabSummon");
            g.Tap(ShopSummonControl.Instance!.Block(SummonFamily.Cannon).btnSummonAdsActive!.Transform.Parent!.GameObject);
            g.Seconds(0.3);
        }, g => g.Tap(Named(g, "BtnWatch")), 60);
        yield return Advert("supply crate for an advert", g =>
        {
            Returning(g, 15);
            // Opens the popup through its manager, so no battle has to be lost on the way to the
            // supply crate.
            WinLoseRewardManager.Instance!.OpenPopupLoseReward();
            g.Seconds(0.3);
        }, g => g.Tap(Named(g, "BtnClaimAds")), 5);
        yield return Advert("boosters for an advert", g =>
        {
            Returning(g, 5);
            // Four seconds of battle are played before the booster is tapped, and the booster is
            // then found by its id and not by its place in the row. The measure orders the
            // boosters by key, so two readings can be compared as text.
            g.Seconds(4);
            g.Tap(BattlePanelControl.Instance!.boosterObjects.Find(b => b.id == Const.BoosterId.Tomahawk)!.pos.GameObject);
            g.Seconds(0.3);
        }, g => g.Tap(g.Find<PopupGetBoosterControl>()!.btnWatchAd.GameObject), 1,
            // The battle goes on, so its stages are left out: the boosters and the day's adverts are what count.
            () => $"boosters={string.Join("/", Data.Currency.Booster.OrderBy(b => b.Key).Select(b => b.Value))} adverts={Data.Currency.BoosterAdRemaining}");
        yield return Advert("daily quest claimed for an advert", g =>
        {
            Returning(g, 12, more: () =>
            {
                // Entry 4 is the quest whose row the press looks up by the same index. Its count
                // is put far up so that the goal is reached, and the row's advert button is
                // pressed, not its plain claim button.
                Data.DailyQuest.Entry(4).Counter = 1000;
                Data.DailyQuest.Save();
            });
            OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconDailyQuest);
        }, g => g.Tap(QuestManager.Instance!.OpenPopupControl!.questDailiesItem.Single(r => r.qIndex == 4).btnClaimAd!), 0);
        yield return Advert("daily sale's free claim for an advert", g =>
        {
            Returning(g, 15, more: () =>
            {
                // The free claim is marked as taken, so the same button, entry 0 of the daily
                // sales, now asks for an advert. Without the mark this would be the plain free
                // claim again.
                Data.Shop.DailySale[0] = true;
                Data.Shop.Save();
            });
            OpenShop(g, "BtnTabResource");
        }, g => g.Tap(ShopResourceControl.Instance!.dailySales[0].Transform.Find("BtnBuy")!.GameObject), 1);
        yield return Advert("research shortened for an advert", g => ResearchTree(g, researching: true),
            g => g.Tap(g.Find<PopupResearchControl>()!.btnAds!.GameObject), 0);
        yield return Advert("blessing for an advert", g =>
        {
            Returning(g, 21, more: () => VarnFile.SaveLocal(new UserBlessing { BlessingGoldFirst = true }));
            g.Tap("BtnBlessing");
        }, g => g.Tap(g.Find<PopupBlessingControl>()!.blockGold.btnWatchAd!), 0);
        // The time left is measured only as running or not. The amount itself falls while the
        // frames are played, so two readings of it would differ without anything being paid.
        yield return Advert("automatic production's boost for an advert", g =>
        {
            Returning(g, 31);
            g.Tap("BtnAutoProduction");
            g.Frames(20);
        }, g => g.Tap(g.Find<PopupAutoProductionControl>()!.btnAutoAd!.GameObject), 0,
            // The boost buys and merges on the board at once, so the board and its gold are left out.
            () => $"boosted={Data.Blessing.AutoMergeAdTimeLeft > 0}");
        // A run's key bought by an advert when none is left. The run starts with it, and what its fights pay is left
        // out: the keys and the advert tries are what count.
        GrantPath KeyAdvert(string name, Action<UserDungeon> spendKeys, Action<BootedGame> open, Func<BootedGame, GameObject?> playAd) => Advert(name, g =>
        {
            // The keys are spent in the saved record before the launch, so the run's popup opens
            // with none left and offers the advert. The opening step runs after that, on the
            // launched game.
            Returning(g, 45, more: () =>
            {
                spendKeys(Data.Dungeon);
                Data.Dungeon.Save();
            });
            open(g);
        }, g => g.Tap(playAd(g)!), 0, () =>
        {
            var d = Data.Dungeon;
            // The keys and advert tries of all three runs are read, not just those of the run
            // being played, so a key paid into the wrong run, or a try taken from it, would show
            // as well.
            return $"keys={d.BossRushRemaining}/{d.GoldRushRemaining}/{d.ZombieKingRemaining} adverts={d.BossRushAdRemaining}/{d.GoldRushAdRemaining}/{d.ZombieKingAdRemaining}";
        });
        // Gives back the step that opens a run from its card in the dungeon tab. The card is
        // chosen from the panel when the step runs, as with the shop's packs.
        Action<BootedGame> Card(Func<DungeonPanelControl, GameObject?> card) => g =>
        {
            g.Tap("TabDungeon");
            g.Frames(2);
            g.Tap(card(DungeonPanelControl.Instance!)!);
            g.Seconds(0.3);
        };
        yield return KeyAdvert("boss-rush key for an advert", d => d.BossRushRemaining = 0, Card(h => h.btnPlayBossRush),
            g => g.Find<PopupBossRushControl>()!.btnPlayAd);
        yield return KeyAdvert("gold-rush key for an advert", d => d.GoldRushRemaining = 0, Card(h => h.btnPlayGoldRush),
            g => g.Find<PopupGoldRushControl>()!.btnPlayAd);
        yield return KeyAdvert("zombie-king key for an advert", d => d.ZombieKingRemaining = 0, Card(h => h.btnPlayZombieKing),
            g => g.Find<PopupZombieKingControl>()!.btnPlayAdActive);
        yield return KeyAdvert("four-wall run's key for an advert", d =>
        {
            // The four-wall run is played on the boss rush's key and level, so those are the
            // fields emptied and set here.
            d.BossRushRemaining = 0;
            d.BossRushLevel = 5;
        }, g =>
        {
            // This run has no card in the steps above and is opened by a console command. Commands
            // have to be allowed first; the assertion stops the path if the command is refused,
            // and one frame lets the popup appear.
            g.Engine.LogConsole.CommandsEnabled = true;
            Assert.True(g.Engine.LogConsole.Execute(DungeonBattleLayout.Command + " wall4"));
            g.Frames(1);
        }, g => g.Find<PopupDungeonController>()!.btnPlayAd);
        // Only Frames is replaced: the closing of the advert stays at the end of the countdown,
        // and 60 frames follow it in place of the 23 that Reveal(0) would give.
        yield return Advert("giant-boss fight's key for an advert", g =>
        {
            GiantBossEvent(g, keys: 0);
            BossGiantEventManager.Instance!.SelectEventBossGiant();
            g.Frames(15);
        }, g => g.Tap(g.Find<PopupEventGiantBossUI>()!.btnPlayAds!.GameObject), 0) with
        {
            // The fight it starts is played on the key the advert bought.
            Frames = countdown + 60,
        };
        yield return Advert("craft board's energy advert", g =>
        {
            Returning(g, 60);
            MenuBarControl.Instance!.OpenTabCraft();
            g.Seconds(1.5);
        }, g => g.Tap(CraftManager.Instance!.btnAdsEnergy!), 0);
        // The two packs differ only in button and popup. The popup is looked up by a delegate
        // because it exists only after the setup has tapped the button; the result is one reward
        // card.
        foreach (var (name, button, popup) in new (string, string, Func<BootedGame, Component?>)[]
        {
            ("craft pack's advert", "BtnEnergyPack", g => g.Find<PopupCraftPackControl>()),
            ("wall pack's advert", "BtnWallPack", g => g.Find<PopupWallPackControl>()),
        })
            yield return Advert(name, g =>
            {
                Returning(g, 60);
                MenuBarControl.Instance!.OpenTabCraft();
                g.Seconds(1.5);
                g.Tap(button);
                g.Frames(2);
            }, g => g.Tap(popup(g)!.Transform.Find("Panel/ObjAd/BtnAd")!.GameObject), 1);
        // The measure splits the usual holdings at the spaces and leaves out the word that begins
        // with "campaign=", so it relies on Holdings.Of writing words with no spaces in them.
        // Frames adds the wheel's turn between the countdown and the card, since the wheel turns
        // only after the advert.
        yield return Advert("spin for an advert", g =>
        {
            Returning(g, 12, more: () =>
            {
                // The day's free spin is used: the next one is the advert's.
                Data.RouletteSpin.Remaining = GameConfig.Instance!.adConfig.limitAdOneDaySpin - 1;
                Data.RouletteSpin.Save();
            });
            OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconSpin);
        }, g => g.Tap(SpinManager.Instance!.PopupControl!.btnSpin!.GameObject), 1,
            // The battle behind the wheel is lost while the advert and the turn play, and goes back to its block's first stage.
            () => string.Join(' ', Holdings.Of().Split(' ').Where(h => !h.StartsWith("campaign=", StringComparison.Ordinal)))) with
        {
            Frames = countdown + (int)(PopupSpinControl.TurnSeconds * 60) + Reveal(1),
        };
    }

    /// <summary>The wins of runs that pay: a chapter's last boss, and the boss rush and gold rush, whose claim only flies what the win paid.</summary>
    static IEnumerable<GrantPath> Wins()
    {
        yield return new GrantPath("chapter win")
        {
            Setup = g =>
            {
                Returning(g, 50, more: () =>
                {
                    // Every firing slot, from 0 up to FiringCount - 1, gets cannon 0 at merge
                    // level 30. The board is saved before the launch, so the battle starts with it
                    // and does not depend on what the player would have bought.
                    var board = new UserCannonSpawn();
                    for (var slot = 0; slot < SpawnCannonControl.FiringCount; slot++)
                        board.CannonSpawn[slot] = new CannonSpawn { Slot = slot, Id = 0, MergeLevel = 30 };
                    board.Save();
                });
                // Stage 50 is the last of chapter 1, so its boss is the chapter's. The fight is
                // started directly, and the boss has up to 90 seconds of play to come into the
                // field.
                GamePlayController.Instance!.FightBoss();
                BossReleased(g, 90);
            },
            Press = FellTheBoss,
            Frames = 60 * 12,
            // The battle goes on behind the popup, so what its kills pay is left out: the chapter is the price.
            Measure = () => $"chapter={Data.Campaign.Chapter} " + Pieces(),
        };
        // A run's win comes with the fall of its last boss: the boss rush's third, the gold rush's chest.
        GrantPath Rush(string name, int bosses, Func<DungeonPanelControl, GameObject?> card, Func<BootedGame, GameObject?> play, Func<string> goods,
            Func<Component?> win) => new(name)
        {
            Setup = g =>
            {
                // Plays the run up to its last boss. With three bosses the loop fells two and the
                // press fells the third; with one boss the loop does not run and the press fells
                // the only one.
                Returning(g, 45);
                g.Tap("TabDungeon");
                g.Frames(2);
                g.Tap(card(DungeonPanelControl.Instance!)!);
                g.Seconds(0.3);
                g.Tap(play(g)!);
                for (var fallen = 0; fallen < bosses - 1; fallen++)
                {
                    BossReleased(g, 30);
                    FellTheBoss(g);
                    // Waits up to a second until the felled boss is marked as dying or is gone, so
                    // the next search is not answered by the one just beaten. Two more frames let
                    // the field settle.
                    for (var i = 0; i < 60 && g.Find<BossBaseControl>() is { die: false }; i++) g.Frames(1);
                    g.Frames(2);
                }
                BossReleased(g, 30);
            },
            Press = FellTheBoss,
            // The claim, once the win popup is up, only flies what the win paid.
            Then = g =>
            {
                // The win popup is looked up only now, six seconds after the fall, because it does
                // not exist earlier. Three more seconds are left for the claim, nine in all.
                g.Tap(win()!.Transform.Find("Panel/BtnClaim")!.GameObject);
            },
            ThenAt = 60 * 6,
            Frames = 60 * 9,
            Measure = () =>
            {
                // The levels are read beside the keys because a win moves the level on. What the
                // run pays differs, so the caller gives that part: gems for the boss rush and gold
                // for the gold rush.
                var d = Data.Dungeon;
                return $"keys={d.BossRushRemaining}/{d.GoldRushRemaining} levels={d.BossRushLevel}/{d.GoldRushLevel} {goods()}";
            },
        };
        yield return Rush("boss-rush win", 3, h => h.btnPlayBossRush, g => g.Find<PopupBossRushControl>()!.btnPlay, () => $"gems={Data.Currency.Gem}",
            () => GameEngine.Current.Find.FirstActive<PopupWinLoseBossRushControl>());
        yield return new GrantPath("zombie-king run given up")
        {
            Setup = g =>
            {
                Returning(g, 45);
                g.Tap("TabDungeon");
                g.Frames(2);
                g.Tap(DungeonPanelControl.Instance!.btnPlayZombieKing!);
                g.Seconds(0.3);
                g.Tap(g.Find<PopupZombieKingControl>()!.btnPlayActive!);
                // One boss is felled first so that the run has a fall to pay for when it is given
                // up, and a second is played so that the fall is counted before the cancel.
                BossReleased(g, 30);
                FellTheBoss(g);
                g.Seconds(1);
            },
            // Every run pays for the falls it reached when it ends, however it ends.
            Press = g => g.Tap(Named(g, "BtnCancel")),
            Frames = 60 + Reveal(30),
            Measure = () =>
            {
                var d = Data.Dungeon;
                // Trait points and pieces are what this run pays, so they are read with its key
                // and level. The gold of the battle is not part of the reading.
                return $"keys={d.ZombieKingRemaining} level={d.ZombieKingLevel} trail={Data.TrailData.TrailPoint} " + Pieces();
            },
        };
        // The dungeons the console's "dungeon" command opens: a run of a second, which the four walls hold and no
        // enemy crosses in the no-wall field, and its win panel's claim.
        foreach (var (name, layout, shorten, panel) in new (string, string, Action<float>, Func<GameObject?>)[]
        {
            ("four-wall dungeon's win claimed", "wall4", t => RelicPlayController.Instance!.MaxTimePlay = t, () => RelicPlayController.Instance!.WinLoseUI),
            ("no-wall dungeon's win claimed", "nonwall", t => NonWallDungeonController.Instance!.MaxTimePlay = t, () => NonWallDungeonController.Instance!.WinLoseUI),
        })
            yield return new GrantPath(name)
            {
                Setup = g =>
                {
                    Returning(g, 45, more: () =>
                    {
                        Data.Dungeon.BossRushLevel = 5;
                        Data.Dungeon.Save();
                    });
                    g.Engine.LogConsole.CommandsEnabled = true;
                    Assert.True(g.Engine.LogConsole.Execute(DungeonBattleLayout.Command + " " + layout));
                    g.Frames(1);
                    // The time limit belongs to the controller that the command created, so it can
                    // be set only after that, and it must be set before the play button starts the
                    // run. One second is enough for a win, as the run is won by lasting.
                    shorten(1);
                    g.Tap(g.Find<PopupDungeonController>()!.btnPlay!);
                    // Waits up to 20 seconds of play for the win panel. A controller without a
                    // panel and a panel still hidden both keep the loop going, since neither
                    // matches the pattern.
                    for (var i = 0; i < 60 * 20 && panel() is not { ActiveSelf: true }; i++) g.Frames(1);
                    g.Seconds(0.5);
                },
                Press = g => g.Tap(panel()!.Transform.Find("Panel/BtnClaim")!.GameObject),
                Frames = 30 + Reveal(1),
                // The campaign plays on behind the panel, so what its kills pay is left out.
                Measure = () => $"gems={Data.Currency.Gem} keys={Data.Dungeon.BossRushRemaining}",
            };
        yield return new GrantPath("giant-boss season's end settled")
        {
            Setup = g =>
            {
                // Joins the season while it is still running, because only a player who took part
                // has something to settle when it ends.
                GiantBossEvent(g, keys: 1);
                // The season ends while the game is away; the new day's gift is taken before the event is opened.
                g.Clock.Set(g.Clock.GetUtcNow().AddSeconds(BossGiantEventManager.Instance!.Season.SecondsLeft + 3600));
                // The clock now stands one hour past the season's end. The first launch brings the
                // game into the new day, so the gift taken next is that day's; the second starts
                // with it already taken, and nothing opens over the event.
                g.Relaunch();
                BootedGame.ClaimTodaysGift();
                g.Relaunch();
                GiantBossReady(g);
                BossGiantEventManager.Instance!.SelectEventBossGiant();
                g.Frames(15);
            },
            // The whole settlement, the place's prize with it, is saved as its screen opens; its steps only show it.
            Press = g => g.Tap("BtnEndSeason"),
            Frames = 60 * 3,
        };
        yield return new GrantPath("giant-boss fight won")
        {
            Setup = g =>
            {
                // The one key is used up in the setup when the fight starts, so the reading around
                // the press holds only what the fall of the boss pays.
                GiantBossEvent(g, keys: 1);
                BossGiantEventManager.Instance!.SelectEventBossGiant();
                g.Frames(15);
                g.Tap(g.Find<PopupEventGiantBossUI>()!.btnPlayKey!.GameObject);
                BossReleased(g, 30);
            },
            Press = FellTheBoss,
            // The fall ends the fight at the boss's next look; the after-fight popup shows its points.
            Frames = 60 * 5,
        };
        // One boss only: the setup stops as soon as it is released, and the press fells it.
        yield return Rush("gold-rush win", 1, h => h.btnPlayGoldRush, g => g.Find<PopupGoldRushControl>()!.btnPlay, () => $"gold={Data.Currency.Gold}",
            () => GameEngine.Current.Find.FirstActive<PopupWinLoseGoldRushControl>());
    }

    /// <summary>Plays until a boss in the field is released, failing after <paramref name="seconds"/> of play.</summary>
    static void BossReleased(BootedGame game, int seconds)
    {
        // Plays at 60 frames a second up to the limit, so 90 seconds are at most 5400 frames. No
        // boss, one not yet released and one already dying all keep the loop running, so a boss
        // just felled is not taken for the next.
        for (var i = 0; i < seconds * 60 && game.Find<BossBaseControl>() is not { _release: true, die: false }; i++) game.Frames(1);
        Assert.NotNull(game.Find<BossBaseControl>());
    }

    /// <summary>The last blow of the boss in the field.</summary>
    static void FellTheBoss(BootedGame game)
    {
        var boss = game.Find<BossBaseControl>()!;
        // Twice the health left is enough to fell the boss in one blow, whatever its level. The
        // returned value is asserted, so a blow that does not count stops the path here and not
        // later at a missing reward.
        Assert.True(boss.TakeDamage(boss.hp * 2, 0));
    }

    /// <summary>
    /// Adds up the pieces of cannons, tech parts, attack gear and health gear, in that order. Sums
    /// are used because a reward may go to any item: 3 pieces for one cannon and 3 for another
    /// change the first number alike. Empty records give 0.
    /// </summary>
    static string Pieces()
    {
        var d = Data;
        return $"pieces={d.CannonData.CannonData.Values.Sum(c => c.Piece)}/{d.TechPartData.TechPartData.Values.Sum(t => t.Piece)}"
            + $"/{d.GearData.GearAtk.Values.Sum(x => x.Piece)}/{d.GearData.GearHp.Values.Sum(x => x.Piece)}";
    }
}
