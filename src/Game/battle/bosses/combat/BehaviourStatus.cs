namespace Game.Logic.Behaviour;

/// <summary>
/// The status of a boss behaviour. Loading, Running, Finish and Pause are the states a behaviour holds;
/// Execute, EndExecute and Resume are only reported through its status callback.
/// </summary>
public enum BehaviourStatus
{
    Loading = 0,
    Running = 1,
    Finish = 2,
    Pause = 3,
    Execute = 4,
    EndExecute = 5,
    Resume = 6,
}
