using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// An enemy's strikes on the wall as a routine body made once per enemy: a strike at once and then one
/// every attack time while it stands at the wall; after its last allowed strike it dies.
/// </summary>
internal sealed class WallStrikes : RoutineSteps
{
    readonly EnemyBaseControl enemy;

    public WallStrikes(EnemyBaseControl enemy) => this.enemy = enemy;

    public WallStrikes Begin()
    {
        Rewind();
        return this;
    }

    protected override object? Step(int index)
    {
        if (enemy.die || !enemy._onAtk) return End;
        if (!enemy.StrikeWall()) return enemy.AttackWait;
        enemy.RunRoutine(enemy.IEDie());
        return End;
    }
}
