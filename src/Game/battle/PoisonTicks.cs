using Ramparts.Engine.Routines;

namespace Game.Skill;

/// <summary>
/// Burn or poison on an enemy as a reusable routine body: a hit of the effect's value at once and then
/// each second while time is left.
/// </summary>
internal sealed class PoisonTicks : RoutineSteps
{
    static readonly WaitForSeconds DotTick = new(1f);
    readonly BaseEnemy enemy;
    float left, value;

    public PoisonTicks(BaseEnemy enemy) => this.enemy = enemy;

    public PoisonTicks Begin(float time, float hit)
    {
        Rewind();
        left = time;
        value = hit;
        return this;
    }

    protected override object? Step(int index)
    {
        if (left <= 0) return End;
        enemy.OnTakeDmg(value, 0);
        left -= 1;
        return DotTick;
    }
}
