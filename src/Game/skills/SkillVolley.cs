using Ramparts.Engine.Routines;

namespace Game.Skill;

/// <summary>
/// One launch of a skill action as a reusable routine body: the action's logics spawned one after another
/// from the launch point, each followed by the action's wait, a logic the pool could not give skipped
/// without one. Run again for every launch, it allocates nothing.
/// </summary>
internal sealed class SkillVolley : RoutineSteps
{
    readonly BaseSkillAction action;
    Vector2 from;
    int next;

    public SkillVolley(BaseSkillAction action) => this.action = action;

    public SkillVolley Begin(Vector2 position)
    {
        Rewind();
        from = position;
        next = 0;
        return this;
    }

    protected override object? Step(int index)
    {
        while (next < action.VolleyCount)
            if (action.LaunchOne(next++, from)) return action.AfterLaunch;
        return End;
    }
}
