namespace Game.Skill;

/// <summary>What the cannons see of a running skill action.</summary>
public interface ISkillAction
{
    /// <summary>The equipment slot the action belongs to.</summary>
    int IndexSlot { get; set; }

    /// <summary>Spawns the skill's explosion area at a point.</summary>
    void SpamExplosionPrefab(Vector2 spamPoint);
}
