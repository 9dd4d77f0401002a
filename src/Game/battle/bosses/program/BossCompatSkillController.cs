using System.Collections;
using Game.Skill;
using Game.Skill.Structs;
using GameBase;
using Ramparts.Engine.Skeleton;

namespace Game.Logic.Behaviour;

/// <summary>
/// A boss's attack program, on a child of the boss. It keeps its own clock, from -1, which runs only while
/// the battle plays and no combat holds the others; each combat falls due on it (the default combat first,
/// then the list in order), is launched, and when it repeats falls due again its period later, counted from
/// its last due time. A combat still running when it falls due waits to be launched until it has finished.
/// A combat may pause every other running one while it runs; those start over when it ends. An executing
/// behaviour plays its skill's animations on the boss. Once started the program runs for the boss's life;
/// when the boss is dead or gone it stops for good and destroys its behaviours.
/// </summary>
public sealed class BossCompatSkillController : Component
{
    const int AnimationTrack = 1;
    static readonly WaitForSeconds BossWait = new(0.5f);

    /// <summary>Starts the program when the object starts.</summary>
    public bool AutoRun;
    /// <summary>The boss's idle animation, queued after every skill's animations; none when empty.</summary>
    public string DefaultAnim = "";
    public SkeletonAnimator? bossSkeletonAnimation;
    public CombatSkillModel[] combatSkillModels = Array.Empty<CombatSkillModel>();
    public ShootingCombatModel[] combatShootingModels = Array.Empty<ShootingCombatModel>();
    public ListCombatSkillModel[] listCombatSkillModel = Array.Empty<ListCombatSkillModel>();
    public ListCombatSkillModel DefaultCombat = new();
    /// <summary>The skill table, both arrays together, by id.</summary>
    public readonly Dictionary<int, CombatSkillModel> CacheData = new();
    /// <summary>The launcher of each combat that has run, by combat id, for the object's life.</summary>
    public readonly Dictionary<int, LaunchCombatController?> CacheListCombat = new();
    /// <summary>The combats still scheduled with their due times, in the order they were entered.</summary>
    public readonly List<CombatDue> CacheCombatTimeRunning = new();
    /// <summary>The scheduler clock in seconds.</summary>
    public float m_TimeRunning = -1f;
    public bool m_IsInitData;
    /// <summary>The clock and the scheduling are held by a pausing combat.</summary>
    public bool m_IsPauseAllOther;
    IEnemy? m_CurrentEnemy;
    bool m_IsRunning;
    readonly List<int> due = new();

    public bool IsRunning => m_IsRunning;
    public IEnemy? CurrentEnemy => m_CurrentEnemy;
    public IReadOnlyDictionary<int, CombatSkillModel> CacheDataGobal => CacheData;

    protected override void Start()
    {
        if (AutoRun) StartRoutine(IEStartCompat());
    }

    /// <summary>Starts the program; it starts at most once in the object's life.</summary>
    public void StartCombat() => StartRoutine(IEStartCompat());

    /// <summary>The start: the skill table, the due table, and the boss, waited for when it is not known yet.</summary>
    public IEnumerator IEStartCompat()
    {
        if (m_IsRunning) yield break;
        m_IsRunning = true;
        InitData();
        CacheCombatTimeRunning.Clear();
        CacheCombatTimeRunning.Add(new CombatDue(DefaultCombat.Id, DefaultCombat.FirstTimeDelayActive));
        for (var i = 0; i < listCombatSkillModel.Length; i++)
            CacheCombatTimeRunning.Add(new CombatDue(listCombatSkillModel[i].Id, listCombatSkillModel[i].FirstTimeDelayActive));
        m_CurrentEnemy ??= Transform.Parent?.GameObject.GetComponent<IEnemy>();
        while (m_CurrentEnemy == null) yield return BossWait;
        m_IsInitData = true;
    }

    /// <summary>Finds the boss's animation when none is set, and fills the skill table.</summary>
    public void InitData()
    {
        m_IsInitData = false;
        bossSkeletonAnimation ??= Transform.Parent?.GameObject.GetComponentInChildren<SkeletonAnimator>();
        CacheData.Clear();
        for (var i = 0; i < combatSkillModels.Length; i++) CacheData.Add(combatSkillModels[i].Id, combatSkillModels[i]);
        for (var i = 0; i < combatShootingModels.Length; i++) CacheData.Add(combatShootingModels[i].Id, combatShootingModels[i]);
    }

    protected override void Update()
    {
        if (m_IsPauseAllOther || !m_IsInitData || DataGameGolbal.Instance.GamePlayState != GamePlayState.Playing) return;
        m_TimeRunning += Engine.Time.DeltaTime;
        CheckCurrentConbatSkill(m_TimeRunning);
    }

    /// <summary>Launches every combat due by <paramref name="timeRunning"/>, in the due table's order; a dead or missing boss stops the program for good.</summary>
    public void CheckCurrentConbatSkill(float timeRunning)
    {
        if (m_CurrentEnemy == null || m_CurrentEnemy.isDead || m_CurrentEnemy is Component { Exists: false })
        {
            m_IsPauseAllOther = true;
            DestroyAll();
            return;
        }
        if (m_IsPauseAllOther) return;
        due.Clear();
        for (var i = 0; i < CacheCombatTimeRunning.Count; i++)
            if (CacheCombatTimeRunning[i].Due <= timeRunning) due.Add(CacheCombatTimeRunning[i].Id);
        for (var i = 0; i < due.Count; i++) CreateCombat(due[i]);
    }

    /// <summary>
    /// Launches the combat of that id when it is idle or finished, making its launcher the first time;
    /// a repeating combat falls due again a period after its last due time, any other leaves the table, as
    /// does a combat that cannot run.
    /// </summary>
    public void CreateCombat(int idCombat)
    {
        if (!CacheListCombat.TryGetValue(idCombat, out var launcher))
        {
            launcher = CreateCombat(FindCombat(idCombat));
            launcher?.CreateBehaviour();
        }
        var index = DueIndex(idCombat);
        if (launcher == null)
        {
            if (index >= 0) CacheCombatTimeRunning.RemoveAt(index);
            return;
        }
        if (launcher.Status != BehaviourStatus.Loading && launcher.Status != BehaviourStatus.Finish) return;
        if (index >= 0)
        {
            if (launcher.Loop) CacheCombatTimeRunning[index] = new CombatDue(idCombat, CacheCombatTimeRunning[index].Due + launcher.NextTimeDelayActive);
            else CacheCombatTimeRunning.RemoveAt(index);
        }
        PauseAll(launcher.PauseAllOther);
        launcher.OnStart();
    }

    ListCombatSkillModel? FindCombat(int idCombat)
    {
        if (DefaultCombat.Id == idCombat) return DefaultCombat;
        for (var i = 0; i < listCombatSkillModel.Length; i++)
            if (listCombatSkillModel[i].Id == idCombat) return listCombatSkillModel[i];
        return null;
    }

    int DueIndex(int idCombat)
    {
        for (var i = 0; i < CacheCombatTimeRunning.Count; i++)
            if (CacheCombatTimeRunning[i].Id == idCombat) return i;
        return -1;
    }

    /// <summary>A launcher for a combat with steps, entered under its id; none for a missing or empty combat.</summary>
    public LaunchCombatController? CreateCombat(ListCombatSkillModel? listCombatSkill)
    {
        if (listCombatSkill == null || listCombatSkill.skillIds.Count == 0) return null;
        var launcher = new LaunchCombatController(this, listCombatSkill);
        CacheListCombat[listCombatSkill.Id] = launcher;
        return launcher;
    }

    /// <summary>The behaviour of one step, made from its skill's template; none when the skill, its template or the template's behaviour is missing.</summary>
    public IBehaviour? CreateBehaviour(int idCombat, CombatSkillDelayModel delayData) =>
        CacheData.TryGetValue(delayData.IdSkill, out var skill) ? CreateBehaviour(idCombat, skill, delayData) : null;

    public IBehaviour? CreateBehaviour(int idCombat, CombatSkillModel combatSkill, CombatSkillDelayModel delayData)
    {
        if (string.IsNullOrEmpty(combatSkill.SkillPrefab) || !Engine.Templates.Has(combatSkill.SkillPrefab)) return null;
        var behaviour = Engine.Templates.Instantiate(combatSkill.SkillPrefab).GetComponent<IBehaviour>();
        behaviour?.InitAction(new CombatSkillInfo(delayData.Id, delayData.IdSkill, idCombat, delayData.DurationTimeActive, delayData.TimeDelay));
        return behaviour;
    }

    /// <summary>
    /// Hands a behaviour the boss and its target by its kind and starts it: a shot is armed with its skill's
    /// gun and the boss's present attack, a walk takes the boss's speed; the wall is the target of all but
    /// walks and teleports.
    /// </summary>
    internal void Launch(IBehaviour? item)
    {
        if (item == null || !Exists || m_CurrentEnemy == null) return;
        var owner = Transform.Parent!;
        var wall = WallControl.Instance!.wallMain;
        switch (item.GetBehaviourType())
        {
            case BehaviourType.Teleport:
            case BehaviourType.JumpByStep:
                item.SetTransform(owner, null);
                break;
            case BehaviourType.Shoot:
                item.SetTransform(owner, wall);
                if (CacheData.GetValueOrDefault(item.IdSkill) is ShootingCombatModel model && item is ShootingBehaviour shooter)
                {
                    var data = new SkillRequestSimpleData();
                    data.Clone(model.skillRequest);
                    data.mainDmg!.Damage = (float)m_CurrentEnemy.Atk;
                    shooter.SetGun(model, data, wall);
                }
                break;
            case BehaviourType.Movement:
                item.SetTransform(owner, null);
                if (item is MovementAIBehaviour walk) walk.Speed = m_CurrentEnemy.moveSpeed;
                break;
            default:
                item.SetTransform(owner, wall);
                break;
        }
        item.OnStartAction();
    }

    /// <summary>With a pausing combat: the clock stops and every running combat pauses.</summary>
    public void PauseAll(bool PauseAllOther)
    {
        if (!PauseAllOther) return;
        m_IsPauseAllOther = true;
        foreach (var launcher in CacheListCombat.Values) launcher?.OnPause();
    }

    /// <summary>The clock runs again and every paused combat starts over.</summary>
    public void ResumeAll()
    {
        m_IsPauseAllOther = false;
        foreach (var launcher in CacheListCombat.Values) launcher?.OnResume();
    }

    /// <summary>Every combat ends and its behaviours are destroyed.</summary>
    public void DestroyAll()
    {
        foreach (var launcher in CacheListCombat.Values) launcher?.OnDestroyAll();
    }

    /// <summary>The boss has died: the program stops for good, and the boss's own death shows rather than a skill's animation.</summary>
    public void OnBossDeath()
    {
        m_IsPauseAllOther = true;
        DestroyAll();
        EndPlayAnim();
    }

    protected override void OnDisable() => DestroyAll();

    protected override void OnDestroy() => DestroyAll();

    /// <summary>Queues the skill's animations on the boss (looping for a walk) at its time scale, then the idle animation, looping.</summary>
    public void PlayAnimWithAction(int idAction, bool loop)
    {
        if (bossSkeletonAnimation == null || !CacheData.TryGetValue(idAction, out var skill)) return;
        for (var i = 0; i < skill.animation.Count; i++)
            bossSkeletonAnimation.QueueAnimation(AnimationTrack, skill.animation[i], loop, 0f).TimeScale = skill.animTimeScale;
        if (DefaultAnim.Length > 0) bossSkeletonAnimation.QueueAnimation(AnimationTrack, DefaultAnim, true, 0f).TimeScale = 1f;
    }

    /// <summary>The skills' track falls silent, so the boss's own animations show again.</summary>
    public void EndPlayAnim()
    {
        if (bossSkeletonAnimation != null && bossSkeletonAnimation.Exists) bossSkeletonAnimation.SetEmpty(AnimationTrack, 0f).TimeScale = 1f;
    }
}
