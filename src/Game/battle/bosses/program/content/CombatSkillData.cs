namespace Game.Logic.Behaviour;

/// <summary>One combat skill of a program as authored: its id, the behaviour template its steps are made from, and the animations its executions play on the boss at their time scale.</summary>
public class CombatSkillData
{
    public readonly int id;
    public readonly string template = "";
    public readonly IReadOnlyList<string> animation = Array.Empty<string>();
    public readonly float animTimeScale = 1f;
}
