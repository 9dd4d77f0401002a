namespace Game.Logic.Behaviour;

/// <summary>
/// One combat of a boss's program as it runs: its behaviours, made once at its first launch (one per step),
/// started one after another or all at once, paused and relaunched from the start by its scheduler, and
/// finished when its last step (or every step) has finished. A repeating combat comes back every base
/// interval plus the time its steps take.
/// </summary>
public sealed class LaunchCombatController
{
    readonly List<int> _Ids = new();
    readonly ListCombatSkillModel m_Data;
    readonly bool m_LaunchByStep;
    readonly bool m_Loop;
    readonly bool m_PauseAllOther;
    BehaviourStatus behaviourStatus = BehaviourStatus.Loading;
    /// <summary>The behaviour of each step, by step id, in step order.</summary>
    public readonly Dictionary<int, IBehaviour> CacheBehaviour = new();
    readonly BossCompatSkillController m_MainController;
    readonly float m_NextTimeDelayActive;
    readonly BehaviourCallback onBehaviour;

    public LaunchCombatController(BossCompatSkillController mainController, ListCombatSkillModel listCombat)
    {
        m_MainController = mainController;
        m_Data = listCombat;
        m_LaunchByStep = listCombat.LaunchByStep;
        m_PauseAllOther = listCombat.CanPauseOtherCombat;
        m_Loop = listCombat.Loop;
        m_NextTimeDelayActive = listCombat.NextTimeDelayActive + StepsTime(listCombat);
        onBehaviour = OnBehaviourCallback;
    }

    /// <summary>By step, the steps' durations added up; all at once, the longest (never below 0).</summary>
    static float StepsTime(ListCombatSkillModel combat)
    {
        var time = 0f;
        for (var i = 0; i < combat.skillIds.Count; i++)
        {
            var d = combat.skillIds[i].DurationTimeActive;
            time = combat.LaunchByStep ? time + d : MathF.Max(time, d);
        }
        return time;
    }

    public int IdCombat => m_Data.Id;
    public float NextTimeDelayActive => m_NextTimeDelayActive;
    public bool PauseAllOther => m_PauseAllOther;
    public bool Loop => m_Loop;
    public BehaviourStatus Status => behaviourStatus;

    /// <summary>One behaviour per step, in step order; a step whose behaviour cannot be made, or whose id repeats, is left out.</summary>
    public void CreateBehaviour()
    {
        var steps = m_Data.skillIds;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var behaviour = m_MainController.CreateBehaviour(m_Data.Id, step);
            if (behaviour == null || CacheBehaviour.ContainsKey(step.Id)) continue;
            _Ids.Add(step.Id);
            behaviour.ActionCallBack += onBehaviour;
            CacheBehaviour[step.Id] = behaviour;
        }
    }

    /// <summary>Runs: the first step's behaviour, or all of them in step order.</summary>
    public void OnStart()
    {
        behaviourStatus = BehaviourStatus.Running;
        if (m_LaunchByStep)
        {
            if (_Ids.Count > 0) LaunchItemCombat(CacheBehaviour[_Ids[0]]);
            return;
        }
        for (var i = 0; i < _Ids.Count; i++) LaunchItemCombat(CacheBehaviour[_Ids[i]]);
    }

    public void OnPause()
    {
        if (behaviourStatus != BehaviourStatus.Running) return;
        behaviourStatus = BehaviourStatus.Pause;
        for (var i = 0; i < _Ids.Count; i++) CacheBehaviour[_Ids[i]].OnPauseAction();
    }

    /// <summary>A paused combat runs again, launched afresh from its first step (or with all its steps).</summary>
    public void OnResume()
    {
        if (behaviourStatus != BehaviourStatus.Pause) return;
        behaviourStatus = BehaviourStatus.Running;
        for (var i = 0; i < _Ids.Count; i++) CacheBehaviour[_Ids[i]].OnResumeAction();
        OnStart();
    }

    /// <summary>Done; a combat that paused the others lets them go on.</summary>
    public void OnFinish()
    {
        behaviourStatus = BehaviourStatus.Finish;
        if (m_PauseAllOther) m_MainController.ResumeAll();
    }

    /// <summary>Done for good: every behaviour still there is destroyed.</summary>
    public void OnDestroyAll()
    {
        behaviourStatus = BehaviourStatus.Finish;
        for (var i = 0; i < _Ids.Count; i++)
        {
            var behaviour = CacheBehaviour[_Ids[i]];
            if (behaviour is Component { Exists: true }) behaviour.OnDestroyAction();
        }
    }

    /// <summary>Hands a behaviour its boss, target and set-up by its kind, and starts it.</summary>
    public void LaunchItemCombat(IBehaviour? item) => m_MainController.Launch(item);

    /// <summary>An executing behaviour plays its skill's animations (looping for a walk); a finished one moves its combat on.</summary>
    public void OnBehaviourCallback(int id, int idCombat, int idSkill, BehaviourStatus status, BehaviourType type)
    {
        switch (status)
        {
            case BehaviourStatus.Execute:
                m_MainController.PlayAnimWithAction(idSkill, type == BehaviourType.Movement);
                break;
            case BehaviourStatus.Finish:
                if (CheckFinish(id)) OnFinish();
                break;
        }
    }

    /// <summary>By step: the next step is launched, or, after the last, the combat is done. All at once: done when every behaviour has finished.</summary>
    public bool CheckFinish(int id)
    {
        if (m_LaunchByStep)
        {
            var i = _Ids.IndexOf(id);
            if (i < 0 || i + 1 >= _Ids.Count) return true;
            LaunchItemCombat(CacheBehaviour[_Ids[i + 1]]);
            return false;
        }
        for (var i = 0; i < _Ids.Count; i++)
            if (CacheBehaviour[_Ids[i]].CurrentBehaviourStatus != BehaviourStatus.Finish) return false;
        return true;
    }
}
