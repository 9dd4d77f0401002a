/*
 * Drives the research timer in the booted game by editing the live research list, moving the game
 * clock and launching again. Start does what a player's purchase does, while SavedResearch only
 * prepares a list that LaunchWith then loads. Time passes in two ways: the clock is advanced while
 * the game is closed, and seconds are played while it runs. Results are read from the node's
 * entry, which holds its level and flags, and from the buff model, which holds the bonus in force.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using Utils;
using VarnLib;

namespace Ramparts.Game.Tests.Armoury.Craft;

/// <summary>The research timer as the player meets it: a research started, skipped, finished while the game was closed, and its bonus.</summary>
[LongRun(22)]
public sealed class ResearchTests : CraftGameTest
{
    static ResearchManager Research => ResearchManager.Instance!;
    static ResearchAssetData Catalogue => Research.researchAssetData;
    /// <summary>
    /// Floor and id are needed together, because an id such as 0 occurs on several floors. An entry
    /// missing from the list comes back as null despite the "!".
    /// </summary>
    static ResearchDBModel Entry(int floor, int id) => Research.ListResearchDBModel.listRearchDBModel!.Find(e => e.treeFloor == floor && e.id == id)!;
    static ResearchDataModel Node(int floor, int id) => Catalogue.GetResearchWithID(floor, id)!;

    /// <summary>Starts the next level of a node as the research screen's button does: flags, start time, cost paid, timer, save.</summary>
    static void Start(int floor, int id)
    {
        var entry = Entry(floor, id);
        var node = Node(floor, id);
        entry.isUnlock = true;
        entry.isResearch = true;
        // The list carries a running flag of its own beside the entry's, so both are set before
        // the timer is checked.
        Research.ListResearchDBModel.isResearch = true;
        entry.lastimeResearch = Helper.FormatDateTime(GameClock.Now);
        // The cost comes from the row after the current level: at researchCount 0 that is
        // listResearchDetail[0]. The amount is negated because the adder also spends.
        CraftManager.Instance!.AddResearchPoint(-node.NextLevel(entry.researchCount).researchPoint);
        Research.CheckResearch(entry, node);
        Research.Save();
    }

    /// <summary>A saved node at <paramref name="level"/>, opened, with a research of the next level begun <paramref name="startedSecondsAgo"/> ago (none when null).</summary>
    static ListResearchDBModel SavedResearch(int floor, int id, int level, int? startedSecondsAgo, string? start = null)
    {
        // This is the live list, not a new one, so several calls build up one save and each
        // returns the same object.
        var list = Research.ListResearchDBModel;
        var entry = Entry(floor, id);
        entry.isUnlock = true;
        entry.researchCount = level;
        if (startedSecondsAgo is { } ago || start != null)
        {
            entry.isResearch = true;
            list.isResearch = true;
            // A given start string wins over the seconds. The seconds are read only when no string
            // was given, and then the condition above guarantees they are not null.
            entry.lastimeResearch = start ?? Now(-startedSecondsAgo!.Value);
        }
        return list;
    }

    [Fact]
    public void AFreshInstallHoldsEveryNodeAtLevelZeroAndWritesIt()
    {
        var list = Research.ListResearchDBModel.listRearchDBModel!;
        Assert.Equal(Catalogue.listResearchDataModel.Count, list.Count);
        Assert.All(list, e => Assert.Equal((0, false, false), (e.researchCount, e.isResearch, e.isUnlock)));
        Assert.True(File.Exists(VarnFile.GetPath(nameof(ListResearchDBModel))));
        Assert.True(Research.isLoadData);
    }

    [Fact]
    public void AStartedResearchTakesAnAdvertSkipOfHalfAnHourAndFinishesOnRealSeconds()
    {
        // Points are put in directly so that the cost can be checked as 100 minus the level's
        // price.
        Wallet.numbResearchPoint = 100;
        Start(3, 0);
        var duration = Node(3, 0).listResearchDetail[0].researchTime;
        Assert.Equal(100 - Node(3, 0).listResearchDetail[0].researchPoint, Wallet.numbResearchPoint);
        Game.Seconds(2);
        Research.ResearchRemoveTimeByAd();
        Assert.Equal(1, Research.ListResearchDBModel.todayAdsResearch);

        // The skip moved the saved start back, so a launch after the rest of the time finds it just short of done.
        Game.Close();
        // The 2 s played, the 1800 s skipped and the duration - 1805 s spent closed leave about 3
        // s. The research is therefore still running after the launch and done within the 6 s
        // played below.
        Game.Clock.Advance(TimeSpan.FromSeconds(duration - 30 * 60 - 5));
        Launch();
        Assert.True(Entry(3, 0).isResearch);
        Assert.Equal(0, Entry(3, 0).researchCount);
        Assert.Equal(1, Research.ListResearchDBModel.todayAdsResearch);
        Game.Seconds(6);
        Assert.False(Entry(3, 0).isResearch);
        Assert.Equal(1, Entry(3, 0).researchCount);
        Assert.Equal(Node(3, 0).listResearchDetail[0].researchValue, Research.ResearchBuffModel.aspd_attack_rate);
    }

    [Fact]
    public void AResearchThatRanOutWhileTheGameWasClosedFinishesAtTheNextStartAndTheCraftTabSaysSo()
    {
        var tutorial = BootedGame.Data.Tutorial;
        tutorial.TutPlayCraft = true;
        LaunchWith(tutorial);
        Start(0, 0);
        // Taken while the research is still running, so that the later comparison shows what the
        // finished level adds to the attack effect.
        var before = GameBuffManager.Instance!.GetAtkTotalEffect();
        Game.Kill();
        Game.Clock.Advance(TimeSpan.FromHours(2));
        Launch();

        Assert.Equal((1, false), (Entry(0, 0).researchCount, Entry(0, 0).isResearch));
        var value = Node(0, 0).listResearchDetail[0].researchValue;
        Assert.Equal(value, Research.ResearchBuffModel.baseDmg);
        Assert.True(GameBuffManager.Instance!.GetAtkTotalEffect() > before);
        // The finish waits for the research popup; meanwhile the craft tab shows its notice.
        Assert.True(Research.hasResearchFinish);
        Assert.True(MenuBarControl.Instance!.notifyTabCraft!.ActiveSelf);

        // Another launch must not finish the same research again: the level stays 1 and the bonus
        // stays that of one level.
        Relaunch();
        Assert.Equal((1, false), (Entry(0, 0).researchCount, Entry(0, 0).isResearch));
        Assert.Equal(value, Research.ResearchBuffModel.baseDmg);
    }

    [Fact]
    public void TheResearchSpeedBonusShortensALevelOfAnHourToFiftyMinutes()
    {
        // Quick Study at level 4 gives +20% research speed; Weak Spots' first level takes 3600 s without it.
        var list = SavedResearch(2, 1, 4, null);
        // The returned list is ignored because it is the one already held in list, which now
        // carries both nodes.
        SavedResearch(4, 0, 0, 0);
        Assert.Equal(3600, Node(4, 0).listResearchDetail[0].researchTime);
        LaunchWith(list);
        Game.Close();
        // With the bonus the level takes 3600 / 1.2 = 3000 s, so 2998 s leave about 2 s and the
        // 2.5 s played below finish it. Without the bonus some 600 s would remain.
        Game.Clock.Advance(TimeSpan.FromSeconds(2998));
        Launch();
        Assert.Equal(20f, Research.ResearchBuffModel.speed_research);
        Assert.True(Entry(4, 0).isResearch);
        Game.Seconds(2.5);
        Assert.Equal(1, Entry(4, 0).researchCount);
    }

    [Fact]
    public void AGemSkipFinishesTheRunningResearchWithinAFrame()
    {
        Start(1, 0);
        Game.Seconds(1);
        // A negative amount takes time off. This one is far larger than what is left, so the level
        // must finish at once and still count only once.
        Research.ResearchRemoveTime(-1000000);
        Game.Frames(2);
        Assert.Equal(1, Entry(1, 0).researchCount);
        Assert.Equal(Node(1, 0).listResearchDetail[0].researchValue, Research.ResearchBuffModel.wallHP);
    }

    /// <summary>A clock set back, or a start that does not read, leaves at most the level's whole duration to run.</summary>
    [Theory]
    [InlineData(-2 * 3600, null)]
    [InlineData(0, "garbage")]
    public void TheTimeLeftNeverExceedsTheLevelsDuration(int clockMove, string? start)
    {
        // With a start string the seconds are passed as null, so the saved start is the text
        // alone. Otherwise the research begins at the present moment.
        var list = SavedResearch(0, 0, 0, start == null ? 0 : null, start);
        LaunchWith(list);
        Game.Close();
        // Set back two hours, the clock stands before the saved start, and an uncapped timer would
        // show the duration plus 7200 s.
        Game.Clock.Advance(TimeSpan.FromSeconds(clockMove));
        Launch();
        var duration = Node(0, 0).listResearchDetail[0].researchTime;
        // Still running 2 s before the full duration and done 1 s after it: the whole level runs
        // from the launch, for the future start and the unreadable one alike.
        Game.Seconds(duration - 2);
        Assert.True(Entry(0, 0).isResearch);
        Game.Seconds(3);
        Assert.Equal((1, false), (Entry(0, 0).researchCount, Entry(0, 0).isResearch));
    }

    [Fact]
    public void ANewDaySetsTodaysResearchAdvertsBackInTheFileAndInMemory()
    {
        var list = Research.ListResearchDBModel;
        list.todayAdsResearch = 3;
        LaunchWith(list);
        // A launch on the same day keeps the count, so the zero found below comes from the change
        // of day.
        Assert.Equal(3, Research.ListResearchDBModel.todayAdsResearch);

        Game.Close();
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Launch();
        Assert.Equal(0, Research.ListResearchDBModel.todayAdsResearch);

        Research.ListResearchDBModel.todayAdsResearch = 2;
        // This is the reset inside a running game, without a launch. Memory and file are both
        // checked, since a count cleared only in memory would return at the next load.
        Research.ResetDaily();
        Game.Frames(1);
        Assert.Equal(0, Research.ListResearchDBModel.todayAdsResearch);
        Assert.Equal(0, VarnFile.LoadDataLocal<ListResearchDBModel>().todayAdsResearch);
    }

    [Fact]
    public void NodesAnOlderSaveLacksAreAddedAtLoadAndTheSavedOnesKeepTheirLevels()
    {
        var list = SavedResearch(0, 0, 2, null);
        // Cutting the floors from 3 up imitates a save that knows fewer nodes. The full count
        // after the launch shows that they were filled in from the catalogue.
        list.listRearchDBModel!.RemoveAll(e => e.treeFloor >= 3);
        LaunchWith(list);
        Assert.Equal(Catalogue.listResearchDataModel.Count, Research.ListResearchDBModel.listRearchDBModel!.Count);
        Assert.Equal(2, Entry(0, 0).researchCount);
        // This entry was among those removed, so it returns at level 0.
        Assert.Equal(0, Entry(5, 1).researchCount);
        Assert.Equal(Node(0, 0).GetTotalResearchDataValue(2), Research.ResearchBuffModel.baseDmg);
    }

    [Fact]
    public void TheEnergyLimitResearchRaisesTheCraftBoardsCap()
    {
        LaunchWith(SavedResearch(2, 2, 2, null));
        // The bonus is the node's value for both levels held, added to the base cap.
        var cap = Cap + (int)Node(2, 2).GetTotalResearchDataValue(2);
        Assert.Equal(cap, Craft.EnergyCap);
        // A higher cap does not fill the board: the energy stays at 30, now below the cap, and so
        // the refill countdown is shown.
        Assert.Equal($"{Cap}/{cap}", EnergyText);
        Assert.True(CountdownShown);
    }

    [Fact]
    public void TheResearchButtonNamesHowResearchOpensBeforeTheResearchTutorial()
    {
        OpenCraftTab();
        Game.Tap("BtnResearch");
        Assert.Equal(CraftPanelControl.ResearchLockedToast, ToastManager.Instance!.toastMessage!.Value);
    }
}
