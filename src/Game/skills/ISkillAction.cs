namespace Game.Skill;

/// <summary>What the skill managers and the cannons see of a running skill action.</summary>
public interface ISkillAction
{
    /// <summary>The equipment slot the action belongs to.</summary>
    int IndexSlot { get; set; }

    /// <summary>The transform the action launches from; none when detached or when it no longer exists.</summary>
    Transform? ParentTransform { get; }

    /// <summary>Arms the action; true when it is armed.</summary>
    bool Start();

    /// <summary>One physics-step tick; false when the action is not armed.</summary>
    bool Update();

    /// <summary>Disarms the action; logics already in flight finish on their own.</summary>
    void Remove();

    void ChangerParent(Transform? parentTransform);

    /// <summary>Spawns the skill's explosion area at a point.</summary>
    void SpamExplosionPrefab(Vector2 spamPoint);
}
