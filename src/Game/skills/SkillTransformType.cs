namespace Game.Logic.Skill;

/// <summary>Which template of a template set, and so which pool it is spawned from.</summary>
public enum SkillTransformType
{
    None = 0,
    ImpactPrefab = 1,
    MuzzlePrefab = 2,
    ProjectilePrefab = 3,
    Explosion = 4,
}
