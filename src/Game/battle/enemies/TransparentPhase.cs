using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>A two-form enemy's transparent phase as a routine body made once per enemy: it begins at once and ends after its time.</summary>
internal sealed class TransparentPhase : RoutineSteps
{
    readonly EnemySpecial4Control enemy;

    public TransparentPhase(EnemySpecial4Control enemy) => this.enemy = enemy;

    public TransparentPhase Begin()
    {
        Rewind();
        return this;
    }

    protected override object? Step(int index)
    {
        if (index == 0)
        {
            enemy.BeginTransparent();
            return enemy.TransparentWait;
        }
        enemy.EndTransparent();
        return End;
    }
}
