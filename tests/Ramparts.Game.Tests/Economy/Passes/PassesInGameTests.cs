using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Economy.Passes;

/// <summary>The battle pass and the stage pass as the player meets them in the booted game: the battle screen's buttons, the rows, the purchases and the season.</summary>
public sealed class PassesInGameTests : IDisposable
{
    readonly BootedGame game = new();

    static UserData Data => BootedGame.Data;
    static double Gems => Data.Currency.Gem;
    T? Find<T>() where T : Component => game.Engine.Find.FirstActive<T>();
    static string Toast => ToastManager.Instance!.toastMessage!.Value;

    void LaunchWith(int stageHighest, int passPoints = 0)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = stageHighest, StageHighest = stageHighest });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(stageHighest));
        VarnFile.SaveLocal(new UserBattlePass { Point = passPoints });
        BootedGame.ClaimTodaysGift();
        game.KillAndRelaunch();
        game.Seconds(1);
    }

    /// <summary>Presses a reward tile of a row; a reward popup that opens grants its card and is tapped closed.</summary>
    void Press(GameObject row, string tile)
    {
        game.Tap(row.Transform.Find(tile)!.GameObject);
        if (Find<PopupRewardItemControl>() is not { } rewards) return;
        for (var i = 0; i < 60 && !rewards.txtTapClose!.ActiveSelf; i++) game.Frames(1);
        game.Tap(rewards.GameObject);
        game.Seconds(0.3);
    }

    [Fact]
    public void BelowTheirStagesThePassButtonsOnlySayWhenTheyOpen()
    {
        LaunchWith(5);
        game.Tap("BtnBattlePass");
        Assert.Null(Find<PopupBattlePassControl>());
        Assert.Equal("Unlock at stage 1-8", Toast);
        game.Tap("BtnStagePass");
        Assert.Null(Find<PopupChapterRewardControl>());
        Assert.Equal("Unlock at stage 1-12", Toast);
    }

    [Fact]
    public void BattlePassRowsPayFreeThenPaidOnceThePassIsBoughtAndANewMonthStartsOver()
    {
        LaunchWith(20, 250);
        var manager = BattlePassManager.Instance!;
        Assert.Equal("3", manager.txtLevel!.Value);
        Assert.True(manager.notify!.ActiveSelf);
        game.Tap("BtnBattlePass");
        var popup = Find<PopupBattlePassControl>()!;
        Assert.Equal(("50/100", "3", true), (popup.txtPoint!.Value, popup.txtLevel!.Value, popup.objPurchasePass!.ActiveSelf));
        var rows = popup.rewardItems;
        Assert.False(rows[1].view.inactiveObj!.ActiveSelf);
        Assert.True(rows[2].view.inactiveObj!.ActiveSelf);

        var gems = Gems;
        Press(rows[0].GameObject, "BtnFree");
        Assert.Equal(gems + 10, Gems);
        Assert.True(VarnFile.LoadDataLocal<UserBattlePass>().FreeRewardStatus[0]);
        // A claimed row, a veiled row and a paid reward without the pass pay nothing.
        Press(rows[0].GameObject, "BtnFree");
        Press(rows[2].GameObject, "BtnFree");
        Press(rows[0].GameObject, "BtnPaid");
        Assert.Equal(gems + 10, Gems);

        game.Tap("BtnBuyPass");
        StoreService.Current.Overlay!.Buy();
        game.Frames(3);
        Assert.True(VarnFile.LoadDataLocal<UserBattlePass>().PurchasePass);
        Assert.False(popup.objPurchasePass.ActiveSelf);
        // The pass also wins the Frost wall, shown in its popup.
        Assert.NotNull(Find<PopupUnlockWallControl>());
        Assert.True(WallManager.Instance!.wallSaveModel.GetWallWithID(BattlePassManager.PassWall)!.unlock);
        Assert.Equal(2, Data.UserInfo.UserLevel);
        Find<PopupUnlockWallControl>()!.ClosePopup();
        game.Seconds(0.3);
        Press(rows[0].GameObject, "BtnPaid");
        Assert.Equal(gems + 40, Gems);
        Assert.True(rows[0].view.freeRwClaimed!.ActiveSelf && rows[0].view.paidRwClaimed!.ActiveSelf);

        // The first launch in a new month starts a new season: no points, nothing claimed, the offer back.
        game.Close();
        game.Clock.Advance(TimeSpan.FromDays(31));
        game.Launch();
        game.Seconds(1);
        // The new day offers the daily gift first.
        game.Engine.Find.FirstActive<PopupDailyGiftControl>()?.GetComponent<TolmarPlugins.PopupController>()!.ClosePopup();
        game.Seconds(0.5);
        var pass = Data.BattlePass;
        Assert.Equal((0, false, false), (pass.Point, pass.FreeRewardStatus[0], pass.PurchasePass));
        game.Tap("BtnBattlePass");
        Assert.True(Find<PopupBattlePassControl>()!.objPurchasePass!.ActiveSelf);
    }

    [Fact]
    public void StagePassRowsOpenWithTheHighestStageAndAPurchaseOpensThePassTheStoreSold()
    {
        LaunchWith(30);
        var chapter = ChapterRewardManager.Instance!;
        var campaign = Data.Campaign;
        Assert.Equal($"{campaign.Chapter} - {campaign.Stage}", chapter.txtCurrentStage!.Value);
        Assert.True(chapter.notify!.ActiveSelf);
        game.Tap("BtnStagePass");
        var popup = Find<PopupChapterRewardControl>()!;
        var rows = popup.rwRowContent;
        // Stage 28 is passed; the row of stage 30, the highest, is not yet.
        Assert.Equal(("1-28", false), (rows[13].view.txtLabel!.Value, rows[13].view.inactiveObj!.ActiveSelf));
        Assert.Equal(("1-30", true), (rows[14].view.txtLabel!.Value, rows[14].view.inactiveObj!.ActiveSelf));

        var gems = Gems;
        Press(rows[0].GameObject, "BtnFree");
        Press(rows[0].GameObject, "BtnPaid");
        Assert.Equal(gems + 10, Gems);

        // Buying the third pass asks for "mainstage3"; while it is pending, a press for another pass is refused.
        game.Tap("BtnPass3");
        Assert.Equal(2, popup._currentSeason);
        game.Tap("BtnBuyPaidRw");
        Assert.Equal("mainstage3", StoreService.Current.Overlay!.Product.Id);
        chapter.BuyPass(4);
        Assert.Equal(PurchaseIAPManager.ProcessingToast, Toast);
        StoreService.Current.Overlay!.Buy();
        game.Frames(3);
        var record = VarnFile.LoadDataLocal<UserMainStageReward>();
        Assert.True(record.IsBought(2));
        Assert.False(record.IsBought(4));
        Assert.False(popup.btnBuyPaidRw!.ActiveSelf);

        // Buying the first pass opens the paid reward of a row whose free reward was claimed before.
        game.Tap("BtnPass1");
        game.Tap("BtnBuyPaidRw");
        StoreService.Current.Overlay!.Buy();
        game.Frames(3);
        Press(rows[0].GameObject, "BtnPaid");
        Assert.Equal(gems + 10 + 30, Gems);
        Assert.True(rows[0].view.freeRwClaimed!.ActiveSelf && rows[0].view.paidRwClaimed!.ActiveSelf);

        game.Relaunch();
        var saved = Data.MainStageReward;
        Assert.True(saved.IsBought(0) && saved.IsBought(2) && saved.IsClaimed(0, 0, 0) && saved.IsClaimed(0, 1, 0));
    }

    public void Dispose() => game.Dispose();
}
