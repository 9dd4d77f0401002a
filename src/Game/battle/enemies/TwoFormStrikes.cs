using Ramparts.Engine.Routines;

namespace GameBase;

/// <summary>
/// A two-form enemy's strikes on the wall as a routine body made once per enemy: the special form's blow
/// first, then, frame by frame while it stands transparent, nothing, and after that a strike at once and one
/// every attack time while it stands at the wall; after its last allowed strike it dies.
/// </summary>
internal sealed class TwoFormStrikes : RoutineSteps
{
    readonly EnemySpecial4Control enemy;

    public TwoFormStrikes(EnemySpecial4Control enemy) => this.enemy = enemy;

    public TwoFormStrikes Begin()
    {
        Rewind();
        return this;
    }

    protected override object? Step(int index)
    {
        if (index == 0) enemy.SpecialBlow();
        if (enemy.die || !enemy._onAtk) return End;
        if (enemy._isTransparent) return null;
        if (!enemy.StrikeWall()) return enemy.AttackWait;
        enemy.RunRoutine(enemy.IEDie());
        return End;
    }
}
