using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Fortress;

/// <summary>The mastery tree as the player meets it in the booted game: opened from the fortress tab, raised with mastery points, its bonus in the battle and after a relaunch.</summary>
public sealed class MasteryTreeTests : IDisposable
{
    readonly BootedGame game = new();

    static MasteryManager Mastery => MasteryManager.Instance!;
    static MasteryDBModel State(int floor, int id) => Mastery.ListMasteryDBModel!.GetEntry(floor, id)!;
    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;
    static double Attack => SpawnCannonControl.Instance!.cannonList[0].atkReal;
    static GameObject Badge => FortressPanelControl.Instance!.masteryNotify!;

    /// <summary>
    /// Writes a player at stage 2-15 with <paramref name="points"/> mastery points, past the fortress tutorial
    /// unless told otherwise, with the saved <paramref name="states"/> when given and a Gatling on the board;
    /// launches again on them and opens the fortress tab.
    /// </summary>
    void LaunchWith(int points, ListMasteryDBModel? states = null, bool tutorial = true)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 15, StageHighest = 65 });
        BootedGame.ClaimTodaysGift();
        VarnFile.SaveLocal(new GamePointDBModel { numbMasteryPoint = points });
        var flags = TutorialsBegun.UpTo(65, BootedGame.Data.Tutorial);
        flags.TutFortressMastery = tutorial;
        VarnFile.SaveLocal(flags);
        if (states != null) VarnFile.SaveLocal(states);
        var board = new UserCannonSpawn();
        board.CannonSpawn[0] = new CannonSpawn { Slot = 0, Id = 0, MergeLevel = 1 };
        VarnFile.SaveLocal(board);
        game.KillAndRelaunch();
        game.Seconds(1);
        game.Tap("TabFortress");
    }

    /// <summary>The saved states of a new player, with the given nodes set as (floor, id, level, unlocked, finished), in this order at the front.</summary>
    static ListMasteryDBModel States(params (int floor, int id, int level, bool unlock, bool finish)[] set)
    {
        var list = new List<MasteryDBModel>();
        foreach (var (floor, id, level, unlock, finish) in set)
            list.Add(new MasteryDBModel { treeFloor = floor, id = id, upgradeCount = level, isUnlock = unlock, isFinish = finish });
        foreach (var node in Mastery.masteryAssetData.listMasteryDataModel)
            if (!list.Exists(s => s.treeFloor == node.masteryTree && s.id == node.masteryID))
                list.Add(new MasteryDBModel { treeFloor = node.masteryTree, id = node.masteryID });
        return new ListMasteryDBModel { listMasteryDBModel = list };
    }

    /// <summary>Opens the tree from the fortress tab's button and runs until it is built and its lines are laid.</summary>
    PopupMasteryUI OpenTree()
    {
        game.Tap("BtnMastery");
        var popup = game.Engine.Find.FirstActive<PopupMasteryUI>();
        Assert.NotNull(popup);
        for (var i = 0; i < 30 && popup!.isLoadingUI; i++) game.Frames(1);
        game.Frames(6);
        return popup!;
    }

    string[] Logged(string eventName) =>
        File.ReadLines(Path.Combine(game.DataDir, "analytics.log.jsonl"))
            .Where(l => l.Contains($"\"name\":\"{eventName}\"", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf("\"params\":", StringComparison.Ordinal) + 9)..^1]).ToArray();

    [Fact]
    public void ANewPlayersFirstLevelOfTheRootIsPaidInTheBattleAndRebuiltTheSameAfterARelaunch()
    {
        var nodes = Mastery.masteryAssetData.listMasteryDataModel;
        Assert.Equal(nodes.Count, Mastery.ListMasteryDBModel!.listMasteryDBModel!.Count);
        Assert.All(Mastery.ListMasteryDBModel.listMasteryDBModel!, s => Assert.Equal((0, false, false), (s.upgradeCount, s.isUnlock, s.isFinish)));
        Assert.Equal(0f, Mastery.GetMasteryBuffModel.baseDmg);

        LaunchWith(3);
        var attack = Attack;
        var popup = OpenTree();
        var root = popup.GetMasteryCell(0, 0)!;
        var detail = popup.masteryDetailUI!;
        // At the first opening every node without prerequisites opens and the first node of floor 0 is selected.
        Assert.Same(root, detail.selectCellUI);
        Assert.True(root.selectOBj!.ActiveSelf);
        Assert.True(State(0, 0).isUnlock);
        Assert.False(State(1, 0).isUnlock);
        Assert.Equal(("Cannon attack +<color=green>0</color>%", true, false), (detail.lblCurData!.Value, detail.currentObj!.ActiveSelf, detail.upgradeObj!.ActiveSelf));
        Assert.Equal("3/1", detail.lblUpgradeCoins!.Value);
        Assert.True(detail.btnUpgrade!.GameObject.ActiveSelf && detail.btnUpgrade.Interactable);

        game.Tap(detail.btnUpgrade.GameObject);
        Assert.Equal((1, 2), (State(0, 0).upgradeCount, Wallet.numbMasteryPoint));
        Assert.Equal("1/5", root.lblProgress!.Value);
        // Part-way the panel shows the bonus now and at the next level.
        Assert.Equal(("Cannon attack +<color=green>2</color>%", "Cannon attack +<color=green>4</color>%"), (detail.lblCurData2!.Value, detail.lblNextdata!.Value));
        Assert.True(detail.upgradeObj.ActiveSelf);
        Assert.Equal(2f, Mastery.GetMasteryBuffModel.baseDmg);
        Assert.Equal(attack * 1.02, Attack, 6);
        game.Tap(detail.btnUpgrade.GameObject);
        Assert.Equal(new[] { "{\"index\":0,\"level\":1}", "{\"index\":0,\"level\":2}" }, Logged("unlock_mastery"));
        Assert.Equal(1, VarnFile.LoadDataLocal<GamePointDBModel>().numbMasteryPoint);

        game.Relaunch();
        game.Seconds(1);
        Assert.Equal((2, true), (State(0, 0).upgradeCount, State(0, 0).isUnlock));
        Assert.Equal(4f, Mastery.GetMasteryBuffModel.baseDmg);
        Assert.Equal(attack * 1.04, Attack, 6);
        Assert.Equal(1, Wallet.numbMasteryPoint);
    }

    [Fact]
    public void TheLastLevelOfANodeRebuildsTheTreeOpeningANodeTwoFloorsBelowAndLightingItsLine()
    {
        LaunchWith(10, States((0, 0, 4, true, false)));
        var popup = OpenTree();
        var root = popup.GetMasteryCell(0, 0)!;
        var tax = popup.GetMasteryCell(2, 1)!;
        Assert.False(State(2, 1).isUnlock);
        Assert.Equal(0f, tax.imgActive!.FillAmount);
        var line = LineBetween(root, tax);
        Assert.False(line.linePass!.ActiveSelf);
        // The line runs two floors down: twice the distance of the floors.
        var floorPitch = root.Transform.Position.Y - popup.GetMasteryCell(1, 0)!.Transform.Position.Y;
        Assert.Equal(2 * floorPitch, line.RectTransform.SizeDelta.Y * line.RectTransform.LossyScale.Y, 2);

        var detail = popup.masteryDetailUI!;
        game.Tap(detail.btnUpgrade!.GameObject);
        game.Frames(10);
        Assert.Equal((5, true), (State(0, 0).upgradeCount, State(0, 0).isFinish));
        Assert.Equal(9, Wallet.numbMasteryPoint);
        Assert.True(root.maxLevel!.ActiveSelf);
        // At its highest level the node shows its whole bonus and no upgrade.
        Assert.Equal(("Cannon attack +<color=green>10</color>%", true), (detail.lblCurData!.Value, detail.currentObj!.ActiveSelf));
        Assert.False(detail.btnUpgrade.GameObject.ActiveSelf);
        Assert.True(State(2, 1).isUnlock);
        Assert.Equal(1f, tax.imgActive.FillAmount);
        Assert.True(line.linePass.ActiveSelf);

        // The open node's price of 2 is paid; the next floor's half points are held but not paid.
        game.Tap(tax.GameObject);
        game.Tap(detail.btnUpgrade.GameObject);
        Assert.Equal((1, 7), (State(2, 1).upgradeCount, Wallet.numbMasteryPoint));
        game.Tap(popup.GetMasteryCell(1, 0)!.GameObject);
        Assert.Equal("7/1.5", detail.lblUpgradeCoins!.Value);
        game.Tap(detail.btnUpgrade.GameObject);
        Assert.Equal((1, 6), (State(1, 0).upgradeCount, Wallet.numbMasteryPoint));

        game.Relaunch();
        game.Seconds(1);
        Assert.Equal((10f, 4f, 3f), (Mastery.GetMasteryBuffModel.baseDmg, Mastery.GetMasteryBuffModel.earn_gold, Mastery.GetMasteryBuffModel.wallHP));
    }

    /// <summary>The line from <paramref name="from"/>'s holder that ends at <paramref name="to"/>.</summary>
    static MapLineUI LineBetween(MasteryCellUI from, MasteryCellUI to)
    {
        var holder = from.researchLine!.Transform.Parent!;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var line = holder.GetChild(i).GameObject.GetComponent<MapLineUI>();
            if (line == null || !line.GameObject.ActiveSelf) continue;
            var length = line.RectTransform.SizeDelta.Y * line.RectTransform.LossyScale.Y;
            if (Math.Abs(Vector2.Distance(from.Transform.Position, to.Transform.Position) - length) < 0.5f &&
                Math.Abs(MapLineUI.Angle(from.Transform.Position, to.Transform.Position) - line.RectTransform.Rotation) < 0.5f) return line;
        }
        throw new InvalidOperationException("No line runs between the two cells.");
    }

    [Fact]
    public void APriceOfTwoAndAHalfRefusesTwoPointsWithoutAWordAndTakesTwoOfThree()
    {
        LaunchWith(2, States((2, 0, 5, true, true), (2, 1, 5, true, true)));
        var popup = OpenTree();
        var masons = popup.GetMasteryCell(3, 0)!;
        game.Tap(masons.GameObject);
        var detail = popup.masteryDetailUI!;
        Assert.True(State(3, 0).isUnlock);
        Assert.True(detail.btnUpgrade!.GameObject.ActiveSelf);
        Assert.False(detail.btnUpgrade.Interactable);
        Assert.Equal(("2/2.5", new Color(1f, 0f, 0f, 1f)), (detail.lblUpgradeCoins!.Value, detail.lblUpgradeCoins.Color));
        // The tutorial's road presses the upgrade whatever the button shows: nothing is paid or raised.
        detail.UpgradeAction();
        Assert.Equal((0, 2), (State(3, 0).upgradeCount, Wallet.numbMasteryPoint));

        CraftManager.Instance!.AddMasteryPoint(1);
        game.Tap(popup.GetMasteryCell(0, 0)!.GameObject);
        game.Tap(masons.GameObject);
        Assert.Equal(("3/2.5", Color.White), (detail.lblUpgradeCoins.Value, detail.lblUpgradeCoins.Color));
        game.Tap(detail.btnUpgrade.GameObject);
        Assert.Equal((1, 1), (State(3, 0).upgradeCount, Wallet.numbMasteryPoint));
        Assert.Equal(5f, Mastery.GetMasteryBuffModel.hp_wall_recover);
    }

    [Fact]
    public void TheBadgeReadsOnlyTheFirstOpenNodeAndFollowsThePoints()
    {
        // The saved order puts an open node costing 4.5 before the root's 1.
        LaunchWith(3, States((4, 0, 0, true, false), (0, 0, 0, true, false)));
        Assert.False(Badge.ActiveSelf);
        CraftManager.Instance!.AddMasteryPoint(2);
        Assert.True(Badge.ActiveSelf);
        CraftManager.Instance.AddMasteryPoint(-1);
        Assert.False(Badge.ActiveSelf);
    }

    [Fact]
    public void BeforeTheFortressTutorialTheEntryOnlyToasts()
    {
        LaunchWith(3, tutorial: false);
        game.Tap("BtnMastery");
        game.Frames(3);
        Assert.Null(game.Engine.Find.FirstActive<PopupMasteryUI>());
        Assert.Equal(FortressGates.ElixirToast, ToastManager.Instance!.toastMessage!.Value);
    }

    [Fact]
    public void ALoadBringsSavedStatesInLineWithTheTreeAndAnEmptyListBackToTheDefaults()
    {
        var states = States((0, 0, 9, true, false), (7, 7, 3, true, false));
        states.listMasteryDBModel!.RemoveAll(s => s.treeFloor == 4);
        states.listMasteryDBModel.Add(new MasteryDBModel { treeFloor = 1, id = 1, upgradeCount = -3, isUnlock = true });
        LaunchWith(0, states);
        // A level above the highest comes down to it and finishes the node; a node the tree lacks adds nothing;
        // the nodes the save lacked join it; a negative level reads as 0.
        Assert.Equal((5, true), (State(0, 0).upgradeCount, State(0, 0).isFinish));
        Assert.Equal(10f, Mastery.GetMasteryBuffModel.baseDmg);
        Assert.NotNull(State(4, 2));
        Assert.Equal(0, State(1, 1).upgradeCount);
        var saved = VarnFile.LoadDataLocal<ListMasteryDBModel>();
        Assert.Equal(5, saved.GetEntry(0, 0)!.upgradeCount);
        Assert.NotNull(saved.GetEntry(4, 0));

        // A data wipe writes an empty list; the next load makes the defaults and writes them.
        LaunchWith(0, new ListMasteryDBModel { listMasteryDBModel = new List<MasteryDBModel>() });
        Assert.Equal(Mastery.masteryAssetData.listMasteryDataModel.Count, VarnFile.LoadDataLocal<ListMasteryDBModel>().listMasteryDBModel!.Count);
        Assert.Equal(0f, Mastery.GetMasteryBuffModel.baseDmg);
    }

    public void Dispose() => game.Dispose();
}
