/*
 * Plays the research screens in the booted game, from the craft tab's button to the tree, its
 * detail panel and the popup for a finished research. LaunchResearcher sets up tutorials, points,
 * gems, campaign and optionally research progress, and OpenTree then waits until the tree has been
 * built over several frames. Tests that need earlier progress change the live entries first and
 * hand their list to LaunchResearcher. Results are read from the labels as well as from the
 * wallet, currency and research records, in places after another launch.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Armoury.Craft;
using Ramparts.Game.Tests.Scenario;
using VarnLib;

namespace Ramparts.Game.Tests.Armoury.Research;

/// <summary>The research screens as the player meets them: the tree opened from the craft tab, a research started, skipped and announced.</summary>
public sealed class ResearchScreenTests : CraftGameTest
{
    /// <summary>
    /// Looked up on each use, so it does not hold on to a manager from before a relaunch.
    /// </summary>
    static ResearchManager Research => ResearchManager.Instance!;
    /// <summary>
    /// The entry is taken to exist; floor and id must name a node in the progress list.
    /// </summary>
    static ResearchDBModel Entry(int floor, int id) => Research.ListResearchDBModel.GetEntry(floor, id)!;

    /// <summary>A player past the research tutorial at stage 2-1, holding <paramref name="points"/> research points and <paramref name="gems"/> gems.</summary>
    void LaunchResearcher(int points, double gems, ListResearchDBModel? progress = null)
    {
        var tutorial = BootedGame.Data.Tutorial;
        tutorial.TutPlayCraft = true;
        tutorial.TutUpgradeResearch = true;
        Wallet.numbResearchPoint = points;
        var currency = BootedGame.Data.Currency;
        currency.Gem = gems;
        var records = new List<object> { tutorial, Wallet, currency, new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 1, StageHighest = 51 } };
        // Without progress passed in, no research record is added to the launch.
        if (progress != null) records.Add(progress);
        LaunchWith(records.ToArray());
    }

    /// <summary>Opens the tree from the craft tab's button and runs frames until it is built; answers the frames the build took.</summary>
    (PopupResearchControl popup, int frames) OpenTree()
    {
        OpenCraftTab();
        Game.Tap("BtnResearch");
        var popup = Game.Engine.Find.FirstActive<PopupResearchControl>();
        Assert.NotNull(popup);
        var frames = 0;
        // The limit of 30 frames ends the loop if the build never finishes, so the test fails on
        // an assertion instead of hanging.
        while (popup!.isLoadingUI && frames < 30)
        {
            Game.Frames(1);
            frames++;
        }
        // Two further frames run after the build and are left out of the count returned.
        Game.Frames(2);
        return (popup, frames);
    }

    static GameObject Child(Component popup, string path) => popup.Transform.Find("Panel/" + path)!.GameObject;

    [Fact]
    public void ARootResearchStartsFromTheTreeFinishesForGemsAndIsAnnouncedByAPopupThatClosesAfterASecond()
    {
        LaunchResearcher(100, 5000);
        var (popup, frames) = OpenTree();
        // Takes the floor of the last node in the catalogue, counted from 0, so the count is right
        // as long as the highest floor comes last.
        var floors = Research.researchAssetData.listResearchDataModel[^1].researchTree + 1;
        Assert.Equal(floors, popup.listResearchFloorCell.Count);
        // The tree grows by about one floor per frame; the range allows one frame either way.
        Assert.InRange(frames, floors - 1, floors + 1);
        var root = popup.GetResearchCell(0, 0)!;
        Assert.True(root.selectOBj!.ActiveSelf);
        Assert.Equal(1f, root.imgActive!.FillAmount);
        Assert.True(Entry(0, 0).isUnlock);
        var detail = popup.researchDetailUI!;
        Assert.Equal("Sharpened Shot", detail.lblName!.Value);
        Assert.Equal("05:00", detail.lblTimeResearch!.Value);
        Assert.True(detail.btnUpgrade!.Interactable);

        Game.Tap(detail.btnUpgrade.GameObject);
        // The first level costs 10 of the 100 points, taken when the research starts.
        Assert.Equal(90, Wallet.numbResearchPoint);
        // Long enough for the countdown to move from 05:00 to 04:59, short enough not to reach
        // 04:58.
        Game.Seconds(1.5);
        Assert.True(popup.researchingObj!.ActiveSelf);
        Assert.Equal("Researching <color=green>Sharpened Shot</color>", popup.lblResearchingName!.Value);
        Assert.Equal("04:59", popup.lblResearchingTime!.Value);
        // Less than half an hour is left, so the skip costs its minimum of 1000, which brings the
        // 5000 gems to 4000 below.
        Assert.Equal("1000", popup.lblGem!.Value);
        Assert.True(root.researingObj!.ActiveSelf);

        Game.Tap(popup.btnGem!.GameObject);
        Game.Frames(3);
        Assert.Equal(4000, BootedGame.Data.Currency.Gem);
        Assert.Equal((1, false), (Entry(0, 0).researchCount, Entry(0, 0).isResearch));
        Assert.False(popup.researchingObj.ActiveSelf);
        Assert.Equal("1/5", root.lblProgress!.Value);

        var finish = Game.Engine.Find.FirstActive<PopupFinishResearchUI>();
        Assert.NotNull(finish);
        Assert.Equal("Cannon attack +<color=green>2</color>%", finish!.lblDetail!.Value);
        Assert.Equal("10:00", finish.lblTimeResearch!.Value);
        // A tap this early must not close the popup; the same tap after another second does. The
        // 30 frames after that second tap give it time to disappear.
        Game.Tap(finish.GameObject);
        Game.Frames(10);
        Assert.True(finish.Exists);
        Game.Seconds(1);
        Game.Tap(finish.GameObject);
        Game.Frames(30);
        Assert.False(finish.Exists);

        // Launching again shows that the finished level and the spent points were both stored.
        Relaunch();
        Assert.Equal((1, true), (Entry(0, 0).researchCount, Entry(0, 0).isUnlock));
        Assert.Equal(90, Wallet.numbResearchPoint);
    }

    [Fact]
    public void ANodeWithOneOfItsTwoPrerequisitesFinishedShowsAHalfRingStaysLockedAndLightsOnlyThatLine()
    {
        // Tax Collectors (3, 1) needs Keen Eye (2, 0), finished here, and Quick Study (2, 1), not begun.
        var progress = Research.ListResearchDBModel;
        // These entries belong to the list held in progress, so changing them here is what sets
        // the state for the next launch.
        var done = Entry(2, 0);
        done.researchCount = 5;
        done.isFinish = true;
        done.isUnlock = true;
        var partway = Entry(0, 0);
        partway.researchCount = 2;
        partway.isUnlock = true;
        LaunchResearcher(1000, 0, progress);
        var (popup, _) = OpenTree();

        var cell = popup.GetResearchCell(3, 1)!;
        Game.Tap(cell.GameObject);
        // One finished prerequisite out of two fills the ring to 1 / 2, and the node stays locked
        // although the 1000 points would pay for it.
        Assert.Equal(0.5f, cell.imgActive!.FillAmount);
        Assert.Equal((1, false), (Entry(3, 1).numbSlotUnlock, Entry(3, 1).isUnlock));
        var detail = popup.researchDetailUI!;
        Assert.False(detail.btnUpgrade!.Interactable);
        Assert.True(detail.currentObj!.ActiveSelf);
        Assert.Equal("Gold from enemies +<color=green>5</color>%", detail.lblCurData!.Value);
        Assert.True(Lit(popup, (2, 0), cell));
        Assert.False(Lit(popup, (2, 1), cell));

        // A finished node shows Max and no research button; one part-way shows its bonus now and next.
        Game.Tap(popup.GetResearchCell(2, 0)!.GameObject);
        Assert.Equal("Max", detail.lblTimeResearch!.Value);
        Assert.False(detail.btnUpgrade.GameObject.ActiveSelf);
        Assert.True(detail.currentObj.ActiveSelf);
        Game.Tap(popup.GetResearchCell(0, 0)!.GameObject);
        Assert.True(detail.upgradeObj!.ActiveSelf);
        // Each finished level adds 2 to the attack bonus, so two levels show 4 now and 6 next.
        Assert.Equal("Cannon attack +<color=green>4</color>%", detail.lblCurData2!.Value);
        Assert.Equal("Cannon attack +<color=green>6</color>%", detail.lblNextdata!.Value);
        Assert.True(detail.btnUpgrade.Interactable);
    }

    [Fact]
    public void AnAdvertSkipTakesHalfAnHourThenWaitsForItsPlacementAndStopsAtFourADay()
    {
        // Weak Spots (4, 0) takes an hour at its first level.
        var progress = Research.ListResearchDBModel;
        var entry = Entry(4, 0);
        entry.isUnlock = true;
        entry.isResearch = true;
        // Starting the research now leaves nearly the whole hour to run, which the remaining time
        // checked after the advert relies on.
        entry.lastimeResearch = Now();
        // The list carries its own flag for a running research beside the entry's, and the two are
        // set together.
        progress.isResearch = true;
        LaunchResearcher(0, 0, progress);
        var (popup, _) = OpenTree();
        Game.Seconds(1.2);
        Assert.Equal("(4/4)", popup.lblAdsRemain!.Value);
        Assert.True(popup.btnAds!.Interactable);

        Game.Tap(popup.btnAds.GameObject);
        WatchTheAdvert();
        Game.Seconds(1.2);
        Assert.Equal(1, Research.ListResearchDBModel.todayAdsResearch);
        // One hour less the 30 minutes of the advert, less the seconds played, leaves a time
        // starting with 29.
        Assert.StartsWith("29:", popup.lblResearchingTime!.Value);
        Assert.StartsWith("Wait 04:5", popup.lblAdsRemain.Value);
        Assert.False(popup.btnAds.Interactable);

        // Puts the day's count straight to its limit instead of watching three more adverts, then
        // saves it so the next launch starts with none left.
        Research.ListResearchDBModel.todayAdsResearch = 4;
        Research.Save();
        Game.Close();
        Launch();
        (popup, _) = OpenTree();
        Game.Seconds(1.2);
        Assert.Equal("(0/4)", popup.lblAdsRemain!.Value);
        Assert.False(popup.btnAds!.Interactable);
        // Calls the action directly, since the disabled button would swallow a tap. No advert may
        // open and the stored count has to stay at 4.
        popup.ResearchUnlockAdAction();
        Assert.Null(AdvertService.Current.Overlay);
        Assert.Equal(4, VarnFile.LoadDataLocal<ListResearchDBModel>().todayAdsResearch);
    }

    /// <summary>Whether the line from the prerequisite's cell towards <paramref name="to"/> shows lit.</summary>
    static bool Lit(PopupResearchControl popup, (int floor, int id) from, ResearchCellUI to)
    {
        // The lines leaving a cell are siblings of its researchLine object, so the search runs
        // over the children of their common parent.
        var lines = popup.GetResearchCell(from.floor, from.id)!.researchLine!.Transform.Parent!;
        for (var i = 0; i < lines.ChildCount; i++)
        {
            var line = lines.GetChild(i);
            // Inactive children are passed over, as they are not lines on the screen.
            if (!line.GameObject.ActiveSelf) continue;
            var (_, end) = line.GameObject.GetComponent<Ramparts.Engine.UI.UiLine>()!.WorldEnds;
            // A line is recognised by where it ends: within 1 unit of the target cell's position.
            if (Vector2.Distance(end, to.Transform.Position) < 1f) return line.GameObject.GetComponent<MapLineUI>()!.linePass!.ActiveSelf;
        }
        // Throwing keeps a missing line apart from an unlit one; answering false would let the
        // check for an unlit line pass with no line there.
        throw new InvalidOperationException("no line runs there");
    }
}
