using Game.Skill;

namespace Game.Logic.Behaviour;

/// <summary>A template set of a boss gun's projectile, with the template of the bullet that passes through.</summary>
public class ProjectileInfo : SkillPrefabModel
{
    public string ThroughProjectilePrefab = "";
}
