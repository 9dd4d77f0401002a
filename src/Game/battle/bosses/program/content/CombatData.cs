namespace Game.Logic.Behaviour;

/// <summary>One combat of a program as authored: when it first falls due, the base of its period, whether it repeats, runs its steps one after another, and holds the other combats, and its steps.</summary>
public sealed class CombatData
{
    public readonly int id;
    public readonly float firstTimeDelayActive;
    public readonly float nextTimeDelayActive;
    public readonly bool loop;
    public readonly bool launchByStep = true;
    public readonly bool canPauseOtherCombat;
    public readonly IReadOnlyList<CombatStepData> steps = Array.Empty<CombatStepData>();
}
