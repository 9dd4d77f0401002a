using BaseGame;
using GameBase;
using Ramparts.Engine.UI;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>The battle's hint hands as the player meets them: after a spell of idling, and on a full board.</summary>
public sealed class HintTests : BootedBattleTest
{
    static TutorialInGameControl Hints => TutorialInGameControl.Instance!;
    static SpawnCannonControl Board => SpawnCannonControl.Instance!;
    static Vector2 PositionOf(int index) => Board.spawnPosList[index].Transform.Position;

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");

    [Fact]
    public void AfterAnIdleSpellTheHandDragsFromOneCannonOntoItsEqualAndATouchClosesIt()
    {
        // Positions 1 and 3 hold the first equal pair (2 is equal to neither).
        SaveProgress(stage: 3, (0, 2), (0, 3), (6, 2), (0, 3), (12, 1), (18, 1));
        // The quest line's second quest, merging, is the one whose idle hint is the merge hint.
        AlsoSave(() => new UserQuestRepeat { Index = 1 }.Save());
        Boot();
        Assert.Equal(Const.QuestType.MergeCannon, QuestTutorialControl.Instance!.questCurrentType);
        var hand = Hints.handMerge!;
        Assert.False(hand.ActiveSelf);

        // The first hint comes a second after the board opened; the later ones after the stage's delay.
        for (var i = 0; i < 120 && !hand.ActiveSelf; i++) Frames(1);
        Assert.True(hand.ActiveSelf);
        Assert.True(Hints.popup!.ActiveSelf);
        Near(PositionOf(3), hand.Transform.Position);
        var hole = Hints.popup!.GetComponent<SpotlightMask>()!.Hole;
        Assert.True(hole.Contains(PositionOf(1)) && hole.Contains(PositionOf(3)) && !hole.Contains(PositionOf(5)), $"{hole} {PositionOf(1)} {PositionOf(3)}");

        Seconds(0.6);
        var x = hand.Transform.Position.X;
        Assert.True(x < PositionOf(3).X && x > PositionOf(1).X, $"the hand is not on its way: {x}");
        Seconds(0.6);
        Assert.False(hand.ActiveSelf);
        Assert.False(Hints.popup.ActiveSelf);

        // The stage's delay (3 s up to stage 10) after it began, the hand comes back; a touch anywhere closes it.
        Seconds(1.9);
        Assert.True(hand.ActiveSelf);
        Tap(new Vector2(540, 600));
        Assert.False(hand.ActiveSelf);
        Assert.False(Hints.popup.ActiveSelf);
    }

    [Fact]
    public void BuyingOnAFullBoardPointsAtTheMergeOrWithoutAPairAtTheSpawnButton()
    {
        SaveProgress(stage: 3, (0, 1), (6, 1), (12, 1), (18, 1), (24, 1), (30, 1));
        Boot();
        var spawn = BattlePanelControl.Instance!.btnSpawn;
        Tap(ScreenPoint(spawn));
        Assert.Equal(SpawnCannonControl.FiringCount, Data.CannonSpawn.SpawnCounter);
        Assert.True(Hints.handNormal!.ActiveSelf);
        Assert.False(Hints.handMerge!.ActiveSelf);
        Near(spawn.Transform.Position, Hints.handNormal.Transform.Position);
        Assert.Equal(spawn.RectTransform!.WorldRect, Hints.popup!.GetComponent<SpotlightMask>()!.Hole);

        // Merging needs a pair: with one on the board, the same press shows the merge hand instead.
        Board.DropCannon(5);
        Board.SpawnCannonSpecific(new CannonSpawn { Slot = 5, Id = 24, MergeLevel = 1 });
        Assert.False(Hints.handNormal.ActiveSelf);
        Tap(ScreenPoint(spawn));
        Assert.True(Hints.handMerge.ActiveSelf);
        Near(PositionOf(5), Hints.handMerge.Transform.Position);
    }

    /// <summary>
    /// The idle hint's hands never cover what the hint is about, from the frame they show: over the up-wall
    /// button the wall's hit points, over a claimable quest the quest's title, and the dragging hand over a
    /// pair of the firing row the wall's hit points.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void TheIdleHintsHandsLeaveTheWallsHitPointsAndTheQuestsTitleClear(int questIndex, int counter)
    {
        // Positions 1 and 3 of the firing row hold the first equal pair.
        SaveProgress(stage: 3, (0, 2), (0, 3), (6, 2), (0, 3), (12, 1), (18, 1));
        AlsoSave(() =>
        {
            new UserQuestRepeat { Index = questIndex, Counter = counter }.Save();
            new UserCurrency { Gold = 1e6 }.Save();
        });
        Boot();
        Ramparts.Game.Tests.Scenario.BootedGame.ClaimTodaysGift();
        var hud = BattlePanelControl.Instance!;
        var quest = QuestTutorialControl.Instance!;
        var merging = quest.questCurrentType == Const.QuestType.MergeCannon;
        var hand = merging ? Hints.handMerge! : Hints.handNormal!;
        for (var i = 0; i < 600 && !hand.ActiveSelf; i++) Frames(1);
        Assert.True(hand.ActiveSelf);
        var about = quest.CanClaim ? quest.txtTitle!.GameObject : hud.txtCurrentHp.GameObject;
        if (!merging) Near((quest.CanClaim ? hud.questRepeatObj : hud.btnUpWall).Transform.Position, hand.Transform.Position);
        // From the frame it shows, through a tap or the drag.
        for (var i = 0; i < 120 && hand.ActiveSelf; i++)
        {
            var drawn = DrawnArea(hand);
            Assert.False(drawn.Overlaps(about.RectTransform!.WorldRect), $"the hand {drawn} covers {about.Name} {about.RectTransform!.WorldRect}");
            Frames(1);
        }
    }

    /// <summary>The area the hand's drawn parts cover.</summary>
    static Ramparts.Engine.Rect DrawnArea(Ramparts.Engine.GameObject hand)
    {
        Ramparts.Engine.Rect? all = null;
        foreach (var part in hand.GetComponentsInChildren<Image>())
        {
            var r = part.RectTransform!.WorldRect;
            all = all is { } a ? HintTargets.Union(a, r) : r;
        }
        return all!.Value;
    }
}
