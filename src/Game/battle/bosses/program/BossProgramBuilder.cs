/*
 * Turns a boss's authored program into fresh runtime models and hands them to the scheduler that
 * plays them. Attach is the entry point: it converts skills, shots and combats in authored order,
 * then adds one controller on a new child object. Steps keep pointing at skills by id; only a
 * shot's gun is resolved here, by name, from the dictionary the caller supplies.
 */
using Game.Skill.Structs;

namespace Game.Logic.Behaviour;

/// <summary>
/// Puts a boss's authored attack program on it: the scheduler on a child of the boss, with the boss's own
/// copies of the combat skills (each shot on the boss's own gun) and combats, so a boss changes only its
/// own program.
/// </summary>
public static class BossProgramBuilder
{
    public static BossCompatSkillController Attach(GameObject boss, BossProgramData program, IReadOnlyDictionary<string, ProjectileGun> guns)
    {
        var skills = new CombatSkillModel[program.skills.Count];
        for (var i = 0; i < skills.Length; i++)
        {
            var s = program.skills[i];
            // The animation names go into a new list, so a change to the model's list can't reach
            // the authored data.
            skills[i] = new CombatSkillModel { Id = s.id, SkillPrefab = s.template, animation = new List<string>(s.animation), animTimeScale = s.animTimeScale };
        }
        // Shots get their own array but share one id space with the skills above, since a step
        // names either by id alone; BossProgramContent.Check requires ids unique across both.
        var shootings = new ShootingCombatModel[program.shootings.Count];
        for (var i = 0; i < shootings.Length; i++) shootings[i] = Shooting(program.shootings[i], guns);
        var combats = new ListCombatSkillModel[program.combats.Count];
        for (var i = 0; i < combats.Length; i++) combats[i] = Combat(program.combats[i]);
        var holder = new GameObject("CombatProgram", boss.Transform);
        // The initializer fills the controller before AddComponent receives it, so it joins the
        // holder with its program complete.
        return holder.AddComponent(new BossCompatSkillController
        {
            AutoRun = program.autoRun,
            DefaultAnim = program.defaultAnim,
            combatSkillModels = skills,
            combatShootingModels = shootings,
            listCombatSkillModel = combats,
            DefaultCombat = Combat(program.defaultCombat),
        });
    }

    /// <summary>
    /// A gun name missing from the dictionary leaves projectileGun null instead of throwing.
    /// </summary>
    static ShootingCombatModel Shooting(ShootingSkillData s, IReadOnlyDictionary<string, ProjectileGun> guns) => new()
    {
        Id = s.id,
        SkillPrefab = s.template,
        animation = new List<string>(s.animation),
        animTimeScale = s.animTimeScale,
        bulletFormation = new BulletFormationModel { BulletFormation = s.formation, value = s.formationValue },
        bulletInfo = new BulletInfo { ProjectilePrefab = s.projectile, MuzzlePrefab = s.muzzle, ImpactPrefab = s.impact },
        skillRequest = new GunBulletModel
        {
            mainDmg = new SkillDmgBaseModel { CooldownSkill = s.cooldown },
            ProjectileCount = s.count,
            RangeAtk = s.range,
            Speed = s.speed,
        },
        _bulletType = s.bulletType,
        projectileGun = guns.GetValueOrDefault(s.gun),
        autoShooting = s.autoShooting,
        followTarget = s.followTarget,
        followTargetFirstTime = s.followTargetFirstTime,
        canLookatTarget = s.canLookatTarget,
        CanBouncyn = s.canBouncyn,
        CanCollisonWall = s.canCollisonWall,
    };

    static ListCombatSkillModel Combat(CombatData c)
    {
        // NextTimeDelayActive stays the bare base here, because LaunchCombatController adds the
        // steps' time itself: base 2 with steps of 1 and 3 seconds gives 6 by step, or 5 all at
        // once.
        var combat = new ListCombatSkillModel
        {
            Id = c.id,
            FirstTimeDelayActive = c.firstTimeDelayActive,
            NextTimeDelayActive = c.nextTimeDelayActive,
            Loop = c.loop,
            LaunchByStep = c.launchByStep,
            CanPauseOtherCombat = c.canPauseOtherCombat,
        };
        // Authored order must be kept: a by-step combat launches the first entry and then moves on
        // by position, not by id value.
        for (var i = 0; i < c.steps.Count; i++)
        {
            var s = c.steps[i];
            combat.skillIds.Add(new CombatSkillDelayModel { Id = s.id, IdSkill = s.skill, TimeDelay = s.timeDelay, DurationTimeActive = s.durationTimeActive });
        }
        return combat;
    }
}
