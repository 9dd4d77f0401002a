using GameBase;
using Ramparts.Game.Tests.Battle.Enemies;

namespace Ramparts.Game.Tests.Battle.Bosses;

/// <summary>A boss on the field of <see cref="EnemyTest"/>, with a wall that does not mend itself.</summary>
public abstract class BossTest : EnemyTest
{
    protected WallControl ReadyWall()
    {
        var wall = Wall;
        wall.SetData(0);
        wall._hpRecoverPerSecond = 0;
        return wall;
    }

    protected static BossBaseControl SpawnBoss(int id, double atk = 1, double hp = 1000) =>
        Assert.IsAssignableFrom<BossBaseControl>(Spawner.SpawnBigBoss(id, atk, hp, false));

    /// <summary>Runs until the boss's entry move has ended.</summary>
    protected void RunUntilReleased(BossBaseControl boss)
    {
        while (!boss._release) Run(1);
    }
}
