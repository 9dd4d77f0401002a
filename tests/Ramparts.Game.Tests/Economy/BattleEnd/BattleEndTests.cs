/*
 * Plays campaign battles to their end in the booted game and checks what the player is shown and
 * paid. LaunchAt writes a campaign position and a cannon board to the save and relaunches, so the
 * game starts on that battle: a strong board wins or holds, an empty one loses. The tests then
 * step the game until the popup appears, and compare gems, pieces and remaining offers before and
 * after, in places across another relaunch to prove they were saved.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Economy.BattleEnd;

/// <summary>The end of a campaign battle in the booted game: the chapter win's cards and countdown, the defeat popup, the drone and its offer.</summary>
public sealed class BattleEndTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so every test boots its
    /// own game and Dispose ends it.
    /// </summary>
    readonly BootedGame game = new();

    public void Dispose() => game.Dispose();

    static UserData Data => BootedGame.Data;
    static WinLoseRewardManager Rewards => WinLoseRewardManager.Instance!;

    /// <summary>Writes the campaign at <paramref name="stage"/> with the highest stage <paramref name="highest"/> and a firing row of cannons of <paramref name="mergeLevel"/> (none at 0), then launches on it.</summary>
    void LaunchAt(int stage, int highest, int mergeLevel)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = stage, StageHighest = highest });
        TutorialsBegun.UpTo(highest, new UserTutorial { TutClaimQuest = true }).Save();
        var board = new UserCannonSpawn();
        if (mergeLevel > 0)
            for (var slot = 0; slot < SpawnCannonControl.FiringCount; slot++)
                board.CannonSpawn[slot] = new CannonSpawn { Slot = slot, Id = 0, MergeLevel = mergeLevel };
        // The board is saved even when it is empty, as that is what leaves the battle without
        // cannons.
        board.Save();
        BootedGame.ClaimTodaysGift();
        // The relaunch comes last because the game picks up the saved campaign and board as it
        // starts.
        game.KillAndRelaunch();
    }

    /// <summary>
    /// Adds up the pieces of all cannons, tech parts and both kinds of gear, so a card raises the
    /// total whichever of them it pays into.
    /// </summary>
    static int Pieces()
    {
        var n = 0;
        foreach (var c in Data.CannonData.CannonData.Values) n += c.Piece;
        foreach (var t in Data.TechPartData.TechPartData.Values) n += t.Piece;
        foreach (var g in Data.GearData.GearAtk.Values) n += g.Piece;
        foreach (var g in Data.GearData.GearHp.Values) n += g.Piece;
        return n;
    }

    PopupWinRewardControl WinTheChapter()
    {
        LaunchAt(41, 50, 30);
        game.Seconds(1);
        GamePlayController.Instance!.FightBoss();
        // Steps one frame at a time for at most 5400 frames, 90 seconds at 60 a second, and so
        // returns in the frame the popup is first found, before its spins have got far.
        for (var i = 0; i < 60 * 90 && game.Find<PopupWinRewardControl>() == null; i++) game.Frames(1);
        return game.Find<PopupWinRewardControl>() ?? throw new InvalidOperationException("The chapter was not won in 90 seconds.");
    }

    [Fact]
    public void AChapterWinPaysItsCardsAsItOpensSoQuittingDuringTheSpinsLosesNone()
    {
        // Counted before the battle, since the cards are already paid by the time WinTheChapter
        // returns.
        var before = Pieces();
        var popup = WinTheChapter();
        var slots = popup.rwItemList.Count;
        Assert.True(slots > 0);
        // Each card is worth one piece here, so the total rises by the number of slots.
        Assert.Equal(before + slots, Pieces());
        Assert.Equal("[Chapter 1 Reward]", popup.txtChapterReward!.Value);
        Assert.StartsWith("Chapter 2: ", popup.txtChapterName!.Value);
        Assert.False(popup.txtTapToContinue!.GameObject.ActiveSelf);

        // The process is stopped mid-spin, once the save pump has had its few steps.
        game.Seconds(0.5);
        // The last card is not yet marked as claimed, which shows that the kill really falls
        // within the spins.
        Assert.False(popup.rwItemList[^1].claimed!.ActiveSelf);
        game.KillAndRelaunch();
        Assert.Equal(before + slots, Pieces());
        Assert.Equal((2, 1), (Data.Campaign.Chapter, Data.Campaign.Stage));
    }

    [Fact]
    public void TheWinPopupCountsDownIntoTheNextChapterAndATapGoesOnSooner()
    {
        var popup = WinTheChapter();
        // The text to continue is not showing yet, so this tap must not close the popup.
        game.Tap(popup.GameObject);
        Assert.True(popup.Exists);
        for (var i = 0; i < 60 * 8 && !popup.txtTapToContinue!.GameObject.ActiveSelf; i++) game.Frames(1);
        Assert.Equal("Tap to continue! (9s)", popup.txtTapToContinue!.Value);
        Assert.All(popup.rwItemList, s => Assert.True(s.claimed!.ActiveSelf));
        Assert.True(GamePlayController.Instance!.endGame);
        // Three whole seconds take the countdown from 9 to 6; the extra 0.2 keeps the reading
        // clear of the moment it changes.
        game.Seconds(3.2);
        Assert.Equal("Tap to continue! (6s)", popup.txtTapToContinue.Value);
        game.Tap(popup.GameObject);
        game.Seconds(1);
        Assert.False(popup.Exists);
        // The battle stays ended while the popup is open and is released only once the popup has
        // gone.
        Assert.False(GamePlayController.Instance!.endGame);
    }

    [Fact]
    public void ADefeatShowsItsPopupThenTheDroneWhoseOfferPaysForAnAdvert()
    {
        // With no cannons at stage 40 the defeat comes by itself, within the 120 seconds allowed.
        LaunchAt(40, 40, 0);
        for (var i = 0; i < 60 * 120 && game.Find<PopupDefeatControl>() == null; i++) game.Frames(1);
        var defeat = game.Find<PopupDefeatControl>();
        Assert.NotNull(defeat);
        Assert.False(Rewards.DroneShown);
        // A tap in the first second does nothing; then the popup closes by itself and sends the drone.
        game.Tap(defeat!.GameObject);
        Assert.True(defeat.Exists);
        game.Seconds(6.5);
        Assert.False(defeat.Exists);
        Assert.True(Rewards.DroneShown);

        var remaining = Data.Campaign.LoseRewardAdRemaining;
        game.Seconds(WinLoseRewardManager.DroneFlightSeconds + 1);
        // Past its flight time the drone is still there to be tapped.
        Assert.True(Rewards.DroneShown);
        game.Tap(Rewards.droneSupply!);
        game.Seconds(0.3);
        Assert.False(Rewards.DroneShown);
        var offer = game.Find<PopupLoseRewardControl>()!;
        Assert.NotNull(offer);
        // InRange includes both ends while the upper limit of the reward is exclusive, hence the
        // minus one.
        Assert.All(offer.rwItemList, c => Assert.InRange(c.value, Rewards.rewardItemValueMin, Rewards.rewardItemValueMax - 1));
        Assert.All(offer.rwItemList, c => Assert.Equal($"x{c.value}", c.view!.amount!.Value));

        var gems = Data.Currency.Gem;
        var pieces = Pieces();
        // The advert needs its load time before it can be claimed, and its countdown must run out
        // before it is closed; the small extras carry the clock past each limit.
        game.Seconds(AdvertService.Current.Settings.loadSeconds + 0.1);
        offer.ClaimAds();
        game.Seconds(AdvertService.Current.Settings.countdownSeconds + 0.2);
        AdvertService.Current.Overlay!.Close();
        game.CloseRewardPopups();
        Assert.Equal(remaining - 1, Data.Campaign.LoseRewardAdRemaining);
        Assert.Equal(gems + Rewards.rewardGemValue, Data.Currency.Gem);
        // Unlike the win's cards, each of these pays its shown value: cards of x2 and x3 would add
        // five pieces.
        Assert.Equal(pieces + offer.rwItemList.Sum(c => c.value), Pieces());
        game.Relaunch();
        Assert.Equal(remaining - 1, Data.Campaign.LoseRewardAdRemaining);
    }

    [Fact]
    public void WithNoOfferLeftTheDefeatPopupStillShowsButNoDroneComes()
    {
        LaunchAt(40, 40, 0);
        // Set on the live data after the launch, so it is in place when the defeat comes.
        Data.Campaign.LoseRewardAdRemaining = 0;
        for (var i = 0; i < 60 * 120 && game.Find<PopupDefeatControl>() == null; i++) game.Frames(1);
        Assert.NotNull(game.Find<PopupDefeatControl>());
        game.Seconds(6.5);
        Assert.Null(game.Find<PopupDefeatControl>());
        Assert.False(Rewards.DroneShown);
    }

    [Fact]
    public void TheDroneGoesThirtySecondsAfterItCameAndALaterDefeatDoesNotRestartIt()
    {
        // A board that holds: the drone is sent as a defeat without its popup sends it.
        LaunchAt(5, 5, 30);
        Rewards.ShowDroneSupply();
        Assert.True(Rewards.DroneShown);
        game.Seconds(20);
        Rewards.ShowDroneSupply();
        // This is 30.5 seconds after the first call but only 10.5 after the second, so a restarted
        // timer would still show the drone.
        game.Seconds(10.5);
        Assert.False(Rewards.DroneShown);
    }
}

