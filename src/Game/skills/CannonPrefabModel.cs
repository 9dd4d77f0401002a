namespace Game.Skill;

/// <summary>The template sets of one cannon kind (kind number 1-10), one per evolution level.</summary>
public sealed class CannonPrefabModel
{
    public int CannonId;
    public List<LevelCannonPrefabModel> levelCannon = new();
}
