using GameBase;
using Utils;

namespace Game.Logic.Behaviour;

/// <summary>
/// The authored attack programs of the bosses (content/battle/bosses/boss-programs.json): for each boss that
/// has one, its combat skills (the behaviour templates of boss-behaviours.json they make, the guns of
/// boss-guns.json they drive) and its combats with their steps.
/// </summary>
public sealed class BossProgramContent
{
    public readonly IReadOnlyList<BossProgramData> programs = Array.Empty<BossProgramData>();

    /// <summary>The program of that boss, or none.</summary>
    public BossProgramData? ProgramOf(int boss)
    {
        for (var i = 0; i < programs.Count; i++)
            if (programs[i].boss == boss) return programs[i];
        return null;
    }

    /// <summary>
    /// A program per authored boss at most; skill ids once, each skill's template of the right kind, each shot
    /// on a gun of its boss with authored templates; animations the bosses have; combat ids once, each combat
    /// with steps, step ids once in their combat, each on a skill of the program, and no negative timing.
    /// </summary>
    public static void Check(BossProgramContent c, ContentChecker k, ContentRegistry content)
    {
        var bosses = new HashSet<int>();
        var authored = content.Get(ContentFiles.Bosses).bosses;
        for (var i = 0; i < authored.Count; i++) bosses.Add(authored[i].id);
        var behaviours = content.Get(ContentFiles.BossBehaviours);
        var guns = content.Get(ContentFiles.BossGuns);
        var seen = new HashSet<int>();
        for (var i = 0; i < c.programs.Count; i++)
        {
            var p = c.programs[i];
            var entry = $"programs[{i}]";
            k.That(bosses.Contains(p.boss), entry + ".boss", $"boss {p.boss} is not authored");
            k.Unique(seen, p.boss, entry + ".boss");
            k.That(p.defaultAnim.Length == 0 || BossProgramAnimations.Has(p.defaultAnim), entry + ".defaultAnim", $"bosses have no animation \"{p.defaultAnim}\"");
            var skills = new HashSet<int>();
            for (var s = 0; s < p.skills.Count; s++)
            {
                var skill = p.skills[s];
                var at = $"{entry}.skills[{s}]";
                Skill(skill, at, skills, k);
                var kind = behaviours.KindOf(skill.template);
                k.That(kind is { } known && known != BehaviourType.Shoot, at + ".template", $"\"{skill.template}\" is not an authored behaviour template other than a shooting one");
            }
            for (var s = 0; s < p.shootings.Count; s++)
            {
                var shot = p.shootings[s];
                var at = $"{entry}.shootings[{s}]";
                Skill(shot, at, skills, k);
                k.That(behaviours.KindOf(shot.template) == BehaviourType.Shoot, at + ".template", $"\"{shot.template}\" is not an authored shooting template");
                k.That(guns.GunOf(p.boss, shot.gun) != null, at + ".gun", $"boss {p.boss} has no gun \"{shot.gun}\"");
                k.That(guns.HasBullet(shot.projectile), at + ".projectile", $"\"{shot.projectile}\" is not an authored boss-gun bullet");
                k.That(shot.muzzle.Length == 0 || guns.HasMuzzle(shot.muzzle), at + ".muzzle", $"\"{shot.muzzle}\" is not an authored boss-gun muzzle");
                k.That(shot.impact.Length == 0 || guns.HasImpact(shot.impact), at + ".impact", $"\"{shot.impact}\" is not an authored boss-gun impact");
                k.Defined(shot.bulletType, at + ".bulletType");
                k.Defined(shot.formation, at + ".formation");
                k.That(shot.count >= 1, at + ".count", "a volley must hold at least one bullet");
                k.NotNegative(shot.range, at + ".range");
                k.NotNegative(shot.cooldown, at + ".cooldown");
            }
            var combats = new HashSet<int>();
            Combat(p.defaultCombat, entry + ".defaultCombat", combats, skills, k);
            for (var m = 0; m < p.combats.Count; m++) Combat(p.combats[m], $"{entry}.combats[{m}]", combats, skills, k);
        }
    }

    static void Skill(CombatSkillData skill, string at, HashSet<int> ids, ContentChecker k)
    {
        k.Unique(ids, skill.id, at + ".id");
        for (var a = 0; a < skill.animation.Count; a++)
            k.That(BossProgramAnimations.Has(skill.animation[a]), $"{at}.animation[{a}]", $"bosses have no animation \"{skill.animation[a]}\"");
        k.Positive(skill.animTimeScale, at + ".animTimeScale");
    }

    static void Combat(CombatData combat, string at, HashSet<int> ids, HashSet<int> skills, ContentChecker k)
    {
        k.Unique(ids, combat.id, at + ".id");
        k.AtLeast(combat.steps, at + ".steps", 1);
        k.NotNegative(combat.firstTimeDelayActive, at + ".firstTimeDelayActive");
        k.NotNegative(combat.nextTimeDelayActive, at + ".nextTimeDelayActive");
        var steps = new HashSet<int>();
        for (var s = 0; s < combat.steps.Count; s++)
        {
            var step = combat.steps[s];
            var entry = $"{at}.steps[{s}]";
            k.Unique(steps, step.id, entry + ".id");
            k.That(skills.Contains(step.skill), entry + ".skill", $"the program has no skill {step.skill}");
            k.NotNegative(step.timeDelay, entry + ".timeDelay");
            k.NotNegative(step.durationTimeActive, entry + ".durationTimeActive");
        }
    }
}
