/*
 * Builds a boss that attack program tests can run without the real enemy code. Make puts a body,
 * this component and an animator on one object, then hangs the scheduler on a child of it, and
 * returns the boss with both references filled. Skill and Combat build the rows that Make hands to
 * the scheduler. Tests then steer the boss through its public attack and death fields, which the
 * IEnemy members read back.
 */
using Game.Logic.Behaviour;
using Game.Skill;
using Game.Skill.Structs;
using Ramparts.Engine;
using Ramparts.Engine.Physics;
using Ramparts.Engine.Skeleton;

namespace Ramparts.Game.Tests.Battle.Bosses.Program;

/// <summary>A boss stand-in for an attack program: an attack that can change, a death that can be set, the program animations, and a scheduler on a child.</summary>
public sealed class ProgramBoss : Component, IEnemy
{
    public double atk = 1;
    public bool dead;
    public BossCompatSkillController Scheduler { get; private set; } = null!;
    public SkeletonAnimator Animator { get; private set; } = null!;

    /// <summary>
    /// Supplies a single skill with id 1 and no shootings, so the steps of the combats passed here
    /// should name skill 1.
    /// </summary>
    public static ProgramBoss Make(ListCombatSkillModel defaultCombat, params ListCombatSkillModel[] combats) =>
        Make(defaultCombat, combats, new[] { Skill(1, "BossBehaviour/Shoot") }, Array.Empty<ShootingCombatModel>());

    public static ProgramBoss Make(ListCombatSkillModel defaultCombat, ListCombatSkillModel[] combats, CombatSkillModel[] skills, ShootingCombatModel[] shootings, bool autoRun = true)
    {
        var go = new GameObject("ProgramBoss");
        go.Transform.Position = new Vector2(0f, 3f);
        go.AddComponent(new Rigidbody2D());
        var boss = go.AddComponent<ProgramBoss>();
        boss.Animator = go.AddComponent(new SkeletonAnimator { Data = new AnimationSet(BossProgramAnimations.All.Append(new AnimationRef("move", 1.1f)).ToArray()) });
        // The initializer fills the scheduler before AddComponent receives it, so it is never
        // attached without its combats, skills and AutoRun setting.
        boss.Scheduler = new GameObject("CombatProgram", go.Transform).AddComponent(new BossCompatSkillController
        {
            AutoRun = autoRun,
            DefaultAnim = "idle",
            combatSkillModels = skills,
            combatShootingModels = shootings,
            listCombatSkillModel = combats,
            DefaultCombat = defaultCombat,
        });
        return boss;
    }

    public static CombatSkillModel Skill(int id, string template, params string[] animation) =>
        new() { Id = id, SkillPrefab = template, animation = animation.ToList() };

    /// <summary>
    /// Each step tuple becomes one entry of skillIds in the order given: (1, 2, 0.5f, 3f) is step
    /// 1, launching skill 2 with delay 0.5 and duration 3.
    /// </summary>
    public static ListCombatSkillModel Combat(int id, float first, float next, bool loop, bool byStep, bool pauses, params (int id, int skill, float delay, float duration)[] steps)
    {
        var combat = new ListCombatSkillModel { Id = id, FirstTimeDelayActive = first, NextTimeDelayActive = next, Loop = loop, LaunchByStep = byStep, CanPauseOtherCombat = pauses };
        foreach (var s in steps) combat.skillIds.Add(new CombatSkillDelayModel { Id = s.id, IdSkill = s.skill, TimeDelay = s.delay, DurationTimeActive = s.duration });
        return combat;
    }

    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }
    public float Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }
    public bool active { get => GameObject.ActiveSelf; set => GameObject.SetActive(value); }
    public double maxHealth => 100;
    /// <summary>
    /// Health is derived from the dead flag, so it is only ever 100 or 0; OnTakeDmg leaves it
    /// unchanged, and a test kills the boss by setting dead.
    /// </summary>
    public double currentHealth => dead ? 0 : 100;
    public double Atk => atk;
    public float moveSpeed { get; set; } = 0.8f;
    public bool isDead => dead;
    public bool OnTakeDmg(double dmg, int crit) => false;
    public void OnTakeDmgPercent(float dmgPercent) { }
    public void OnTakeEffect(List<SkillBuffeffectModel>? effects) { }
    public void OnDeath() { }
    public void AtkWall(bool onAtk) { }
}
