using Game.Skill.Structs;

namespace Game.Skill.Data;

/// <summary>The effects one evolution level of a cannon kind adds.</summary>
public sealed class CannonEvolEffectModel
{
    public int levelEvol;
    public List<SkillBuffeffectModel> Buffeffects = new();
}
