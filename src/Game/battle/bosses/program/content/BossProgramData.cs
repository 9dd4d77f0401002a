namespace Game.Logic.Behaviour;

/// <summary>A boss's attack program as authored: whether it starts by itself, the idle animation, the combat skills and the combats.</summary>
public sealed class BossProgramData
{
    public readonly int boss;
    public readonly bool autoRun = true;
    public readonly string defaultAnim = "";
    public readonly IReadOnlyList<CombatSkillData> skills = Array.Empty<CombatSkillData>();
    public readonly IReadOnlyList<ShootingSkillData> shootings = Array.Empty<ShootingSkillData>();
    public readonly CombatData defaultCombat = new();
    public readonly IReadOnlyList<CombatData> combats = Array.Empty<CombatData>();
}
