using Game.Skill.Structs;

namespace Game.Skill.Data;

/// <summary>The cannon kinds' own effects, merged over their evolution levels.</summary>
public sealed class CannonEffectData
{
    public List<CannonEffectModel> cannonEffects = new();

    /// <summary>
    /// The effects of a kind at an evolution level: the rows of levels 1 to <paramref name="levelEvol"/>,
    /// merged one per kind of effect (values added, id, time and owner from the latest row), in the order each
    /// kind was first met. Copies: the table never changes. None for an unknown kind or one without rows.
    /// </summary>
    public List<SkillBuffeffectModel>? GetListEffect(int cannonId, int levelEvol)
    {
        CannonEffectModel? cannon = null;
        foreach (var c in cannonEffects)
            if (c.cannonId == cannonId) { cannon = c; break; }
        if (cannon == null || cannon.cannonEvolEffects.Count == 0) return null;

        var merged = new List<SkillBuffeffectModel>();
        for (var i = 1; i <= levelEvol; i++)
        {
            var row = FindLevel(cannon, i);
            if (row == null) continue;
            foreach (var e in row.Buffeffects)
            {
                var seen = FindType(merged, e.buffType);
                if (seen == null)
                {
                    merged.Add(e.Clone());
                    continue;
                }
                seen.id = e.id;
                seen.timeEffect = e.timeEffect;
                seen.OwnerEffect = e.OwnerEffect;
                seen.value += e.value;
            }
        }
        return merged;
    }

    static CannonEvolEffectModel? FindLevel(CannonEffectModel cannon, int level)
    {
        foreach (var row in cannon.cannonEvolEffects)
            if (row.levelEvol == level) return row;
        return null;
    }

    static SkillBuffeffectModel? FindType(List<SkillBuffeffectModel> list, SkillBuffType type)
    {
        foreach (var e in list)
            if (e.buffType == type) return e;
        return null;
    }
}
