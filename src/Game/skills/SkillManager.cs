using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>
/// The action table of a skill manager, by skill id: makes actions through the factory (an action of the
/// same id is replaced and disarmed) and ticks every action on each physics step it is given.
/// </summary>
public sealed class SkillManager
{
    readonly Dictionary<int, ISkillAction> m_Queue = new();
    /// <summary>The actions whose last tick failed, so a failing action is logged once, not on every step.</summary>
    readonly HashSet<ISkillAction> failing = new();
    readonly int m_EnemyLayer;
    bool m_IsBusy;

    public SkillManager() => m_EnemyLayer = LayersHelper.Instance!.EnemyLayer;

    /// <summary>
    /// Makes the request's action and files it under the request's id, disarming the one it replaces. A
    /// behaviour the factory does not build raises its failure and leaves the table as it was.
    /// </summary>
    public ISkillAction PlayAction(SkillRequestData request)
    {
        m_IsBusy = true;
        try
        {
            var action = BaseSkillAction.MakeAction(request, m_EnemyLayer);
            if (m_Queue.TryGetValue(request.IdSkill, out var old))
            {
                failing.Remove(old);
                old.Remove();
            }
            m_Queue[request.IdSkill] = action;
            return action;
        }
        finally
        {
            m_IsBusy = false;
        }
    }

    /// <summary>Disarms and drops the action of that id, if any.</summary>
    public void RemoveAction(int skillID)
    {
        if (!m_Queue.Remove(skillID, out var action)) return;
        failing.Remove(action);
        action.Remove();
    }

    /// <summary>Ticks every action in table order; an action that is not armed stays, logged when it starts failing.</summary>
    public void Update()
    {
        if (m_IsBusy || m_Queue.Count == 0) return;
        foreach (var action in m_Queue.Values)
        {
            if (action.Update()) failing.Remove(action);
            else if (failing.Add(action)) GameEngine.Current.Log.Info("Update action fail");
        }
    }
}
