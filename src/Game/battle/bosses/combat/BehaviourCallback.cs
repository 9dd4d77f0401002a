namespace Game.Logic.Behaviour;

/// <summary>A behaviour's report of a status change: its step, combat and combat skill, the status and its kind.</summary>
public delegate void BehaviourCallback(int id, int idCombat, int idSkill, BehaviourStatus status, BehaviourType type);
