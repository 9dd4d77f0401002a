/*
 * Boots the whole battle from saved progress and compares the screen areas of its pieces, so that
 * nothing covers what a player needs to see or press. Overlap compares two rectangles, Apart
 * applies it to two objects and names them on failure, and Lane is the strip kept free for the
 * enemies. The first two tests check a standing layout, while the last one lets the battle run and
 * follows the enemies.
 */
using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Engine.Drawing;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>What a player must read or press on the battle screen is never covered by another piece of it.</summary>
public sealed class BattleLayoutTests : BootedBattleTest
{
    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 2 and 2 to 4 fail at 2 &lt; 2.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>
    /// The message gives the first object as the one covering, so pass the movable piece first and
    /// the piece it must not cover second.
    /// </summary>
    static void Apart(GameObject a, GameObject b) =>
        Assert.False(Overlap(HintTargets.Area(a), HintTargets.Area(b)), $"{a.Name} covers {b.Name}");

    /// <summary>The enemies' lane from the wall line up to the top of the screen, in world units.</summary>
    static readonly Rect Lane = new(-BattlePanelLayout.LaneHalfWidth, BattlePanelLayout.WallY,
        2 * BattlePanelLayout.LaneHalfWidth, 9.6f - BattlePanelLayout.WallY);

    [Fact]
    public void TheEventsColumnTheToastAndTheAttackBoxLeaveTheBoardTheButtonsAndTheLaneFree()
    {
        // The progress is saved before Boot, so that the battle comes up with it.
        SaveProgress(stage: 20, mergeLevel: 3);
        Boot();
        var board = SpawnCannonControl.Instance!;
        var panel = BattlePanelControl.Instance!;
        var menu = BattleFeatureControl.Instance!;
        // The icons belong to a menu that is opened by this tap, so their areas are compared only
        // with the menu open.
        Tap(ScreenPoint(menu.btnOpen!));
        var icons = new[] { menu.iconFirstIAP, menu.iconMailbox, menu.iconDailyGift, menu.iconDailyQuest, menu.iconSpin, menu.iconOfflineReward, menu.iconQuest7Days };
        // Show every icon, as a player past every feature's stage sees them.
        foreach (var icon in icons) icon!.SetActive(true);
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
        // The frame lets the icons and the toast take their places before they are measured.
        Frames(1);
        var toast = ToastManager.Instance.toastObject!.GameObject;

        foreach (var pos in board.spawnPosList)
        {
            foreach (var icon in icons) Apart(icon!, pos.GameObject);
            Apart(toast, pos.GameObject);
        }
        foreach (var icon in icons)
        {
            Apart(icon!, WallControl.Instance!.wallMain.GameObject);
            Assert.False(Overlap(HintTargets.Area(icon!), Lane), $"{icon!.Name} stands in the lane");
        }
        Apart(toast, panel.btnSpawn);
        Apart(toast, panel.btnUpWall);
        // The text's parent is the box around it, which is larger than the text and is what could
        // cover something.
        Assert.False(Overlap(HintTargets.Area(panel.txtTotalAtk.Transform.Parent!.GameObject), Lane));
        Apart(panel.txtTotalAtk.Transform.Parent!.GameObject, panel.btnSpawn);
        // Damage numbers rise under the boss bar and its labels.
        Assert.True(HudSorting.DamageCanvas < HudSorting.BossBarCanvas);
    }

    [Fact]
    public void TheBoosterButtonsStandInTheFieldsMarginClearOfTheLaneTheBoardAndTheOtherButtons()
    {
        SaveProgress(stage: 20, mergeLevel: 3);
        Boot();
        var panel = BattlePanelControl.Instance!;
        var buttons = panel.boosterObjects.ConvertAll(b => b.pos.GameObject);
        Assert.Equal(3, buttons.Count);
        // Everything a booster button might cover is gathered in one list; the battle pass adds
        // its children one by one, not its own area.
        var others = new List<GameObject> { WallControl.Instance!.wallMain.GameObject, panel.btnBossFight, panel.btnSpawn, panel.btnUpWall };
        for (var i = 0; i < panel.battlePassObj.Transform.ChildCount; i++) others.Add(panel.battlePassObj.Transform.GetChild(i).GameObject);
        foreach (var pos in SpawnCannonControl.Instance!.spawnPosList) others.Add(pos.GameObject);
        for (var i = 0; i < buttons.Count; i++)
        {
            Assert.False(Overlap(HintTargets.Area(buttons[i]), Lane), $"{buttons[i].Name} stands in the lane");
            foreach (var other in others) Apart(buttons[i], other);
            // Starting at i + 1 compares each pair once and never a button with itself: with three
            // buttons these are 0-1, 0-2 and 1-2.
            for (var j = i + 1; j < buttons.Count; j++) Apart(buttons[i], buttons[j]);
        }
    }

    [Fact]
    public void EnemiesKeepToTheirLane()
    {
        SaveProgress(stage: 3, mergeLevel: 1);
        Boot();
        var area = SpawnEnemyControl.Instance!.enemyPoolArea;
        var seen = 0;
        // The check repeats on each of 2,400 frames, so an enemy that leaves the lane only briefly
        // is caught too.
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            Frames(1);
            for (var i = 0; i < area.ChildCount; i++)
            {
                var enemy = area.GetChild(i).GameObject;
                // The pool also holds enemies that are not in play, and their positions mean
                // nothing.
                if (!enemy.ActiveSelf) continue;
                seen++;
                var half = enemy.GetComponentInChildren<SpriteRenderer>()!.Size.X / 2f;
                // The position is the sprite's centre, so half its width is allowed beyond each
                // edge: a sprite 1 unit wide may have its centre up to 0.5 outside the lane.
                Assert.InRange(enemy.Transform.Position.X, Lane.X - half, Lane.Max.X + half);
            }
        }
        // Without this the test would pass on a battle in which no enemy ever appeared. The count
        // is of sightings per frame, not of separate enemies.
        Assert.True(seen > 0);
    }
}
