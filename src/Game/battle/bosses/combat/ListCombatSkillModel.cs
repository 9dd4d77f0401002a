namespace Game.Logic.Behaviour;

/// <summary>
/// One combat of a boss's program: when it is first due, the base of the interval between launches when it
/// repeats, whether its steps run one after another or all at once, whether it stops the clock and pauses
/// the other combats while it runs, and its steps in order.
/// </summary>
public sealed class ListCombatSkillModel
{
    public int Id;
    /// <summary>The scheduler clock time at which the combat is first due.</summary>
    public float FirstTimeDelayActive;
    public float NextTimeDelayActive;
    public bool Loop;
    public bool LaunchByStep = true;
    public bool CanPauseOtherCombat;
    public List<CombatSkillDelayModel> skillIds = new();
}
