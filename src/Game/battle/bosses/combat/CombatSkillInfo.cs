namespace Game.Logic.Behaviour;

/// <summary>The timing a behaviour takes from its step: the step, its combat skill and combat, how long the behaviour stays active per start and the seconds between its executions.</summary>
public readonly record struct CombatSkillInfo(int Id, int IdSkill, int IdCombat, float DurationTimeActive, float TimeDelayActive);
