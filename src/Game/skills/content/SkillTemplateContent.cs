using Game.Skill.Data;
using GameBase;
using Utils;

namespace Game.Skill;

/// <summary>
/// The authored skill templates (content/battle/skill-templates.json): the object each projectile and
/// explosion name of the skill template sets stands for, and the shake of the view.
/// </summary>
public sealed class SkillTemplateContent
{
    public readonly SkillShakeSettings shake = new();
    public readonly IReadOnlyList<SkillTemplateRow> templates = Array.Empty<SkillTemplateRow>();

    public static SkillTemplateContent Of(GameEngine engine) => ContentRegistry.Of(engine).Get(ContentFiles.SkillTemplates);

    /// <summary>The logics that go back to the projectile pool; the others go back to the explosion pool.</summary>
    public static bool IsProjectileKind(SkillLogicKind kind) => kind <= SkillLogicKind.EmitterLaser;

    /// <summary>
    /// Each name once, a logic of the right pool for every projectile and explosion name of the template
    /// sets, sizes above 0, a path for every laser, and a shake that moves.
    /// </summary>
    public static void Check(SkillTemplateContent c, ContentChecker k, ContentRegistry content)
    {
        var byName = new Dictionary<string, SkillTemplateRow>();
        for (var i = 0; i < c.templates.Count; i++)
        {
            var t = c.templates[i];
            var entry = $"templates[{i}]";
            k.Text(t.name, entry + ".name");
            k.That(byName.TryAdd(t.name, t), entry + ".name", $"\"{t.name}\" is authored twice");
            k.Defined(t.logic, entry + ".logic");
            k.Defined(t.movementType, entry + ".movementType");
            k.Positive(t.radius, entry + ".radius");
            k.Positive(t.size, entry + ".size");
            k.Positive(t.flash, entry + ".flash");
            k.NotNegative(t.delay, entry + ".delay");
            if (t.logic == SkillLogicKind.EmitterLaser) k.AtLeast(t.path, entry + ".path", 1);
        }
        var sets = content.Get(ContentFiles.SkillPrefabs).skillPrefabModels;
        for (var i = 0; i < sets.Count; i++)
        {
            Names(k, byName, sets[i].ProjectilePrefab, true, $"skillPrefabModels[{i}].ProjectilePrefab");
            Names(k, byName, sets[i].ExplosionPrefab, false, $"skillPrefabModels[{i}].ExplosionPrefab");
        }
        k.Positive(c.shake.duration, "shake.duration");
        k.NotNegative(c.shake.strength, "shake.strength");
        k.That(c.shake.vibrato >= 1, "shake.vibrato", "must be at least 1");
        k.That(c.shake.randomness is >= 0 and <= 180, "shake.randomness", "must lie from 0 to 180 degrees");
    }

    static void Names(ContentChecker k, Dictionary<string, SkillTemplateRow> byName, string name, bool projectile, string setEntry)
    {
        if (string.IsNullOrEmpty(name)) return;
        k.That(byName.TryGetValue(name, out var t), nameof(templates),
            $"the template \"{name}\" that {ContentFiles.SkillPrefabs.Path} {setEntry} names is not authored");
        k.That(IsProjectileKind(t!.logic) == projectile, nameof(templates),
            $"the template \"{name}\" carries a {t.logic} logic, which does not belong to the {(projectile ? "projectile" : "explosion")} pool");
    }
}
