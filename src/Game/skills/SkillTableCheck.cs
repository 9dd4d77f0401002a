using Game.Skill.Structs;

namespace Game.Skill.Data;

/// <summary>The rules the skill tables keep: unique ids, levels from 1, known kinds, and template sets that exist.</summary>
static class SkillTableCheck
{
    public static void Check(TotalSkillData skills, TotalPrefabSkillData prefabs, CannonEffectData effects, TotalPrefabsBulletCannonData cannons)
    {
        var setIds = new HashSet<int>();
        foreach (var p in prefabs.skillPrefabModels)
            if (!setIds.Add(p.id)) throw new InvalidDataException($"skill-prefabs.json: template set {p.id} is listed twice.");

        var skillIds = new HashSet<int>();
        foreach (var s in skills.skillDetailDatas)
        {
            var entry = $"skills.json: skill {s.id}";
            if (!skillIds.Add(s.id)) throw new InvalidDataException($"{entry} is listed twice.");
            if (!Enum.IsDefined(s.actionLogic) || !Enum.IsDefined(s.skillType)) throw new InvalidDataException($"{entry}: unknown behaviour or family.");
            if (!setIds.Contains(s.defaultPrefabId)) throw new InvalidDataException($"{entry}: template set {s.defaultPrefabId} does not exist.");
            foreach (var level in s.levelSkillDetailDatas)
            {
                if (level.levelEvo < 1) throw new InvalidDataException($"{entry}: evolution levels count from 1.");
                if (level.PrefabId > 0 && !setIds.Contains(level.PrefabId))
                    throw new InvalidDataException($"{entry} level {level.levelEvo}: template set {level.PrefabId} does not exist.");
                CheckEffects(level.skillEffectModels, $"{entry} level {level.levelEvo}");
            }
        }

        foreach (var c in effects.cannonEffects)
        {
            var entry = $"cannon-effects.json: kind {c.cannonId}";
            if (c.cannonId is < 1 or > 10) throw new InvalidDataException($"{entry}: kinds are numbered 1 to 10.");
            foreach (var row in c.cannonEvolEffects)
            {
                if (row.levelEvol < 1) throw new InvalidDataException($"{entry}: evolution levels count from 1.");
                CheckEffects(row.Buffeffects, $"{entry} level {row.levelEvol}");
            }
        }

        foreach (var c in cannons.cannonPrefabModels)
            if (c.CannonId is < 1 or > 10) throw new InvalidDataException($"cannon-prefabs.json: kind {c.CannonId}: kinds are numbered 1 to 10.");
    }

    static void CheckEffects(List<SkillBuffeffectModel> list, string entry)
    {
        foreach (var e in list)
            if (!Enum.IsDefined(e.buffType) || !Enum.IsDefined(e.OwnerEffect) || e.timeEffect < 0)
                throw new InvalidDataException($"{entry}: effect {e.id} has an unknown kind or owner, or a negative time.");
    }
}
