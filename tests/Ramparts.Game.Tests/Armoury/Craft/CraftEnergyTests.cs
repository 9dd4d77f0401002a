/*
 * Runs the craft board's energy through the booted game with a cap of 30 and an interval of 5
 * seconds. Two paths grant energy over time: a countdown while the game runs, and a catch-up at
 * launch that works from the saved timeEnergyRecover. Tests of the second path save a board, move
 * the fake clock or the saved start, and launch again. Rewards use a separate path that may pass
 * the cap.
 */
using BaseGame;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>Craft energy as the player meets it: a first board, regeneration while playing, catch-up after time away, grants above the cap.</summary>
public sealed class CraftEnergyTests : CraftGameTest
{
    [Fact]
    public void AFirstStartHasAFullBoardAtLevelOneWithEachCannonTenTimesInTheSpawnList()
    {
        Assert.Equal(Cap, Board.energy);
        Assert.Equal(1, Board.craftLevel);
        Assert.Equal((0, 0, 0), (Wallet.numbResearchPoint, Wallet.numbWallPoint, Wallet.numbMasteryPoint));
        var ids = Craft.craftDetailModel!.listCannon;
        Assert.Equal(ids.Count * 10, Board.listCannonID!.Count);
        foreach (var id in ids) Assert.Equal(10, Board.listCannonID.FindAll(x => x == id).Count);
        Assert.Equal($"{Cap}/{Cap}", EnergyText);
        Assert.False(CountdownShown);

        // The fresh board was written, so the next launch finds the same spawn list.
        var spawns = new List<int>(Board.listCannonID);
        Relaunch();
        Assert.Equal(spawns, Board.listCannonID);
    }

    /// <summary>
    /// The countdown shows 00:05 but pays after 6 seconds: nothing has come at 5.5 seconds, one
    /// energy has at 6.5, and the second has by 12.5.
    /// </summary>
    [Fact]
    public void WhileTheGameRunsEachEnergyTakesTheIntervalAndOneSecondMoreUpToTheCap()
    {
        LaunchWith(SavedBoard(Cap - 2, Now()));
        Assert.True(CountdownShown);
        Assert.Equal("00:05", CountdownText);

        Game.Seconds(Interval + 0.5);
        Assert.Equal(Cap - 2, Board.energy);
        Game.Seconds(1);
        Assert.Equal(Cap - 1, Board.energy);
        Assert.Equal($"{Cap - 1}/{Cap}", EnergyText);
        Assert.True(CountdownShown);

        Game.Seconds(Interval + 1);
        Assert.Equal(Cap, Board.energy);
        Assert.False(CountdownShown);
        // At the cap no interval is running, so its start is cleared and the three further
        // intervals below add nothing.
        Assert.Null(Board.timeEnergyRecover);
        Game.Seconds(Interval * 3);
        Assert.Equal(Cap, Board.energy);
    }

    /// <summary>3.5 intervals away: the whole intervals are granted up to the cap and the half interval is lost.</summary>
    [Theory]
    [InlineData(2, Cap, false)]
    [InlineData(5, Cap - 2, true)]
    public void TimeAwayGrantsTheWholeIntervalsUpToTheCapAndDropsThePartInterval(int below, int expected, bool counting)
    {
        // Integer arithmetic makes this 17 seconds ago: three whole intervals with 2 seconds left
        // over. From 28 the three are cut at 30, and from 25 they give 28 with the countdown back
        // at its full 5 seconds.
        LaunchWith(SavedBoard(Cap - below, Now(-Interval * 7 / 2)));
        Assert.Equal(expected, Board.energy);
        Assert.Equal(counting, CountdownShown);
        if (counting) Assert.Equal("00:05", CountdownText);

        // The grant was written with the new interval's start, so launching again at once grants nothing more.
        KillAndRelaunch();
        Assert.Equal(expected, Board.energy);
    }

    [Fact]
    public void HoursAwayFillTheBoardToTheCapAndNoFurther()
    {
        LaunchWith(SavedBoard(3, Now()));
        Game.Close();
        // The clock moves while the game is closed, so only the catch-up at launch can grant this
        // energy: five hours hold 3600 intervals, far more than the 27 missing.
        Game.Clock.Advance(TimeSpan.FromHours(5));
        Launch();
        Assert.Equal(Cap, Board.energy);
        Assert.False(CountdownShown);
    }

    /// <summary>
    /// The saved start now lies two hours in the future. It counts as no time passed and the
    /// interval begins again from now; if the old start were kept, the player would wait out those
    /// two hours first.
    /// </summary>
    [Fact]
    public void AClockSetBackRestartsNoLongerThanOneInterval()
    {
        LaunchWith(SavedBoard(Cap - 3, Now()));
        Game.Close();
        Game.Clock.Advance(TimeSpan.FromHours(-2));
        Launch();
        Assert.Equal(Cap - 3, Board.energy);
        Assert.Equal("00:05", CountdownText);
        Game.Seconds(Interval + 1.5);
        Assert.Equal(Cap - 2, Board.energy);
    }

    [Fact]
    public void AnUnreadableIntervalStartRestartsTheIntervalFromNowAcrossALaunch()
    {
        LaunchWith(SavedBoard(Cap - 3, "garbage"));
        Assert.Equal(Cap - 3, Board.energy);
        Assert.Equal("00:05", CountdownText);
        Game.Close();
        // Two intervals away must give exactly two energy, 27 to 29, which works only if a
        // readable start replaced the bad text and was saved.
        Game.Clock.Advance(TimeSpan.FromSeconds(Interval * 2));
        Launch();
        Assert.Equal(Cap - 1, Board.energy);
    }

    /// <summary>
    /// AddEnergyReward pays in full, 29 + 10 = 39, while AddEnergy stops at the cap. Energy above
    /// the cap must not be trimmed by regeneration, by a capped grant or by the catch-up at launch.
    /// </summary>
    [Fact]
    public void ARewardLiftsEnergyAboveTheCapAndRegenerationStaysIdleWhileItIsAbove()
    {
        LaunchWith(SavedBoard(Cap - 1, Now()));
        Craft.AddEnergyReward(10);
        Assert.Equal($"{Cap + 9}/{Cap}", EnergyText);
        Game.Seconds(Interval + 1.5);
        Assert.Equal(Cap + 9, Board.energy);
        Assert.False(CountdownShown);

        // A capped grant at or above the cap changes nothing.
        Craft.AddEnergy(5);
        Assert.Equal(Cap + 9, Board.energy);
        Game.Close();
        Game.Clock.Advance(TimeSpan.FromHours(3));
        Launch();
        Assert.Equal(Cap + 9, Board.energy);
    }

    [Fact]
    public void TheBoardAdvertPaysItsEnergyWholeAboveTheCapAndCountsTheAdvert()
    {
        // At the cap, where the board gains no energy by itself while the advert plays.
        LaunchWith(SavedBoard(Cap, Now()));
        OpenCraftTab();
        Game.Seconds(1.5);
        Game.Tap(Craft.btnAdsEnergy!);
        // The expected sum is taken before the advert is watched, so it can be compared with the
        // whole payment, uncapped, afterwards.
        var paid = Board.energy + Craft.craftAssetData.craftDataModel.adsEnergy;
        WatchTheAdvert();
        Assert.Equal(paid, Board.energy);
        Assert.Equal(1, Board.daillyAds);
        Assert.Equal($"{paid}/{Cap}", EnergyText);
        Relaunch();
        Assert.Equal(paid, Board.energy);
        Assert.Equal(1, Board.daillyAds);
    }

    [Theory]
    [InlineData(14, false, true)]
    [InlineData(15, true, true)]
    [InlineData(15, false, false)]
    public void TheCraftTabNoticeShowsFromFifteenEnergyOnceTheCraftTutorialIsPlayed(int energy, bool notice, bool tutorialPlayed)
    {
        // The flag is saved along with the board. No campaign record is passed, so LaunchWith
        // leaves the tutorial flags as they are set here.
        var tutorial = BootedGame.Data.Tutorial;
        tutorial.TutPlayCraft = tutorialPlayed;
        LaunchWith(tutorial, SavedBoard(energy, Now()));
        Assert.Equal(notice, GameBase.MenuBarControl.Instance!.notifyTabCraft!.ActiveSelf);
    }
}
