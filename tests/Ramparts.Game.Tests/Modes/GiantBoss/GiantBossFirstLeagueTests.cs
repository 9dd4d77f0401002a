using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Battle.Booted;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Modes.GiantBoss;

/// <summary>The first league of the giant-boss event as a player meets it who has just reached the event.</summary>
public sealed class GiantBossFirstLeagueTests : BootedBattleTest
{
    /// <summary>The wall of a newcomer at the event who bought wall levels only when the quest line asked.</summary>
    const int NewcomerWallLevel = 7;

    /// <summary>
    /// A player at stage 1-41, where the Dungeon tab opens, with six cannons of merge level <paramref name="level"/> (12 is
    /// what the quest line asks for by then) and the wall at a newcomer's level: joining the event starts its first
    /// fight, and the board fells the first league's boss in time while the wall holds.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(14)]
    public void ANewcomerAtTheEventWinsItsFirstFight(int level)
    {
        WithWallLevel(NewcomerWallLevel);
        SaveProgress(41, level);
        Boot();
        Seconds(1);
        // The launch's own popups (the daily gift) are closed as the player closes them.
        for (var i = 0; i < 6 && Engine.Find.FirstActive<PopupController>() is { } popup; i++)
        {
            Tap(popup.Transform.Find("Panel/BtnClose")!.GameObject);
            Seconds(0.8);
        }
        Game.Tap("TabDungeon");
        Seconds(1);
        Game.Tap("BtnGiantBossEvent");
        Seconds(1);
        Game.Tap("BtnJoin");
        Seconds(1.5);
        var fight = BossGiantPlayController.Instance!;
        Assert.True(fight.IsFighting);
        Assert.Equal(0, BossGiantEventManager.Instance!.eventBossGiantDBModel.curLevelBoss);

        var wall = WallControl.Instance!;
        for (var i = 0; i < 70 * 60 && fight.IsFighting; i++) Frames(1);

        Assert.True(fight.m_IsBossDeath, "the first boss still stood");
        Assert.False(wall.die);
        Assert.Equal(1, BossGiantEventManager.Instance!.eventBossGiantDBModel.curLevelBoss);
    }
}
