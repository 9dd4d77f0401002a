using GameBase;
using Game.Skill.Structs;
using Utils;

namespace Game.Skill.Data;

/// <summary>The rules the skill tables keep: unique ids, levels from 1, known kinds, and template sets that exist.</summary>
static class SkillTableCheck
{
    public const int KindCount = 10;

    public static void SkillPrefabs(TotalPrefabSkillData prefabs, ContentChecker k)
    {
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
            k.That(sets.GetDataWithId(s.defaultPrefabId) != null, entry + ".defaultPrefabId",
                $"template set {s.defaultPrefabId} is not in {ContentFiles.SkillPrefabs.Path}");
            for (var j = 0; j < s.levelSkillDetailDatas.Count; j++)
            {
                var level = s.levelSkillDetailDatas[j];
                var levelEntry = $"{entry}.levelSkillDetailDatas[{j}]";
                k.That(level.levelEvo >= 1, levelEntry + ".levelEvo", "evolution levels count from 1");
                k.That(level.PrefabId <= 0 || sets.GetDataWithId(level.PrefabId) != null, levelEntry + ".PrefabId",
                    $"template set {level.PrefabId} is not in {ContentFiles.SkillPrefabs.Path}");
                Effects(k, level.skillEffectModels, levelEntry + ".skillEffectModels");
            }
        }
    }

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

    /// <summary>Kind numbers 1 to 10, each with a set for the first evolution level.</summary>
    public static void CannonPrefabs(TotalPrefabsBulletCannonData prefabs, ContentChecker k)
    {
        for (var i = 0; i < prefabs.cannonPrefabModels.Count; i++) Kind(k, prefabs.cannonPrefabModels[i].CannonId, $"cannonPrefabModels[{i}].CannonId");
        for (var kind = 1; kind <= KindCount; kind++)
            k.That(prefabs.GetPrefabs(kind, 1) != null, nameof(prefabs.cannonPrefabModels), $"cannon kind {kind} has no template set");
    }

    /// <summary>A kind number 1 to 10.</summary>
    public static void Kind(ContentChecker k, int cannonId, string entry) =>
        k.That(cannonId is >= 1 and <= KindCount, entry, $"kinds are numbered 1 to {KindCount}, not {cannonId}");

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
