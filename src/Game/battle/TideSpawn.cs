using BaseGame;
using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// A tide as a reusable routine body of the spawner: its enemies one after another, evenly over its time;
/// it stops when the battle ends or the stage changes.
/// </summary>
internal sealed class TideSpawn : RoutineSteps
{
    readonly SpawnEnemyControl spawner;
    WaitForSeconds gap = new(0f);
    int enemyId, left, stage;
    double atk, hp, gold;

    public TideSpawn(SpawnEnemyControl spawner) => this.spawner = spawner;

    public TideSpawn Begin(int id, float time, int count, double enemyAtk, double enemyHp, double enemyGold)
    {
        Rewind();
        enemyId = id;
        left = count;
        atk = enemyAtk;
        hp = enemyHp;
        gold = enemyGold;
        stage = BattleDriver.Stage;
        // The gap is the same for every tide of a stage, so its wait is made again only when it changes.
        if (count > 0 && gap.Seconds != time / count) gap = new WaitForSeconds(time / count);
        return this;
    }

    protected override object? Step(int index)
    {
        if (left-- <= 0 || BattleDriver.EndGame || BattleDriver.Stage != stage) return End;
        spawner.SpawnEnemy(enemyId, atk, hp, gold);
        return gap;
    }
}
