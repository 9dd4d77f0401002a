namespace Game.Logic.Behaviour;

/// <summary>One step of a combat as authored: its id within the combat, the combat skill it runs, the seconds between executions and how long it runs.</summary>
public sealed class CombatStepData
{
    public readonly int id;
    public readonly int skill;
    public readonly float timeDelay = 1f;
    public readonly float durationTimeActive = 1f;
}
