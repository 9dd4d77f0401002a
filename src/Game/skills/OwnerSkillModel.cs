namespace Game.Skill.Structs;

/// <summary>A skill someone owns, with its evolution and upgrade level.</summary>
public class OwnerSkillModel
{
    public int id;
    public int skillId;
    public int levelEvol;
    public int level;
}
