/*
 * Checks the loaded skill, template-set and cannon tables against their rules, passing each rule
 * to a ContentChecker with the path of the entry concerned, such as "skillDetailDatas[2].id". Each
 * table has its own entry method, and the ones whose rows point into other tables fetch those from
 * the registry. Kind, Shot and Effects hold rules that several rows share. Order matters within a
 * method, since later steps use values that earlier checks have vetted. No state outlives a call.
 */
using GameBase;
using Game.Skill.Structs;
using Utils;

namespace Game.Skill.Data;

/// <summary>The rules the skill tables keep: unique ids, levels from 1, known kinds, and template sets that exist.</summary>
static class SkillTableCheck
{
    /// <summary>
    /// Kind numbers run from 1 to this value inclusive. It bounds both the range test in Kind and
    /// the closing loop of CannonPrefabs.
    /// </summary>
    public const int KindCount = 10;

    public static void SkillPrefabs(TotalPrefabSkillData prefabs, ContentChecker k)
    {
        // GetDataWithId returns the first set with an id, so a second one under the same id could
        // not be reached.
        var ids = new HashSet<int>();
        for (var i = 0; i < prefabs.skillPrefabModels.Count; i++) k.Unique(ids, prefabs.skillPrefabModels[i].id, $"skillPrefabModels[{i}].id");
    }

    /// <summary>Each skill once, with a known behaviour and family, and template sets that skill-prefabs.json holds.</summary>
    public static void Skills(TotalSkillData skills, ContentChecker k, ContentRegistry content)
    {
        var sets = content.Get(ContentFiles.SkillPrefabs);
        var ids = new HashSet<int>();
        for (var i = 0; i < skills.skillDetailDatas.Count; i++)
        {
            var s = skills.skillDetailDatas[i];
            var entry = $"skillDetailDatas[{i}]";
            k.Unique(ids, s.id, entry + ".id");
            k.Defined(s.actionLogic, entry + ".actionLogic");
            k.Defined(s.skillType, entry + ".skillType");
            // Required even if each level names its own set, because the default is what a level
            // without one falls back to.
            k.That(sets.GetDataWithId(s.defaultPrefabId) != null, entry + ".defaultPrefabId",
                $"template set {s.defaultPrefabId} is not in {ContentFiles.SkillPrefabs.Path}");
            for (var j = 0; j < s.levelSkillDetailDatas.Count; j++)
            {
                var level = s.levelSkillDetailDatas[j];
                var levelEntry = $"{entry}.levelSkillDetailDatas[{j}]";
                k.That(level.levelEvo >= 1, levelEntry + ".levelEvo", "evolution levels count from 1");
                // A PrefabId of 0 or less means "use the skill's default", as
                // SkillSlotTable.ResolveLevel reads it, so only positive ids are looked up.
                k.That(level.PrefabId <= 0 || sets.GetDataWithId(level.PrefabId) != null, levelEntry + ".PrefabId",
                    $"template set {level.PrefabId} is not in {ContentFiles.SkillPrefabs.Path}");
                Effects(k, level.skillEffectModels, levelEntry + ".skillEffectModels");
            }
        }
    }

    /// <summary>
    /// Needs no other table. A kind without a row passes, unlike in CannonPrefabs, which ends by
    /// asking for all of them.
    /// </summary>
    public static void CannonEffects(CannonEffectData effects, ContentChecker k)
    {
        for (var i = 0; i < effects.cannonEffects.Count; i++)
        {
            var c = effects.cannonEffects[i];
            var entry = $"cannonEffects[{i}]";
            Kind(k, c.cannonId, entry + ".cannonId");
            for (var j = 0; j < c.cannonEvolEffects.Count; j++)
            {
                var row = c.cannonEvolEffects[j];
                k.That(row.levelEvol >= 1, $"{entry}.cannonEvolEffects[{j}].levelEvol", "evolution levels count from 1");
                Effects(k, row.Buffeffects, $"{entry}.cannonEvolEffects[{j}].Buffeffects");
            }
        }
    }

    /// <summary>
    /// Kind numbers 1 to 10, each with a set for the first evolution level, whose templates are authored in
    /// cannons/shots.json in the role they are named for; a projectile or explosion template belongs to one
    /// kind (it carries that kind's class), and only a kind whose class bursts names an explosion.
    /// </summary>
    public static void CannonPrefabs(TotalPrefabsBulletCannonData prefabs, ContentChecker k, ContentRegistry content)
    {
        var shots = content.Get(ContentFiles.Shots);
        var kinds = content.Get(ContentFiles.Kinds);
        // Kept across all rows, so that a name reused under another kind is noticed.
        var owners = new Dictionary<string, int>();
        for (var i = 0; i < prefabs.cannonPrefabModels.Count; i++)
        {
            var cannon = prefabs.cannonPrefabModels[i];
            var entry = $"cannonPrefabModels[{i}]";
            Kind(k, cannon.CannonId, entry + ".CannonId");
            // Kind numbers start at 1 but this lookup starts at 0, so cannon 1 reads entry 0. The
            // range check above has to come first, or a CannonId of 0 would ask for entry -1.
            var explodes = CannonKinds.Explodes(kinds.Kind(cannon.CannonId - 1).kindClass);
            for (var j = 0; j < cannon.levelCannon.Count; j++)
            {
                var set = cannon.levelCannon[j];
                var setEntry = $"{entry}.levelCannon[{j}]";
                Shot(k, shots, set.ProjectilePrefab, ShotRole.Projectile, setEntry + ".ProjectilePrefab");
                Shot(k, shots, set.MuzzlePrefab, ShotRole.Muzzle, setEntry + ".MuzzlePrefab");
                Shot(k, shots, set.ImpactPrefab, ShotRole.Impact, setEntry + ".ImpactPrefab");
                Shot(k, shots, set.ExplosionPrefab, ShotRole.Explosion, setEntry + ".ExplosionPrefab");
                k.That(explodes || string.IsNullOrEmpty(set.ExplosionPrefab), setEntry + ".ExplosionPrefab",
                    $"kind {cannon.CannonId} does not burst, so its sets name no explosion");
                // The first use of a name records its kind, and later uses must match it: a name
                // first seen under kind 3 may return in another set of kind 3, but fails under
                // kind 4. Muzzle and impact names are left out and may be shared between kinds.
                foreach (var (name, what) in new[] { (set.ProjectilePrefab, "ProjectilePrefab"), (set.ExplosionPrefab, "ExplosionPrefab") })
                    if (!string.IsNullOrEmpty(name))
                        k.That(owners.TryAdd(name, cannon.CannonId) || owners[name] == cannon.CannonId, $"{setEntry}.{what}",
                            $"\"{name}\" already belongs to kind {owners[name]}");
            }
        }
        // GetPrefabs falls back to the kind's lowest set when level 1 is missing, so this fails
        // only for a kind with no row or no sets.
        for (var kind = 1; kind <= KindCount; kind++)
            k.That(prefabs.GetPrefabs(kind, 1) != null, nameof(prefabs.cannonPrefabModels), $"cannon kind {kind} has no template set");
    }

    /// <summary>An empty name, or a template the shots author in that role.</summary>
    static void Shot(ContentChecker k, ShotContent shots, string name, ShotRole role, string entry)
    {
        if (string.IsNullOrEmpty(name)) return;
        var look = shots.Find(name);
        k.That(look != null, entry, $"\"{name}\" is not authored in {ContentFiles.Shots.Path}");
        // Reads the role through the look found above, so it depends on the null check before it.
        k.That(look!.role == role, entry, $"\"{name}\" is authored as a {look.role}, not a {role}");
    }

    /// <summary>A kind number 1 to 10.</summary>
    public static void Kind(ContentChecker k, int cannonId, string entry) =>
        k.That(cannonId is >= 1 and <= KindCount, entry, $"kinds are numbered 1 to {KindCount}, not {cannonId}");

    /// <summary>
    /// Shared by skill levels and cannon evolution rows; entry is the path of the list itself. An
    /// empty list passes, and so does a time of 0.
    /// </summary>
    static void Effects(ContentChecker k, List<SkillBuffeffectModel> list, string entry)
    {
        for (var i = 0; i < list.Count; i++)
        {
            k.Defined(list[i].buffType, $"{entry}[{i}].buffType");
            k.Defined(list[i].OwnerEffect, $"{entry}[{i}].OwnerEffect");
            k.NotNegative(list[i].timeEffect, $"{entry}[{i}].timeEffect");
        }
    }
}
