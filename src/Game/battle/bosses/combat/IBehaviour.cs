using Ramparts.Engine;

namespace Game.Logic.Behaviour;

/// <summary>
/// One step of a boss's combat as the combat scheduler drives it: set up from its step's timing and its
/// owner (the boss) and target, started, paused, resumed, finished, reset and destroyed, reporting each
/// change through its status callback (a multicast: the launcher appends its own subscriber).
/// </summary>
public interface IBehaviour
{
    BehaviourCallback? ActionCallBack { get; set; }
    /// <summary>The stored status; setting it reports nothing.</summary>
    BehaviourStatus CurrentBehaviourStatus { get; set; }
    BehaviourType GetBehaviourType();
    int IdSkill { get; }
    int IdCombat { get; }
    void InitAction(CombatSkillInfo combatSkillInfo);
    /// <summary>The owner (the boss) and the target, which may be none.</summary>
    void SetTransform(Transform onwerTransform, Transform? target);
    void OnStartAction();
    void OnPauseAction();
    void OnResumeAction();
    void OnFinishAction();
    /// <summary>Back to <see cref="BehaviourStatus.Loading"/>.</summary>
    void OnResetAction();
    /// <summary>Performs the action once.</summary>
    void OnExecuteAction();
    void OnEndExecuteAction();
    /// <summary>Ends the behaviour and removes its object.</summary>
    void OnDestroyAction();
}
