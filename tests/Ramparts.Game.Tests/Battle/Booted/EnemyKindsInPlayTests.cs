using GameBase;
using Ramparts.Game.Tests.Balance;

namespace Ramparts.Game.Tests.Battle.Booted;

/// <summary>The enemy kinds as a player meets them: the booted campaign sends them in its waves and they act on the field.</summary>
public sealed class EnemyKindsInPlayTests : BootedBattleTest
{
    /// <summary>
    /// The block of stages 41 to 50 sends slingers first, whose bullets burst on the wall, then runners,
    /// who dash, and wraiths, who turn see-through when their first form ends. A scripted player keeps the
    /// board growing on a wall strong enough for the block, so the block is passed.
    /// </summary>
    const int WallLevel = 60;

    [Fact]
    public void TheWavesBringShootersSprintersAndTwoFormEnemiesThatAct()
    {
        WithWallLevel(WallLevel);
        SaveProgress(41, mergeLevel: 20);
        Boot();
        var burstAt = 0;
        var dashAt = 0;
        var transparentAt = 0;
        var player = new ScriptedPlayer(Game);
        player.PlayUntil(() =>
        {
            var stage = Data.Campaign.Stage;
            foreach (var t in EnemyBulletPool.Instance!.Transform.Children)
                if (burstAt == 0 && t.GameObject.ActiveSelf && t.GameObject.GetComponent<BulletEnemyBase>() == null) burstAt = stage;
            foreach (var t in SpawnEnemyControl.Instance!.enemyPoolArea.Children)
            {
                if (!t.GameObject.ActiveSelf) continue;
                var enemy = t.GameObject.GetComponent<EnemyBaseControl>();
                if (transparentAt == 0 && enemy is EnemySpecial4Control { _isTransparent: true }) transparentAt = stage;
                if (dashAt == 0 && enemy is EnemySpecial3Control { Dashing: true }) dashAt = stage;
            }
            return burstAt > 0 && dashAt > 0 && transparentAt > 0;
        }, 8 * 60);
        Assert.InRange(burstAt, 41, 45);
        Assert.InRange(dashAt, 46, 50);
        Assert.InRange(transparentAt, 46, 50);
    }
}
