using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using TolmarPlugins;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Fortress;

/// <summary>The trails as the player meets them in the booted game: the fortress tab's entry, the popup's rolls, locks and automatic rolls, and the bonus.</summary>
public sealed class TrailsInGameTests : IDisposable
{
    readonly BootedGame game;
    readonly string? content;

    /// <summary>Boots on the shipped content, or on a copy whose roll rates are <paramref name="rollRate"/>.</summary>
    public TrailsInGameTests() : this(null) { }

    TrailsInGameTests(float[]? rollRate)
    {
        if (rollRate != null)
        {
            content = TestContent.CopyTo(Path.GetTempPath());
            var path = Path.Combine(content, "fortress", "trails.json");
            var json = JObject.Parse(File.ReadAllText(path));
            json["rollRate"] = new JArray(rollRate);
            File.WriteAllText(path, json.ToString());
        }
        game = new BootedGame(beforeStart: content == null ? null : (Action)(() => TestContent.Use(GameEngine.Current, content)));
    }

    static TrailManager Manager => TrailManager.Instance!;
    static TrailDBModel Record => BootedGame.Data.TrailData;
    PopupTrailUI Popup => game.Engine.Find.FirstActive<PopupTrailUI>()!;

    /// <summary>Writes the trail record and the tutorial that opens the trails, launches again on them and opens the trail popup.</summary>
    void LaunchWith(TrailDBModel trail, bool tutorial = true)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = 41, StageHighest = 41 });
        BootedGame.ClaimTodaysGift();
        VarnFile.SaveLocal(TutorialsBegun.UpTo(41, new UserTutorial { TutRollTrail = tutorial }));
        VarnFile.SaveLocal(trail);
        BootedGame.ClaimTodaysGift();
        game.KillAndRelaunch();
        game.Seconds(1);
        game.Tap("TabFortress");
        game.Tap("BtnTrait");
    }

    static TrailDBModel Saved => VarnFile.LoadDataLocal<TrailDBModel>();

    [Fact]
    public void BeforeTheTrailTutorialTheEntryOnlySaysHowTrailsOpen()
    {
        LaunchWith(new TrailDBModel { TrailPoint = 100 }, tutorial: false);
        Assert.Null(game.Engine.Find.FirstActive<PopupTrailUI>());
        Assert.Equal(FortressGates.ZombieKingToast, ToastManager.Instance!.toastMessage!.Value);
    }

    [Fact]
    public void AFreshRecordShowsEmptyCellsAndARollKeepsItsFifthPassInDistinctKindsSavedAtOnce()
    {
        LaunchWith(new TrailDBModel { TrailPoint = 35 });
        var popup = Popup;
        Assert.All(popup.listTrailCellUI, c => Assert.True(c.emptyObj!.ActiveSelf));
        Assert.Equal(("35", "10", "0/100", "ATK +0%"), (popup.lblTrailPoint!.Value, popup.lblRollPoint!.Value, popup.lblRollCount!.Value, popup.lblOwnerEffect!.Value));
        // Every slot starts as kind 0 (offline rewards) at F: five times its 2%, and no roll-count attack yet.
        Assert.Equal((10f, 0f), (Manager.GetTrailBuffModel.reward_offline, Manager.GetTrailBuffModel.baseDmg));
        // Before the first roll a tap locks nothing.
        game.Tap("TrailCell0");
        Assert.False(Record.TrailList[0].IsLock);

        game.Tap("BtnRoll");
        // The roll is drawn and saved with its price at the press, its fifth pass in five distinct kinds; the passes only show it.
        Assert.Equal((25, 1), (Saved.TrailPoint, Saved.RollCount));
        Assert.Equal(5, Saved.TrailList.Values.Select(s => s.TrailID).Distinct().Count());
        var rolled = (Saved.TrailList[1].TrailID, Saved.TrailList[1].ItemGrade);
        Assert.False(popup.IsReady);
        game.Seconds(0.15);
        Assert.All(popup.listTrailCellUI, c => Assert.False(c.emptyObj!.ActiveSelf));
        // A lock during the roll is saved at once and keeps what the roll gave the slot; the popup stays busy.
        game.Tap("TrailCell1");
        Assert.True(Saved.TrailList[1].IsLock);
        game.Frames(2);
        Assert.False(popup.IsReady);
        popup.ClosePopup();
        game.Seconds(0.4);
        Assert.True(popup.IsReady);
        Assert.NotNull(game.Engine.Find.FirstActive<PopupTrailUI>());
        Assert.Equal(rolled, (Saved.TrailList[1].TrailID, Saved.TrailList[1].ItemGrade));
        Assert.Equal("ATK +0%", popup.lblOwnerEffect.Value);

        // Each lock raises the price; a locked slot keeps its trait through the next roll.
        var kept = (Record.TrailList[2].TrailID, Record.TrailList[2].ItemGrade);
        game.Tap("TrailCell2");
        game.Frames(2);
        Assert.Equal(("30", false), (popup.lblRollPoint.Value, popup.btnRoll!.Interactable));
        game.Tap("TrailCell1");
        game.Frames(2);
        Assert.Equal(("20", true), (popup.lblRollPoint.Value, popup.btnRoll.Interactable));
        game.Tap("BtnRoll");
        game.Seconds(0.7);
        Assert.Equal(kept, (Saved.TrailList[2].TrailID, Saved.TrailList[2].ItemGrade));
        Assert.Equal((5, 2), (Saved.TrailPoint, Saved.RollCount));
        Assert.Equal(5, Record.TrailList.Values.Select(s => s.TrailID).Distinct().Count());

        game.Relaunch();
        Assert.Equal((5, 2, true), (Record.TrailPoint, Record.RollCount, Record.TrailList[2].IsLock));
    }

    [Fact]
    public void TheRollCountShowsItsHundredsAsAttackAndItsRestAsProgressAndTheBonusReachesTheBattle()
    {
        var trail = new TrailDBModel { TrailPoint = 10, RollCount = 250 };
        LaunchWith(trail);
        var popup = Popup;
        Assert.Equal(("50/100", 0.5f, "ATK +2%"), (popup.lblRollCount!.Value, popup.sliderRollCount!.Value, popup.lblOwnerEffect!.Value));
        // With exactly the price in points, Roll stays off.
        Assert.False(popup.btnRoll!.Interactable);
        // 2.5 from the rolls; the five slots of kind 0 at F raise the offline rewards by 10.
        Assert.Equal(2.5f, Manager.GetTrailBuffModel.baseDmg);
        var buffs = GameBuffManager.Instance!;
        Assert.Equal(1.025 * (1 + buffs.GetOwnedEffectAtkFromItem() / 100), buffs.GetAtkTotalEffect(), 5);
        Assert.Equal(1.1f, buffs.GetRewardOfflineEffect(), 5);
    }

    public void Dispose()
    {
        game.Dispose();
        if (content != null) Directory.Delete(content, recursive: true);
    }

    /// <summary>Automatic rolls over catalogues whose draws always give one grade.</summary>
    public sealed class AutoRoll : IDisposable
    {
        TrailsInGameTests? run;

        TrailsInGameTests Run(float[] rollRate) => run = new TrailsInGameTests(rollRate);

        void Confirm(TrailsInGameTests t)
        {
            t.game.Tap("BtnAutoRoll");
            var confirm = t.game.Engine.Find.FirstActive<PopupConfirmController>()!;
            Assert.Equal((PopupTrailUI.AutoRollTitle, PopupTrailUI.AutoRollText, "Auto-Roll", "Close"),
                (confirm.lblTitle!.Value, confirm.lblContent!.Value, confirm.lblBtnYes!.Value, confirm.lblbtnNo!.Value));
            t.game.Tap("BtnYes");
        }

        [Fact]
        public void AnSInAnUnlockedSlotStopsItAfterThatStep()
        {
            // Positions 0 to 5 have no chance: every draw is the S entry.
            var t = Run(new float[] { 0, 0, 0, 0, 0, 0, 100 });
            t.LaunchWith(new TrailDBModel { TrailPoint = 100, RollCount = 1 });
            Confirm(t);
            Assert.True(t.Popup.IsAutoRolling);
            Assert.True(t.Popup.activeAutoRoll!.ActiveSelf);
            t.game.Seconds(0.5);
            Assert.False(t.Popup.IsAutoRolling);
            Assert.Equal((90, 2), (Saved.TrailPoint, Saved.RollCount));
            Assert.All(Saved.TrailList.Values, s => Assert.Equal(ItemGrade.S, s.ItemGrade));
        }

        [Fact]
        public void AnSOnlyInALockedSlotDoesNotStopItButThePointsDoAndAnEqualBalanceStillRolls()
        {
            // Every draw is F; slot 0 is locked at S, so the price is 20.
            var t = Run(new float[] { 100 });
            var trail = new TrailDBModel { TrailPoint = 40, RollCount = 1 };
            trail.TrailList[0] = new TrailItemDBModel { TrailID = 3, ItemGrade = ItemGrade.S, IsLock = true };
            t.LaunchWith(trail);
            Assert.Equal("20", t.Popup.lblRollPoint!.Value);
            Confirm(t);
            t.game.Seconds(1);
            Assert.False(t.Popup.IsAutoRolling);
            Assert.False(t.Popup.activeAutoRoll!.ActiveSelf);
            // 40, then 20 (equal to the price: it still rolls), then 0 ends it.
            Assert.Equal((0, 3), (Saved.TrailPoint, Saved.RollCount));
            Assert.Equal((3, ItemGrade.S), (Saved.TrailList[0].TrailID, Saved.TrailList[0].ItemGrade));
        }

        [Fact]
        public void PressingAutoRollAgainStopsIt()
        {
            var t = Run(new float[] { 100 });
            t.LaunchWith(new TrailDBModel { TrailPoint = 1000, RollCount = 1 });
            Confirm(t);
            t.game.Seconds(0.35);
            t.game.Tap("BtnAutoRoll");
            var rolls = Saved.RollCount;
            Assert.False(t.Popup.IsAutoRolling);
            t.game.Seconds(0.5);
            Assert.Equal(rolls, Saved.RollCount);
            Assert.InRange(rolls, 3, 5);
        }

        public void Dispose() => run?.Dispose();
    }
}
