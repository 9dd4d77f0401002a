using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// An enemy's death as a routine body made once per enemy: the fall at once, the kill counted at the end
/// of the frame, the body back to its pool after the death animation.
/// </summary>
internal sealed class EnemyDeath : RoutineSteps
{
    readonly EnemyBaseControl enemy;

    public EnemyDeath(EnemyBaseControl enemy) => this.enemy = enemy;

    public EnemyDeath Begin()
    {
        Rewind();
        return this;
    }

    protected override object? Step(int index)
    {
        switch (index)
        {
            case 0:
                enemy.Fall();
                return WaitForEndOfFrame.Instance;
            case 1:
                enemy.ChangeQuest();
                return enemy.DieWait;
            case 2:
                enemy.PushToPool();
                break;
        }
        return End;
    }
}
