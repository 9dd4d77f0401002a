namespace Game.Logic.Behaviour;

/// <summary>
/// One combat skill of a boss's program: the template instantiated for every step that uses it (it carries
/// an <see cref="IBehaviour"/>), and the animations queued on the boss, at their time scale, when one of its
/// behaviours executes.
/// </summary>
public class CombatSkillModel
{
    /// <summary>The skill's key in the scheduler's skill table.</summary>
    public int Id;
    /// <summary>The registered name of the behaviour's template.</summary>
    public string SkillPrefab = "";
    /// <summary>The names of the boss's animations.</summary>
    public List<string> animation = new();
    public float animTimeScale = 1f;
}
