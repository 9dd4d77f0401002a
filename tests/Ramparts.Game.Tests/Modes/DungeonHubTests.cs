using BaseGame;
using GameBase;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Modes;

/// <summary>
/// The dungeon hub as a player meets it: the cards and their tries, the mode popups, keys and advert tries
/// spent, levels raised, rewards paid, and what a relaunch finds.
/// </summary>
public sealed class DungeonHubTests : DungeonTest
{
    /// <summary>A new player's hub: every card with two keys and its badge, boss rush and gold rush at level 1 with no arrows, zombie king's best 1.</summary>
    [Fact]
    public void ANewPlayersHubOffersEveryModeAtItsFirstLevel()
    {
        BootAt();
        Assert.True(MenuBar.notifyTabDungeon!.ActiveSelf);
        OpenDungeonTab();
        Assert.Equal(("2/2", "2/2", "2/2"), (Hub.txtRemainingBossRush!.Value, Hub.txtRemainingGoldRush!.Value, Hub.txtRemainingZombieKing!.Value));
        Assert.True(Hub.notifyBossRush!.ActiveSelf && Hub.notifyGoldRush!.ActiveSelf && Hub.notifyZombieKing!.ActiveSelf);
        Assert.True(Hub.iconKeyBossRush!.ActiveSelf);
        Assert.False(Hub.iconAdBossRush!.ActiveSelf);

        Tap(Hub.btnPlayBossRush!);
        var bossRush = Open<PopupBossRushControl>()!;
        Assert.Equal(("1", "50"), (bossRush.txtLevel!.Value, bossRush.txtReward!.Value));
        Assert.False(bossRush.btnPrev!.ActiveSelf || bossRush.btnNext!.ActiveSelf);
        bossRush.Close();
        Seconds(0.3);
        Tap(Hub.btnPlayZombieKing!);
        Assert.Equal("1", Open<PopupZombieKingControl>()!.txtHighestScore!.Value);
    }

    /// <summary>
    /// With no key and two advert tries the card reads 2/2 with the advert mark; the advert turns one try into a
    /// key and starts the run; a loss costs nothing, so a key and one advert try are left, and a relaunch finds them.
    /// </summary>
    [Theory]
    [InlineData(ModeRunning.BossRush)]
    [InlineData(ModeRunning.GoldRush)]
    public void AnAdvertTurnsATryIntoAKeyThatALossKeeps(ModeRunning mode)
    {
        BootAt(dungeon: d => (d.BossRushRemaining, d.GoldRushRemaining) = (0, 0));
        OpenDungeonTab();
        var bossRush = mode == ModeRunning.BossRush;
        Assert.Equal("2/2", (bossRush ? Hub.txtRemainingBossRush : Hub.txtRemainingGoldRush)!.Value);
        Assert.True((bossRush ? Hub.iconAdBossRush : Hub.iconAdGoldRush)!.ActiveSelf);
        Tap((bossRush ? Hub.btnPlayAdBossRush : Hub.btnPlayAdGoldRush)!);
        Ramparts.Engine.Component popup = bossRush ? Open<PopupBossRushControl>()! : Open<PopupGoldRushControl>()!;
        Tap(popup, "Panel/BtnPlayAd");
        WatchTheAdvert();
        PlayUntilRunning(mode);
        Assert.Equal((1, 1), bossRush ? (Dungeon.BossRushRemaining, Dungeon.BossRushAdRemaining) : (Dungeon.GoldRushRemaining, Dungeon.GoldRushAdRemaining));

        Tap(bossRush ? Open<PopupGameplayMaskBossRushControl>()! : Open<PopupGameplayMaskGoldRushControl>()!, "BtnCancel");
        PlayUntilCampaign();
        Assert.Equal((1, 1), bossRush ? (Dungeon.BossRushRemaining, Dungeon.BossRushAdRemaining) : (Dungeon.GoldRushRemaining, Dungeon.GoldRushAdRemaining));
        Assert.Equal("1/2", (bossRush ? Hub.txtRemainingBossRush : Hub.txtRemainingGoldRush)!.Value);

        Relaunch();
        Assert.Equal((1, 1), bossRush ? (Dungeon.BossRushRemaining, Dungeon.BossRushAdRemaining) : (Dungeon.GoldRushRemaining, Dungeon.GoldRushAdRemaining));
        Assert.Equal(41, Data.Campaign.Stage);
    }

    /// <summary>
    /// With the saved level at 5, level 3 is picked with the arrows and won: the win pays the gems of level 3,
    /// spends the key and leaves the saved level at 5; the claim only flies the gems and reopens the boss-rush
    /// popup, and what was won is there after a relaunch.
    /// </summary>
    [Fact]
    public void AWonLowerLevelPaysItsRewardAndRaisesNothing()
    {
        BootAt(dungeon: d => d.BossRushLevel = 5);
        OpenDungeonTab();
        Tap(Hub.btnPlayBossRush!);
        var popup = Open<PopupBossRushControl>()!;
        Assert.Equal("5", popup.txtLevel!.Value);
        Assert.False(popup.btnNext!.ActiveSelf);
        Tap(popup.btnPrev!);
        Tap(popup.btnPrev!);
        Assert.Equal(("3", DungeonPanelControl.ShortText(Hub.bossRushRewardConfig[2])), (popup.txtLevel.Value, popup.txtReward!.Value));
        Assert.True(popup.btnNext.ActiveSelf);
        var gems = Data.Currency.Gem;
        Tap(popup.btnPlay!);
        PlayUntilRunning(ModeRunning.BossRush);
        Assert.Equal(3, Driver._levelBossRushSelected);
        for (var kill = 0; kill < 3; kill++) KillTheBoss();

        PlayUntil(() => Open<PopupWinLoseBossRushControl>() != null, 5);
        Assert.Equal((Limit - 1, 5, gems + Hub.bossRushRewardConfig[2]), (Dungeon.BossRushRemaining, Dungeon.BossRushLevel, Data.Currency.Gem));
        var win = Open<PopupWinLoseBossRushControl>()!;
        Assert.Equal(DungeonPanelControl.ShortText(Hub.bossRushRewardConfig[2]), win.txtReward!.Value);
        Tap(win, "Panel/BtnClaim");
        Assert.Equal(gems + Hub.bossRushRewardConfig[2], Data.Currency.Gem);
        Seconds(0.5);
        Assert.Null(Open<PopupWinLoseBossRushControl>());
        Assert.NotNull(Open<PopupBossRushControl>());

        Relaunch();
        Assert.Equal((gems + Hub.bossRushRewardConfig[2], Limit - 1, 5), (Data.Currency.Gem, Dungeon.BossRushRemaining, Dungeon.BossRushLevel));
    }

    /// <summary>
    /// A zombie-king run spends its key however it ends; the best result stays when it was higher; its reward
    /// popup grants the trail points and chests of the result reached and, once the roll-trail tutorial has run,
    /// reopens the zombie-king popup when it closes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AZombieKingRunSpendsItsKeyAndPaysItsResult(bool tutorialDone)
    {
        BootAt(dungeon: d => d.ZombieKingLevel = 7);
        if (tutorialDone) Data.Tutorial.TutRollTrail = true;
        OpenDungeonTab();
        Tap(Hub.btnPlayZombieKing!);
        Tap(Open<PopupZombieKingControl>()!.btnPlayActive!);
        PlayUntilRunning(ModeRunning.ZombieKing);
        var trail = Data.TrailData.TrailPoint;
        Tap(Open<PopupGameplayMaskZombieKingControl>()!, "BtnCancel");

        PlayUntil(() => Open<PopupRewardItemControl>() is { txtTapClose.ActiveSelf: true }, 5);
        Assert.Equal((Limit - 1, 7), (Dungeon.ZombieKingRemaining, Dungeon.ZombieKingLevel));
        Assert.Equal(trail + Hub.zombieKingPointRwConfig[0], Data.TrailData.TrailPoint);
        Tap(Open<PopupRewardItemControl>()!.GameObject);
        Seconds(0.5);
        Assert.Null(Open<PopupRewardItemControl>());
        Assert.Equal(tutorialDone, Open<PopupZombieKingControl>() != null);
    }

    /// <summary>
    /// While a run stands, its mask slides the four battle groups out of view and shows the banner advert, yet
    /// leaves the merge board to the player, who buys and drags on it; at the end the groups slide back.
    /// </summary>
    [Fact]
    public void TheMaskLeavesTheBoardPlayableAndPutsTheGroupsBack()
    {
        BootAt(firingRow: new[] { (0, 1), (0, 1) });
        var hud = BattlePanelControl.Instance!;
        var pass = hud.battlePassObj.Transform.Position;
        var booster = hud.boosterObj.Transform.Position;
        Data.Currency.Gold = 1000;
        Driver.PlayDungeonGoldRush(1);
        PlayUntilRunning(ModeRunning.GoldRush);
        Seconds(0.5);
        Assert.True(hud.battlePassObj.Transform.Position.Y > pass.Y + 9);
        Assert.True(Math.Abs(hud.boosterObj.Transform.Position.X - booster.X) > 9);
        Assert.NotNull(AdvertService.Current.BannerView);
        Assert.False(HomeUIController.Instance!.HasPopupOverBoard());
        var board = SpawnCannonControl.Instance!;
        var camera = Engine.Find.FirstActive<Ramparts.Engine.Drawing.Camera>()!;
        var from = camera.WorldToScreen(board.spawnPosList[0].Transform.Position);
        var to = camera.WorldToScreen(board.spawnPosList[1].Transform.Position);
        Engine.Input.SetPointer(from, true);
        Frames(1);
        Engine.Input.SetPointer(to, true);
        Frames(1);
        Engine.Input.SetPointer(to, false);
        Seconds(0.5);
        Assert.Equal((false, 2), (Data.CannonSpawn.CannonSpawn.ContainsKey(0), Data.CannonSpawn.CannonSpawn[1].MergeLevel));
        Tap(hud.btnSpawn);
        Assert.Equal(2, Data.CannonSpawn.CannonSpawn.Count);

        Tap(Open<PopupGameplayMaskGoldRushControl>()!, "BtnCancel");
        PlayUntilCampaign();
        Seconds(0.5);
        Assert.Equal((pass, booster), (hud.battlePassObj.Transform.Position, hud.boosterObj.Transform.Position));
        Assert.Null(Open<PopupGameplayMaskGoldRushControl>());
    }

    /// <summary>A card carries its badge while keys or advert tries are left; with neither, no badge and no play button, and the tab's dot goes.</summary>
    [Fact]
    public void ACardWithNoTryLeftHasNoBadgeAndNoPlay()
    {
        BootAt(dungeon: d =>
        {
            (d.BossRushRemaining, d.BossRushAdRemaining) = (0, 0);
            (d.GoldRushRemaining, d.GoldRushAdRemaining) = (0, 0);
            (d.ZombieKingRemaining, d.ZombieKingAdRemaining) = (0, 0);
        });
        Assert.False(MenuBar.notifyTabDungeon!.ActiveSelf);
        OpenDungeonTab();
        Assert.False(Hub.notifyBossRush!.ActiveSelf || Hub.notifyGoldRush!.ActiveSelf || Hub.notifyZombieKing!.ActiveSelf);
        Assert.False(Hub.btnPlayBossRush!.ActiveSelf || Hub.btnPlayAdBossRush!.ActiveSelf);
        Assert.Equal("0/2", Hub.txtRemainingBossRush!.Value);
        Assert.True(Hub.iconAdBossRush!.ActiveSelf);
    }

    static MenuBarControl MenuBar => MenuBarControl.Instance!;
}
