namespace Game.Skill;

/// <summary>The template set of one evolution level (<see cref="SkillPrefabModel.id"/>) of a cannon kind.</summary>
public sealed class LevelCannonPrefabModel : SkillPrefabModel
{
    public string ProjectileChildPrefab = "";

    public new LevelCannonPrefabModel Clone() => new()
    {
        id = id,
        ImpactPrefab = ImpactPrefab,
        MuzzlePrefab = MuzzlePrefab,
        ProjectilePrefab = ProjectilePrefab,
        ExplosionPrefab = ExplosionPrefab,
        WarningPrefab = WarningPrefab,
        ProjectileChildPrefab = ProjectileChildPrefab,
    };

    /// <summary>Fills this set's empty impact, muzzle, projectile and child-projectile templates from another set.</summary>
    public void MergetData(LevelCannonPrefabModel other)
    {
        if (string.IsNullOrEmpty(ImpactPrefab)) ImpactPrefab = other.ImpactPrefab;
        if (string.IsNullOrEmpty(MuzzlePrefab)) MuzzlePrefab = other.MuzzlePrefab;
        if (string.IsNullOrEmpty(ProjectilePrefab)) ProjectilePrefab = other.ProjectilePrefab;
        if (string.IsNullOrEmpty(ProjectileChildPrefab)) ProjectileChildPrefab = other.ProjectileChildPrefab;
    }
}
