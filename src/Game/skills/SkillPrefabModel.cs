namespace Game.Skill;

/// <summary>A template set: the names of the registered templates of one skill's effects; any may be empty.</summary>
public class SkillPrefabModel
{
    public int id;
    public string ImpactPrefab = "";
    public string MuzzlePrefab = "";
    public string ProjectilePrefab = "";
    public string ExplosionPrefab = "";
    public string WarningPrefab = "";

    public SkillPrefabModel Clone() => new()
    {
        id = id,
        ImpactPrefab = ImpactPrefab,
        MuzzlePrefab = MuzzlePrefab,
        ProjectilePrefab = ProjectilePrefab,
        ExplosionPrefab = ExplosionPrefab,
        WarningPrefab = WarningPrefab,
    };
}
