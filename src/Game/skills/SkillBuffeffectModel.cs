namespace Game.Skill.Structs;

/// <summary>One skill effect: its kind, strength, duration and whom it goes on.</summary>
public sealed class SkillBuffeffectModel
{
    public int id;
    /// <summary>Seconds the effect lasts.</summary>
    public float timeEffect;
    public float value;
    public SkillBuffType buffType;
    public OwnerSkillBuffType OwnerEffect;

    public SkillBuffeffectModel Clone() => new()
    {
        id = id,
        timeEffect = timeEffect,
        value = value,
        buffType = buffType,
        OwnerEffect = OwnerEffect,
    };

    /// <summary>A new list holding a copy of every effect of <paramref name="effects"/>, in order.</summary>
    public static List<SkillBuffeffectModel> CloneAll(List<SkillBuffeffectModel> effects)
    {
        var list = new List<SkillBuffeffectModel>(effects.Count);
        for (var i = 0; i < effects.Count; i++) list.Add(effects[i].Clone());
        return list;
    }

    /// <summary>Adds the other effect's strength to this one.</summary>
    public void MergeData(SkillBuffeffectModel other) => value += other.value;
}
