namespace Game.Logic.Behaviour;

/// <summary>One step of a combat: the combat skill it runs, the seconds between the behaviour's executions and how long it stays active.</summary>
public sealed class CombatSkillDelayModel
{
    /// <summary>The step's key within its combat.</summary>
    public int Id;
    /// <summary>The <see cref="CombatSkillModel.Id"/> of the combat skill the step runs.</summary>
    public int IdSkill;
    public float TimeDelay;
    public float DurationTimeActive;
}
