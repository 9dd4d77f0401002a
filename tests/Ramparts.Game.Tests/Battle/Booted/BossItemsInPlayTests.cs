using BaseGame;
using Game.Logic.Behaviour;
using GameBase;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>What a programmed boss drops on the field outlives it: its boulders are the field's, not its behaviours'.</summary>
public sealed class BossItemsInPlayTests : BootedBattleTest
{
    /// <summary>Strong enough to fell the run's first boss just after its second hail of boulders.</summary>
    const int Level = 48;
    const int WallLevel = 300;
    /// <summary>Boss-rush level 6 plays stage 3-50: the Siege Beast of 3-30 comes first, then the Shadow Knight of 3-40.</summary>
    const int RushLevel = 6;

    /// <summary>
    /// In a boss-rush run the Siege Beast falls while its boulders are in the air. A second later its behaviours
    /// are gone, but the boulders, free objects of the field, still fall while the next boss comes, and burst on
    /// the wall.
    /// </summary>
    [Fact]
    public void TheBouldersOfAFallenBossFallOnToTheWallAfterItsBehavioursAreGone()
    {
        AtChapter(3);
        WithWallLevel(WallLevel);
        SaveProgress(45, Level);
        AlsoSave(() => new UserDungeon { BossRushLevel = RushLevel }.Save());
        Boot();
        Game.Tap("TabDungeon");
        Seconds(0.5);
        Tap(DungeonPanelControl.Instance!.btnPlayBossRush!);
        Seconds(0.5);
        Tap(PopupBossRushControl.InScene!.btnPlay!);
        var boss = PlayUntil(() => Engine.Find.FirstActive<BossBaseControl>(), 10);
        Assert.Equal(7, boss.id);

        var behaviours = new List<BaseBehaviour>();
        var falling = PlayUntil(() =>
        {
            foreach (var launcher in boss.bossCompatSkillController!.CacheListCombat.Values)
                foreach (var b in launcher!.CacheBehaviour.Values)
                    if (!behaviours.Contains((BaseBehaviour)b)) behaviours.Add((BaseBehaviour)b);
            return boss.die ? Engine.Find.AllActive<BallMoveBehaviour>() : null;
        }, 60);
        Assert.NotEmpty(falling);

        Seconds(1.5);
        Assert.NotEmpty(behaviours);
        Assert.All(behaviours, b => Assert.True(b.GameObject.IsDestroyed));
        var next = Engine.Find.FirstActive<BossBaseControl>();
        Assert.True(next is { id: 8, die: false }, "the next boss is not in");
        Assert.Contains(falling, b => b.Exists && b.Garaphic.ActiveSelf);
        Assert.All(falling.Where(b => b.Exists), b => Assert.Same(SpawnEnemyControl.Instance!.enemyPoolArea, b.Transform.Parent));
        PlayUntil(() => falling.Any(b => b.Exists && b.Vfx.ActiveSelf) ? boss : null, 10);
    }
}
