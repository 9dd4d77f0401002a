using GameBase;

namespace Game.Logic.Behaviour;

/// <summary>
/// One step of a boss combat, made from its template once per step and started by its combat. Each run
/// lasts its step's duration, and it executes its action every interval of the run, the first time half a
/// second after the start; both clocks run only while the battle plays and the behaviour runs. Every change
/// of status is reported to the subscribers of <see cref="ActionCallBack"/>. The kinds add what they do when
/// they execute and while they run.
/// </summary>
public abstract class BaseBehaviour : Component, IBehaviour
{
    /// <summary>The first execution comes this long after a start.</summary>
    public const float FirstExecutionSeconds = 0.5f;
    /// <summary>A destroyed behaviour's object is removed this long afterwards.</summary>
    public const float RemoveSeconds = 1f;

    protected Transform m_OwnerTransform = null!;
    protected Transform? m_TargerTransform;
    protected int m_IdCombat;
    protected int m_IdSkill;
    protected int m_Id;
    /// <summary>Seconds since the last execution.</summary>
    protected float m_TimeRunning;
    /// <summary>The interval between executions.</summary>
    protected float m_LoopTimeDelay = 10f;
    /// <summary>The active time left in the current run.</summary>
    protected float m_DurationTimeActive = 10f;
    protected CombatSkillInfo m_CombatSkillInfo;
    bool removing;

    public BehaviourStatus CurrentBehaviourStatus { get; set; } = BehaviourStatus.Loading;
    public BehaviourCallback? ActionCallBack { get; set; }
    public int Id => m_Id;
    public int IdSkill => m_IdSkill;
    public int IdCombat => m_IdCombat;
    /// <summary>How long each run lasts.</summary>
    public float DurationTimeActive => m_CombatSkillInfo.DurationTimeActive;

    public abstract BehaviourType GetBehaviourType();

    /// <summary>Takes the step's timing; the status becomes Loading, unreported.</summary>
    public virtual void InitAction(CombatSkillInfo combatSkillInfo)
    {
        m_CombatSkillInfo = combatSkillInfo;
        m_Id = combatSkillInfo.Id;
        m_IdSkill = combatSkillInfo.IdSkill;
        m_IdCombat = combatSkillInfo.IdCombat;
        m_LoopTimeDelay = m_TimeRunning = combatSkillInfo.TimeDelayActive;
        m_DurationTimeActive = combatSkillInfo.DurationTimeActive;
        CurrentBehaviourStatus = BehaviourStatus.Loading;
    }

    public virtual void SetTransform(Transform onwerTransform, Transform? target)
    {
        m_OwnerTransform = onwerTransform;
        m_TargerTransform = target;
    }

    /// <summary>A run with the full duration, its first execution half a second away; from any status.</summary>
    public virtual void OnStartAction()
    {
        m_DurationTimeActive = m_CombatSkillInfo.DurationTimeActive;
        m_TimeRunning = m_LoopTimeDelay - FirstExecutionSeconds;
        Change(BehaviourStatus.Running);
    }

    /// <summary>The status cycle; a kind's own per-frame work follows it.</summary>
    protected override void Update() => Cycle();

    /// <summary>While the battle plays and the behaviour runs: the run ends when its time is up, else it executes at each interval.</summary>
    protected void Cycle()
    {
        if (!Running) return;
        var dt = Engine.Time.DeltaTime;
        m_DurationTimeActive -= dt;
        if (m_DurationTimeActive <= 0f)
        {
            OnFinishAction();
            return;
        }
        m_TimeRunning += dt;
        if (m_TimeRunning < m_LoopTimeDelay) return;
        OnExecuteAction();
        m_TimeRunning = 0f;
    }

    /// <summary>The battle plays and the behaviour runs.</summary>
    protected bool Running => CurrentBehaviourStatus == BehaviourStatus.Running && DataGameGolbal.Instance.GamePlayState == GamePlayState.Playing;

    public virtual void OnExecuteAction() => Report(BehaviourStatus.Execute);

    public virtual void OnEndExecuteAction() => Report(BehaviourStatus.EndExecute);

    /// <summary>The run ends, from any status.</summary>
    public virtual void OnFinishAction() => Change(BehaviourStatus.Finish);

    public virtual void OnPauseAction()
    {
        if (CurrentBehaviourStatus == BehaviourStatus.Running) Change(BehaviourStatus.Pause);
    }

    /// <summary>A paused run goes on where its clocks stood.</summary>
    public virtual void OnResumeAction()
    {
        if (CurrentBehaviourStatus != BehaviourStatus.Pause) return;
        CurrentBehaviourStatus = BehaviourStatus.Running;
        Report(BehaviourStatus.Resume);
    }

    public virtual void OnResetAction()
    {
        Change(BehaviourStatus.Loading);
        m_TimeRunning = 0f;
    }

    /// <summary>Ends unreported; the object goes a second later (a second destruction meanwhile changes nothing).</summary>
    public virtual void OnDestroyAction()
    {
        CurrentBehaviourStatus = BehaviourStatus.Finish;
        if (removing || !GameObject.Alive(GameObject)) return;
        removing = true;
        GameObject.Destroy(GameObject, RemoveSeconds);
    }

    void Change(BehaviourStatus status)
    {
        CurrentBehaviourStatus = status;
        Report(status);
    }

    protected void Report(BehaviourStatus status) => ActionCallBack?.Invoke(m_Id, m_IdCombat, m_IdSkill, status, GetBehaviourType());
}
