namespace Game.Skill.Structs;

/// <summary>What every skill row has: id, name, description, picture and family.</summary>
public class SkillBaseModel
{
    public int id;
    public string name = "";
    public string description = "";
    /// <summary>The sprite id of the skill's picture.</summary>
    public string sprSkill = "";
    public SkillType skillType;
}
